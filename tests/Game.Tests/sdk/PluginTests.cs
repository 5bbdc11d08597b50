using Caromancer.App;
using Caromancer.Engine;
using Caromancer.Engine.Ui;
using Tellmar;
using TellmarAd;

namespace Caromancer.Game.Tests;

public sealed class PluginTests : MetaGame
{
    readonly List<string> outcomes = [];

    [IsolatedFact]
    public void An_order_outlives_a_restart_until_it_is_consumed()
    {
        var orderId = new SimulatedStore().Pay("gems")!;
        var store = new SimulatedStore();
        StartBridge(store);

        var lost = Assert.Single(QRVSdkServices.Instance.IsHaveNoOrder());
        Assert.Equal(("gems", orderId), (lost.payId, lost.token));
        Assert.Equal("gems", store.PaidProduct(orderId));

        QRVSdkServices.Instance.NotifyProduct(orderId);
        Assert.Null(new SimulatedStore().PaidProduct(orderId));
    }

    [IsolatedFact]
    public void An_unknown_scene_or_an_empty_group_type_has_no_advertisement()
    {
        Table<AdScene>("Id=1 Name=Gold GroupType=7");
        Start();
        var ads = AdGroupController.Instance;
        ads.Init();
        ads.OnUnitClosed("", true);

        foreach (var scene in new[] { "Gold", "Unknown" })
        {
            Assert.False(ads.IsAnyAdReady(scene));
            Show(scene);
        }
        Assert.Equal(["timed out", "timed out"], outcomes);
    }

    [IsolatedFact]
    public void A_close_after_the_time_out_gives_no_reward()
    {
        OfferVideos();
        Start();
        AdGroupController.Instance.Init();

        Show("Gold");
        Assert.Empty(outcomes);
        Run(25);
        AdGroupController.Instance.OnUnitClosed("", true);

        Assert.Equal(["timed out"], outcomes);
    }

    [IsolatedFact]
    public void A_login_answer_gives_the_account_and_keeps_it_out_of_the_log()
    {
        StartBridge(new SimulatedStore());
        List<string> log = [];
        Log.Written += entry => log.Add($"{entry}");

        Plugin.Current = null;
        QRVSdkServices.Instance.Login((_, account, _) => outcomes.Add(account));
        Plugin.Answer("onLoginSuccessCallback", """{"unionId":"secret"}""");
        Plugin.Answer("onSwitchLoginSuccessCallback", """{"unionId":"secret"}""");
        Run();

        Assert.Equal(["secret"], outcomes);
        Assert.DoesNotContain(log, line => line.Contains("secret"));
    }

    [IsolatedTheory]
    [InlineData("Btn_Confirm", true)]
    [InlineData("Btn_Cancel", false)]
    public void Only_a_confirmed_purchase_makes_an_order(string button, bool isPaid)
    {
        var store = new SimulatedStore();
        StartBridge(store);

        QRVSdkServices.Instance.BuySomething("gems", "", paid => outcomes.Add($"paid {paid}"));
        Press(button);
        Assert.Empty(outcomes);
        Run();

        Assert.Equal([$"paid {isPaid}"], outcomes);
        Assert.Equal(isPaid ? [(QRVSdkServices.Instance.OredrId!, "gems")] : [], store.OpenOrders);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_finished_advertisement_rewards(bool isWatched)
    {
        OfferVideos();
        StartBridge(new SimulatedStore());
        AdGroupController.Instance.Init();

        Show("Gold");
        Run(SimulatedPlugin.AdSeconds - 1);
        Assert.Empty(outcomes);
        if (!isWatched)
            Press("Btn_Skip");
        Run(2);

        Assert.Equal([$"watched {isWatched}"], outcomes);
    }

    static void Press(string button) => ((Container)UiRoot.Instance.Children[^1]).Get<Button>(button).PerformClick();

    void OfferVideos()
    {
        Table<AdScene>("Id=1 Name=Gold");
        Table<AdUnit>("Id=1 Platform=12 Type=1");
        Table<AdGroup>("Id=1 Units=1 AdUsePlatform=1");
    }

    void StartBridge(SimulatedStore store)
    {
        Start();
        Plugin.Current = new SimulatedPlugin(store);
        QRVSdkServices.Instance.InitSDK();
        Run();
    }

    void Show(string scene) =>
        AdGroupController.Instance.StartShow(
            scene,
            null,
            watched => outcomes.Add($"watched {watched}"),
            () => outcomes.Add("timed out")
        );
}
