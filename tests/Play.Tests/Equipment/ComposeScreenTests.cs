/*
 * Merges equipment on the compose screen and checks what the account owns afterwards. Each test
 * boots its own account through OpenEquipment and goes on with Btn_Advance. The merging tests then
 * pick the piece to improve first and its materials after it, as cells of the bag.
 * Btn_QuickAdvance merges the pick, or everything possible when nothing is picked, and Owned gives
 * the result as quality and level.
 */
namespace Caromancer.Play.Tests;

public sealed class ComposeScreenTests : EquipmentGame
{
    [IsolatedFact]
    public void A_worn_piece_is_composed_only_once_its_slots_are_full()
    {
        OpenEquipment(account =>
            account.AddPiece(ThornWand, level: 4, worn: true).AddPiece(ThornWand).AddPiece(ThornWand)
        );
        Click("Btn_Advance");

        // Picked cells stay in the bag, so skip moves on to the next copy: the piece, then its two
        // materials.
        for (var pick = 0; pick < 3; pick++)
            ClickInBag(ThornWand, skip: pick);
        Assert.Equal("Critical chance +0.3%", Game.TextOf("Text_SkillName"));
        // Emptying one slot must make the merge do nothing, so all three copies remain.
        Click("Btn_NeedEquip0", "Btn_QuickAdvance");
        Assert.Equal(3, Owned(ThornWand).Length);
        ClickInBag(ThornWand, skip: 1);
        Click("Btn_QuickAdvance");

        Assert.False(Game.Shows("Panel_EquipAdvResult/Btn_Close"));
        Game.WaitFor("Panel_EquipAdvResult/Btn_Close");
        Assert.Equal(("10", "20"), (Game.TextOf("Txt_Level_From"), Game.TextOf("Txt_Level_To")));
        Click("Panel_EquipAdvResult/Btn_Close");
        // Boots again to show that the result was saved. The piece keeps level 4; the 10 and 20
        // above are not its own level.
        Game.BootToMain();
        Assert.Equal([(EquipQuality.Green, 4)], Owned(ThornWand));
    }

    [IsolatedFact]
    public void Crystals_fill_both_slots_of_a_piece_that_has_no_other_materials()
    {
        OpenEquipment(account => account.AddPiece(ToadstoolCap, EquipQuality.PurpleA2).Set(EpicCrystal, 3));
        Click("Btn_Advance");

        ClickInBag(ToadstoolCap);
        // The third click finds both slots full and is ignored, so 3 - 2 = 1 crystal is left.
        for (var unit = 0; unit < 3; unit++)
            ClickInBag(EpicCrystal, skip: unit);
        Click("Btn_QuickAdvance");

        Assert.Equal([(EquipQuality.Orange, 1)], Owned(ToadstoolCap));
        Assert.Equal(1, Player.GetItemNum(EpicCrystal));
    }

    [IsolatedFact]
    public void A_relic_is_used_up_only_after_a_yes()
    {
        OpenEquipment(account =>
            account.AddPiece(ThornWand, EquipQuality.Purple).AddPiece(CometStaff, EquipQuality.Purple)
        );
        Click("Btn_Advance");
        ClickInBag(ThornWand);
        ClickInBag(CometStaff);
        Assert.False(Game.Shows("Btn_NeedEquip1"));

        // The first answer must leave the relic in place, the second uses it up.
        Click("Btn_QuickAdvance", "Panel_PopWindow/Btn_NO");
        Assert.Single(Owned(CometStaff));
        Click("Btn_QuickAdvance", "Panel_PopWindow/Btn_OK");

        Assert.Empty(Owned(CometStaff));
        Assert.Equal([(EquipQuality.PurpleA1, 1)], Owned(ThornWand));
    }

    [IsolatedFact]
    public void Merge_all_shows_every_result_before_it_can_be_closed()
    {
        OpenEquipment(account =>
        {
            for (var copy = 0; copy < 3; copy++)
                account.AddPiece(ThornWand).AddPiece(ToadstoolCap, EquipQuality.Blue);
        });
        Click("Btn_Advance");
        Assert.Equal("Merge All", Game.TextOf("Btn_QuickAdvance"));

        Click("Btn_QuickAdvance");
        var grid = Game.WaitFor<ListView>("List_Equips");
        // Both cells are still hidden here, and by the time the button to close appears they must
        // be fully visible.
        Assert.Equal([0f, 0f], grid.Items.Select(cell => cell.Alpha));
        Game.WaitFor("Panel_EquipsAdvResult/Btn_Close");
        Assert.Equal([1f, 1f], grid.Items.Select(cell => cell.Alpha));
        Click("Panel_EquipsAdvResult/Btn_Close");

        Assert.Equal("Merge", Game.TextOf("Btn_QuickAdvance"));
        Assert.Equal(
            [(EquipQuality.Green, 1), (EquipQuality.Purple, 1)],
            [.. Owned(ThornWand), .. Owned(ToadstoolCap)]
        );
    }

    [IsolatedFact]
    public void The_rules_open_on_ordinary_pieces_and_show_only_the_materials_a_rule_takes()
    {
        OpenEquipment(_ => { });
        var rules = ConfigService.sharedInstance.GetAllList<EquipComposeRuleConfig>();
        var ordinary = rules.FindAll(rule => rule.Grade == 0);
        // The index is used as a row number below, so the list must keep the order of the table.
        var single = ordinary.FindIndex(rule => rule.ComposeEquipNum == 1);

        Click("Btn_Advance", "Btn_Help", "List_PageTitle/1");
        Assert.Equal(rules.Count - ordinary.Count, Game.WaitFor<ListView>("List_AdvRule").Count);
        // Reopening must return to the ordinary rules, although the other page was shown last.
        Click("Panel_AdvRule/Btn_Close", "Btn_Help");

        Assert.Equal(ordinary.Count, Game.WaitFor<ListView>("List_AdvRule").Count);
        Assert.True(Game.Shows("List_AdvRule/0/Equip_Src2"));
        Assert.Equal(
            (true, false),
            (Game.Shows($"List_AdvRule/{single}/Equip_Src1"), Game.Shows($"List_AdvRule/{single}/Equip_Src2"))
        );
    }
}
