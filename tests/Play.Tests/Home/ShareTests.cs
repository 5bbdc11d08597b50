/*
 * Checks that a web channel offers sharing as another way to a quick collection. It shares, asks
 * for the award itself, and then expects gold and one choice fewer.
 */
namespace Caromancer.Play.Tests;

public sealed class ShareTests
{
    const int QuickCollectionShare = 1002;

    [IsolatedFact]
    public void On_the_web_a_share_is_a_third_way_to_a_quick_collection_once_a_day()
    {
        using var game = ChannelGame.AtHome(SDKChannel.WX);
        var gold = PlayerDataServices.Instance.GetItemNum(GoodsId.Gold);
        game.Click("Panel_Home/4");
        game.Click("Btn_LineFastGet");
        game.Click("ListBtns/Btn_FastGetShare");
        game.Settle();
        // Sharing alone must not use up a collection or pay anything. Both change only when the
        // award is asked for.
        Assert.Equal("Left today: 5", game.TextOf("TextCount"));
        Assert.Equal(gold, PlayerDataServices.Instance.GetItemNum(GoodsId.Gold));

        // No platform here reports a finished share, so its award is asked for directly.
        ServerHelper.getShareAward(
            QuickCollectionShare,
            () => UIServices.Instance.UpdateWindow(UiEnum.Panel_OffLineFastGet)
        );
        game.Settle();

        Assert.True(PlayerDataServices.Instance.GetItemNum(GoodsId.Gold) > gold);
        // The share counts once a day, so two of the three ways remain.
        Assert.Equal(2, game.WaitFor<ListView>("ListBtns").Count);
        Assert.Empty(game.Problems);
    }
}
