/*
 * Follows the icons that fly to a counter when items are granted. Two events are recorded: one
 * announces a grant with its full number, the other comes with each icon that lands. BootAndListen
 * subscribes to both, Fly starts a grant from the middle of the canvas, and the tests compare the
 * two records.
 */
using static Caromancer.Game.FlyItemMoveTargetType;

namespace Caromancer.Play.Tests;

public sealed class FlyItemTests : AtHome
{
    const int CarnivalLantern = 1011;

    /// <summary>
    /// A list keeps duplicates, so a grant announced twice would show up; landed only needs a count
    /// for each target.
    /// </summary>
    readonly List<(FlyItemMoveTargetType Target, int Number)> announced = [];
    readonly Dictionary<FlyItemMoveTargetType, int> landed = [];

    [IsolatedFact]
    public void Each_grant_is_announced_once_by_its_first_icon_to_land_and_the_screen_goes_with_the_last()
    {
        BootAndListen();

        (GoodsId Item, int Number)[] grants =
        [
            (GoodsId.Gold, 500),
            (GoodsId.Gem, 3),
            ((GoodsId)CarnivalLantern, 1),
            (GoodsId.TrialMedal, 1),
        ];
        foreach (var (item, number) in grants)
            Fly(item, number);
        // The panel closes with the last icon, so its absence means that all grants have finished.
        Game.RunUntil(() => !Game.Shows("Panel_FlyItem"), seconds: 4);

        // Sorting by target makes the result independent of which icon lands first.
        Assert.Equal([(JinBi, 500), (ZuanShi, 3), (BeiBao, 1), (CarnivalItem, 1)], announced.OrderBy(a => a.Target));
        // The number of icons is not the number granted: 500 gold fly as 8 to 14 icons, while 3
        // gems need at most 3.
        Assert.InRange(landed[JinBi], 8, 14);
        Assert.InRange(landed[ZuanShi], 1, 3);
        Assert.Equal((1, 1), (landed[BeiBao], landed[CarnivalItem]));
    }

    [IsolatedFact]
    public void Icons_of_a_screen_closed_from_outside_land_without_a_word()
    {
        BootAndListen();

        Fly(GoodsId.Gold, 500);
        // After 0.3 seconds the icons are in the air and none has landed yet, as the zero counts
        // at the end confirm.
        Game.Run(0.3f);
        Assert.True(Game.Shows("Com_FlyItem_0"));
        Screens.CloseWindow(UiEnum.Panel_FlyItem);
        // Three more seconds give the orphaned icons time to land, so silence means that no event
        // was raised.
        Game.Run(3);

        Assert.Equal((0, 0), (announced.Count, landed.Count));
    }

    static void Fly(GoodsId item, int number) =>
        Screens.OpenFlyItem(ConfigService.sharedInstance.Require<ItemConfig>((int)item), Canvas.Size / 2, number);

    void BootAndListen()
    {
        // Booting comes first, so nothing that happens on the way to the main screen is recorded.
        Boot();
        EventServices.AddListener<FlyItemMoveTargetType, int>(
            CustomEventType.AddResourceEffect,
            (target, number) => announced.Add((target, number))
        );
        EventServices.AddListener<FlyItemMoveTargetType>(
            CustomEventType.FlyOnResourceEffect,
            target => landed[target] = landed.GetValueOrDefault(target) + 1
        );
    }
}
