/*
 * Checks which cost a shop cell displays: money, another item, or keys held against keys needed.
 * Each case rewrites a few columns of one offer's row in the real table, gives the player some
 * keys, opens the section that holds the offer, and reads one label. The path of that label names
 * the cost widget, so a cell showing another kind of cost fails too.
 */
using Caromancer.App;
using Caromancer.Engine;
using QRVSDK;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class ShopCellTests : HomeGame
{
    const int Key = 1005;

    /// <param name="changes">Columns of the offer's row, as "Column=value" pairs.</param>
    [IsolatedTheory]
    // The timed box counts keys in ones and tens, whatever one opening needs.
    [InlineData(1030, "PriorityExpendNumber=2 PriorityExpendNumberTen=20", 1, "Btn_BoxTimeBuy_1", "1/2")]
    [InlineData(1030, "PriorityExpendNumber=2 PriorityExpendNumberTen=20", 9, "Btn_BoxTimeBuy_10", "1800")]
    [InlineData(1030, "PriorityExpendNumber=2 PriorityExpendNumberTen=20", 10, "Btn_BoxTimeBuy_10", "10/20")]
    // A standing box shows keys only when there are enough for the opening.
    [InlineData(1025, "PriorityExpendNumber=2", 1, "Btn_Buy", "180")]
    [InlineData(1025, "PriorityExpendNumber=2", 2, "Btn_Buy", "2/2")]
    // A pack that may be had for an advertisement still shows its price.
    [InlineData(1000, "ADName=GoldenChest", 0, "Com_ExpendPrice", "$0.99")]
    [InlineData(1302, "", 0, "Com_ExpendItem", "100")]
    public void A_cell_shows_the_cost_that_its_offer_and_the_player_s_goods_call_for(
        int offer,
        string changes,
        int keys,
        string cost,
        string shown
    )
    {
        StartAt(1, () => EditTable<ShopItemConfig>(rows => Edit(rows, offer, changes)), FeatureId.Shop);
        Plugin.Current = new SimulatedPlugin(new SimulatedStore());
        QRVSDKManager.InitSDK();
        // The timed box gets an end time one hour ahead, so its offer is running when the shop
        // opens.
        ShopServices.Instance.SyncWeb_BoxTime([new() { itemId = 1030, endTime = Now + 3600 }]);
        Player.AddNewItem(Key, keys);
        OpenMain(MainMenuType.Shop);
        // The section is read from the loaded table, which is why this follows StartAt.
        var section = ConfigService.sharedInstance.Require<ShopItemConfig>(offer).ShopModelType;
        Screens.GetWindow<UIShopController>(UiEnum.Panel_Shop)!.JumpShopModel(section);
        Run(1);

        // For offer 1030, 9 keys are short of ten and the ten-button shows the price 1800. With 10
        // keys it shows 10/20, although 20 are needed.
        Assert.Equal(shown, TextOf($"Panel_Shop/{offer}/{cost}/TextNumber"));
    }

    /// <summary>
    /// Finds the row by its leading id and each column by its header name, then puts the lines back
    /// together. An unknown id or column gives index -1 and throws, so a mistyped case can't pass
    /// unnoticed.
    /// </summary>
    static string Edit(string rows, int offer, string changes)
    {
        var lines = rows.Split('\n');
        var header = lines[0].TrimEnd('\r').Split('\t');
        var at = Array.FindIndex(lines, line => line.StartsWith($"{offer}\t", StringComparison.Ordinal));
        var cells = lines[at].Split('\t');
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Cuts at the first equals sign: "ADName=GoldenChest" gives column ADName and value
            // GoldenChest.
            var (column, value) = (change[..change.IndexOf('=')], change[(change.IndexOf('=') + 1)..]);
            cells[Array.IndexOf(header, column)] = value;
        }
        lines[at] = string.Join('\t', cells);
        return string.Join('\n', lines);
    }
}
