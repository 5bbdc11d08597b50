/*
 * Renames one standing box's offer id in the tables and then checks how the shop treats the
 * unfamiliar id. The tables are edited while the account starts, the store is simulated, and
 * purchases are made by clicking. The result is read from the lines of the report file.
 */
using System.Text.Json.Nodes;
using Caromancer.App;
using Caromancer.Engine;
using Caromancer.Engine.Ui;
using QRVSDK;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class ShopBoxTests : HomeGame
{
    [IsolatedFact]
    public void A_standing_box_other_than_the_known_three_has_no_badge_and_is_reported_by_no_name()
    {
        // The epic box, sold under an id of its own.
        StartAt(
            1,
            () =>
            {
                // The newline and tab around the id match only a first cell that is exactly 1025.
                // Both tables must change together, or the shop section would list an offer that
                // has no row.
                EditTable<ShopItemConfig>(rows => rows.Replace("\n1025\t", "\n1027\t"));
                EditTable<ShopModelConfig>(rows => rows.Replace("|1025|", "|1027|"));
            },
            FeatureId.Shop
        );
        Plugin.Current = new SimulatedPlugin(new SimulatedStore());
        QRVSDKManager.InitSDK();
        OpenMain(MainMenuType.Shop);
        Screens.GetWindow<UIShopController>(UiEnum.Panel_Shop)!.JumpShopModel(ShopModelType.BoxGeneral);
        Run(1);
        HintServices.Instance.Update();
        Run();

        Assert.True(HintServices.Instance.GetHintStatus(1006));
        // Box 1024 is the control: hint 1006 is on and shows there, so the missing badge on 1027
        // comes from its id.
        Assert.Equal((true, false), (HasBadge("1024"), HasBadge("1027")));
        Click("Panel_Shop/1024/Btn_Buy");
        Click("Panel_Shop/1027/Btn_Buy");
        Assert.Equal(
            ["BuyBox_Normal", ""],
            Storage
                .ReadLines(ReportFile.Name)
                .Select(line => JsonNode.Parse(line)!)
                .Where(report => (string?)report["eventId"] == "element_use")
                .Select(report => (string)report["properties"]!["element_name"]!)
        );
    }

    static bool HasBadge(string offer) =>
        ((Container)Find($"Panel_Shop/{offer}/Btn_Buy")!).GetController("IsHint").IsOn;
}
