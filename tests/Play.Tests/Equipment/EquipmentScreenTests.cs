/*
 * Drives the equipment screen through a running game, from bag and worn slots to levelling,
 * sorting, reset and decompose, plus the crate wish list in the shop. A test opens the screen on
 * an edited account, presses widgets by path, and then compares the text on screen with the
 * services behind it. Several tests boot a second time, because a new login shows whether a change
 * was kept beyond the current session. The wish test takes its own way in, through the shop.
 */
namespace Caromancer.Play.Tests;

public sealed class EquipmentScreenTests : EquipmentGame
{
    const int Boots = 5021;

    /// <summary>
    /// The wand goes from level 1 to 2 by one press and then by four levels at once, so 2 + 4 gives
    /// the Lv.6 expected after the login. Five scrolls cover these five levels.
    /// </summary>
    [IsolatedFact]
    public void A_piece_that_is_worn_and_levelled_shows_after_a_new_login_and_in_battle()
    {
        OpenEquipment(account =>
            account.AddPiece(ThornWand, EquipQuality.Green).Set(GoodsId.Gold, 100_000).Set(GoodsId.WeaponMat, 5)
        );
        // The attack has to be read before the wand is worn, since both later readings are
        // measured against it.
        var bare = Game.TextOf("Btn_ATK");

        ClickInBag(ThornWand);
        // The same button puts a bag piece on and takes a worn one off, so here it equips in spite
        // of its name.
        Click("Btn_Unload");
        Assert.False(Game.Shows("Panel_EquipData"));
        Assert.Equal(ThornWand, HeroEquipServices.Instance.GetUIHeroModel().HeroEquipDatas[EquipPart.Weapon]);
        var worn = Game.TextOf("Btn_ATK");
        Click("List_CurEquip/Weapon", "Btn_UpLevel");
        Assert.Equal("Level 2/20", Game.TextOf("Text_EquipLevel"));
        Click("Btn_FastUpLevel");
        Assert.Equal("Level +4", Game.TextOf("Text_Toast"));
        var levelled = Game.TextOf("Btn_ATK");
        // The texts are parsed because as strings "100" would sort before "99".
        Assert.True(int.Parse(bare) < int.Parse(worn) && int.Parse(worn) < int.Parse(levelled));

        Game.BootToMain();
        Click("Panel_Main/Btn_Equip");
        Assert.Equal((levelled, "Lv.6"), (Game.TextOf("Btn_ATK"), Game.TextOf("List_CurEquip/Weapon/Text_Level")));
        new MenuBot(Game).Enter(BattleType.Main);
        // The battle hero does not exist right after the battle is entered, so the game runs until
        // it does.
        Game.RunUntil(() => HeroServices.Instance.MyHero is not null);
        var hero = HeroServices.Instance.MyHero!;
        // The cast drops any fraction, which brings the battle value to the whole number shown on
        // the button.
        Assert.Equal(levelled, $"{(int)hero.Propertity.ATK.CurrentVal}");
        Assert.Equal(ThornWand, hero.HeroEquipData.HeroEquipDatas[EquipPart.Weapon]);
    }

    /// <summary>
    /// With 0 scrolls and 0 gold both are short and the scroll is named, so scrolls are checked
    /// first. With 1 scroll the check moves on, and 79 gold does not pay for the first level.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 0, "Not enough Weapon Scroll")]
    [InlineData(1, 79, "Not enough Gold")]
    public void A_level_that_cannot_be_paid_names_the_first_shortage(int scrolls, int gold, string message)
    {
        OpenEquipment(account => account.AddPiece(ThornWand).Set(GoodsId.WeaponMat, scrolls).Set(GoodsId.Gold, gold));

        ClickInBag(ThornWand);
        Click("Btn_FastUpLevel");

        Assert.Equal(message, Game.TextOf("Text_Toast"));
        Assert.Equal([(EquipQuality.Gray, 1)], Owned(ThornWand));
        // A gray piece at level 1 has no level to give back and no quality step to undo, so the
        // button for both is absent.
        Assert.False(Game.Shows("Btn_Resolve"));
    }

    [IsolatedFact]
    public void The_bag_ends_in_a_line_of_materials_and_keeps_its_place_while_a_piece_is_changed()
    {
        OpenEquipment(account =>
        {
            account.Set(GoodsId.Gold, 1000);
            for (var copy = 0; copy < 37; copy++)
                account.AddPiece(ToadstoolCap);
        });
        var bag = Game.WaitFor<ListView>("List_Equipment");
        bag.ScrollToEnd();
        Game.Run(0.1f);
        var materials = Assert.IsType<UIEquipPartGradeMat>(bag.Items[^1]);
        // The material strip has to start at or below the bottom edge of the last piece. If it
        // only followed in the flow, it could end up beside that piece.
        Assert.True(materials.Y >= bag.Items[^2].Y + bag.Items[^2].Height);
        Assert.Equal(6, Game.WaitFor<ListView>("List_Equipment/List_Awards").Count);

        // The bag was left at its end, so a place in the middle is set first. A rebuild of the
        // list that jumped to either end would then show up in the last assertion, which allows a
        // difference of 1.
        bag.ScrollY = 420;
        Click("List_Equipment/22", "Btn_UpLevel");

        Assert.Equal((EquipQuality.Gray, 2), Owned(ToadstoolCap)[0]);
        Assert.Equal(420, bag.ScrollY, 1f);
    }

    /// <summary>
    /// Each piece leads exactly one order: the boots by level 5, the wand by its part and the cap
    /// by its blue quality. The first press sorts by level, the second by part, and the third comes
    /// round to quality.
    /// </summary>
    [IsolatedFact]
    public void Both_bags_sort_by_quality_level_and_part_in_turn()
    {
        OpenEquipment(account =>
            account.AddPiece(ToadstoolCap, EquipQuality.Blue).AddPiece(Boots, level: 5).AddPiece(ThornWand)
        );
        int[][] orders =
        [
            [Boots, ToadstoolCap, ThornWand],
            [ThornWand, ToadstoolCap, Boots],
            [ToadstoolCap, Boots, ThornWand],
        ];

        // The second name is the button that leads on: from the bag to the advance panel, and then
        // out of that one.
        foreach (
            var (screen, then) in ((string, string)[])
                [("Panel_Equip", "Btn_Advance"), ("Panel_EquipAdvance", "Btn_Close")]
        )
        {
            foreach (var order in orders)
            {
                Click($"{screen}/Btn_Sort");
                var cells = Game.WaitFor<ListView>($"{screen}/List_Equipment").Items.Select(item => item.Data);
                // Intersect yields its matches in the order of the cells, so the comparison still
                // tests the sorting. Cells without a piece become 0 and drop out, as do pieces
                // outside the expected three.
                Assert.Equal(
                    order,
                    cells.OfType<Com_GameItemBase>().Select(cell => cell.EquipConfig?.Id ?? 0).Intersect(order)
                );
            }

            Click($"{screen}/{then}");
        }
    }

    [IsolatedFact]
    public void A_guide_can_lead_from_the_bag_through_wearing_and_levelling_to_the_reset()
    {
        OpenEquipment(account =>
            account.AddPiece(ToadstoolCap, EquipQuality.Blue).AddPiece(ThornWand).Set(GoodsId.Gold, 1000)
        );
        // With nothing worn, target 2 of the bag panel has no widget. Once the wand is on, the
        // same target leads to the worn piece.
        Assert.Null(GuideTarget("Panel_Equip", 2));

        ClickGuideTarget("Panel_Equip", 1, 1);
        ClickGuideTarget("Panel_EquipData", 2);
        ClickGuideTarget("Panel_Equip", 2);
        ClickGuideTarget("Panel_EquipData", 3);
        // The level on the weapon slot also proves that the first guide target picked the wand and
        // not the cap.
        Assert.Equal("Lv.2", Game.TextOf("List_CurEquip/Weapon/Text_Level"));

        ClickGuideTarget("Panel_EquipData", 1);
        Assert.True(Game.Shows("Panel_EquipReduction"));
    }

    [IsolatedFact]
    public void A_preview_and_a_piece_at_its_highest_level_offer_no_upgrade()
    {
        OpenEquipment(account => account.AddPiece(ThornWand, level: 10, worn: true));

        // The preview is opened from a config and a quality alone, so it stands for no owned piece
        // and has nothing to take off, level or reset.
        UIServices.Instance.OpenEquipData(EquipServices.Instance.GetMyEquipeds()[0].Config, (int)EquipQuality.PurpleA1);
        Assert.Equal("Epic+1", Game.TextOf("Panel_EquipData/Text_Title"));
        Assert.DoesNotContain(["Btn_Unload", "Btn_UpLevel", "Btn_Resolve"], Game.Shows);
        Click("Panel_EquipData/Btn_Close", "List_CurEquip/Weapon");
        // This time the piece is owned, and only its level hides the button: 10 is as far as a
        // gray piece goes.
        Assert.False(Game.Shows("Btn_UpLevel"));
        Click("Btn_Unload");

        Assert.Empty(EquipServices.Instance.GetMyEquipeds());
        Assert.False(Game.Shows("List_CurEquip/Weapon/Btn_Equip"));
    }

    /// <summary>
    /// Page 0 of the panel resets levels and page 1 undoes quality steps. The decompose is tried
    /// first with no gold, so its refusal must leave the level for the reset that follows.
    /// </summary>
    [IsolatedFact]
    public void A_reset_refunds_the_levels_and_a_decompose_the_steps_once_it_can_be_paid()
    {
        OpenEquipment(account =>
            account.AddPiece(ThornWand, EquipQuality.PurpleA2, level: 3, worn: true).Set(GoodsId.Gold, 0)
        );

        Click("List_CurEquip/Weapon", "Btn_Resolve", "List_PageTitle/1", "Btn_OK");
        Assert.Equal("Not enough Gold", Game.TextOf("Text_Toast"));
        Click("List_PageTitle/0");
        // The promised sum is read before the button is pressed, so that it can be compared with
        // the gold that arrives.
        var promised = Btn_ItemContainer.Of(Game.WaitFor<Container>("List_Reward/1")).Number;
        Click("Btn_OK");
        Assert.Equal((180, 180), (promised, Player.GetItemNum(GoodsId.Gold)));
        Assert.Equal([(EquipQuality.PurpleA2, 1)], Owned(ThornWand));

        // This login sets gold to 4000 outright, replacing the 180 refunded above.
        OpenEquipment(account => account.Set(GoodsId.Gold, 4000));
        Click("List_CurEquip/Weapon", "Btn_Resolve");
        // At level 1 there is nothing left to reset, so the first page offers no button to
        // confirm.
        Assert.False(Game.Shows("Btn_OK"));
        Click("List_PageTitle/1", "Btn_OK");

        Assert.Equal([(EquipQuality.Purple, 1)], Owned(ThornWand));
        // The decompose uses up all 4000 gold, and the two steps from PurpleA2 down to Purple
        // return two crystals.
        Assert.Equal((0, 2), (Player.GetItemNum(GoodsId.Gold), Player.GetItemNum(EpicCrystal)));
        Assert.False(Game.Shows("Btn_Resolve"));
        Game.BootToMain();
        Assert.Equal([(EquipQuality.Purple, 1)], Owned(ThornWand));
        Assert.Equal(2, Player.GetItemNum(EpicCrystal));
    }

    [IsolatedFact]
    public void Only_saved_wishes_are_kept_and_leaving_with_fewer_than_six_asks_first()
    {
        OpenPool();
        // Slot 1 is filled and saved, while slot 0 is filled afterwards and left unsaved, so only
        // the first choice may survive.
        Click(
            "ListSlot/1",
            "Com_WishShowEquip/List_Awards/1",
            "Btn_Save",
            "ListSlot/0",
            "Com_WishShowEquip/List_Awards/1"
        );
        // Answering Btn_False keeps the panel open, which is why it can be closed a second time
        // and confirmed with Btn_True.
        Click("Panel_EquipWishPool/Btn_Close", "Btn_False", "Panel_EquipWishPool/Btn_Close", "Btn_True");
        Game.Run(1);
        Assert.False(Game.Shows("Panel_EquipWishPool"));

        OpenPool();
        Assert.Equal([ToadstoolCap], ShopServices.Instance.equipWishIDs);
        Assert.Equal((false, true), (Game.Shows("ListSlot/0/Com_EquipItem"), Game.Shows("ListSlot/1/Com_EquipItem")));
        for (var slot = 0; slot < 6; slot++)
            Click($"ListSlot/{slot}", "Com_WishShowEquip/List_Awards/0");
        // With all six slots filled and saved, closing has to work at once, without a question to
        // answer.
        Click("Btn_Save", "Panel_EquipWishPool/Btn_Close");
        Game.Run(1);
        Assert.False(Game.Shows("Panel_EquipWishPool"));

        void OpenPool()
        {
            // Booting again on each opening means that the wishes shown come from the login and
            // not from the panel's earlier state.
            Game.BootToMain(account => account.ReachChapter(4));
            Click("Panel_Main/Btn_Shop");
            Game.WaitFor<UIShopController>("Panel_Shop").JumpShopModel(ShopModelType.BoxGeneral);
            Click("Btn_OpenWish");
        }
    }
}
