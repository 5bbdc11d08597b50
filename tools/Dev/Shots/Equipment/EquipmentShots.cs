/*
 * Fills a bag with worn, mixed and tripled pieces, then goes through the equipment tab, a piece's
 * data and its reduction pages, and last the merging of pieces. Panels are closed in the reverse
 * order of their opening, which brings the run back to the tab, where Compose finds its first
 * button.
 */
namespace Caromancer.Dev;

/// <summary>The equipment tab and all that opens from it, with a well-filled bag.</summary>
public sealed class EquipmentShots : ShotScene
{
    const int ThornWand = 5001;

    protected override void Start() =>
        Game.BootToMain(account =>
        {
            account.ReachChapter(12).Set(GoodsId.Gold, 48_200).Set(GoodsId.WeaponMat, 36).Set(2010, 2);
            foreach (var design in (int[])[5003, 5005, 5011, 5013, 5019])
                account.AddPiece(design, EquipQuality.PurpleA1, level: 24, worn: true);
            // Quality and level follow from the design's number, for a varied bag: 5001 has 5001 %
            // 8 + 3 = 4 as quality and 5001 % 9 + 1 = 7 as level.
            foreach (var design in Enumerable.Range(5000, 24))
                account.AddPiece(design, (EquipQuality)(design % 8 + 3), level: design % 9 + 1);
            // Three equal copies of a design give the quick merge in Compose something to work on.
            foreach (var design in (int[])[ThornWand, 5008, 5014, 5017, 5021])
                for (var copy = 0; copy < 3; copy++)
                    account.AddPiece(design, design == ThornWand ? EquipQuality.Blue : EquipQuality.Gray);
        });

    protected override void Play()
    {
        Game.Click("Panel_Main/Btn_Equip");
        Shot("Panel_Equip");
        Game.WaitFor<ListView>("List_Equipment").ScrollToEnd();
        Shot("Panel_Equip-materials");
        Game.Click("List_CurEquip/Weapon");
        Shot("Panel_EquipData");
        Game.Click("Btn_Resolve");
        Shot("Panel_EquipReduction");
        Game.Click("List_PageTitle/1");
        Shot("Panel_EquipReduction-decompose");
        Game.Click("Panel_EquipReduction/Btn_Close");
        Game.Click("Panel_EquipData/Btn_Close");
        // The preview is opened from the design's config and not from a piece in the bag.
        UIServices.Instance.OpenEquipData(ConfigService.sharedInstance.Require<EquipConfig>(ThornWand), 2);
        Shot("Panel_EquipData-preview");
        Game.Click("Panel_EquipData/Btn_Close");
        Compose();
    }

    void Compose()
    {
        Game.Click("Btn_Advance");
        Shot("Panel_EquipAdvance-empty");
        Game.Click("Btn_Help");
        Shot("Panel_AdvRule");
        Game.Click("Panel_AdvRule/Btn_Close");
        Game.Click("Btn_QuickAdvance");
        Shot("Panel_EquipsAdvResult-merging", settleSeconds: 0.7f);
        Shot("Panel_EquipsAdvResult", settleSeconds: 3);
        Game.Click("Panel_EquipsAdvResult/Btn_Close");
        // The indexes count in the list as it stands after the quick merge.
        Game.Click("Panel_EquipAdvance/List_Equipment/0");
        Game.Click("Panel_EquipAdvance/List_Equipment/0");
        Shot("Panel_EquipAdvance");
        // The further piece is clicked only while its slot is showing, so the merge can go on
        // whether or not one is asked for.
        if (Game.Shows("Btn_NeedEquip1"))
            Game.Click("Panel_EquipAdvance/List_Equipment/1");
        Game.Click("Btn_QuickAdvance");
        Shot("Panel_EquipAdvResult-merging", settleSeconds: 0.4f);
        Shot("Panel_EquipAdvResult", settleSeconds: 2);
    }
}
