/*
 * Tests how purchases, advertisements and logins pass between the game and its plug-in. Requests
 * go out through QRVSdkServices and AdGroupController; answers come back as a callback name with a
 * text, and the tests let frames run before they look at the effect. Callbacks write what they
 * were told into one list, so a single comparison covers content, order and number.
 */
using Caromancer.App;
using Caromancer.Engine;
using Caromancer.Engine.Ui;
using QRVSDK;
using Tellmar;
using TellmarAd;

namespace Caromancer.Game.Tests;

public sealed class PluginTests : MetaGame
{
    readonly List<string> outcomes = [];

    [IsolatedFact]
    public void An_order_outlives_a_restart_until_it_is_consumed()
    {
        // The order is paid in one store and looked up in another made afterwards, so it has to
        // come from storage that outlasts the object.
        var orderId = new SimulatedStore().Pay("gems")!;
        var store = new SimulatedStore();
        StartBridge(store);

        var lost = Assert.Single(QRVSdkServices.Instance.IsHaveNoOrder());
        Assert.Equal(("gems", orderId), (lost.payId, lost.token));
        Assert.Equal("gems", store.PaidProduct(orderId));

        // This consumes the order, and a third store made after it no longer finds it.
        QRVSdkServices.Instance.NotifyProduct(orderId);
        Assert.Null(new SimulatedStore().PaidProduct(orderId));
    }

    [IsolatedFact]
    public void An_unknown_scene_or_an_empty_group_type_has_no_advertisement()
    {
        // Gold asks for group type 7, for which no group is written here, and Unknown has no scene
        // row. Both must time out within the call itself, since no frame runs after Show.
        Table<AdScene>("Id=1 Name=Gold GroupType=7");
        Start();
        var ads = AdGroupController.Instance;
        ads.Init();
        // A close with no show under way must add no outcome.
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
        // The two runs, 14.7 and then 0.5 seconds, put the end of the wait between 14.7 and 15.2
        // seconds.
        Run(14.7f);
        Assert.Empty(outcomes);
        Run(0.5f);
        Assert.Single(outcomes);
        // This close reports success, but the time-out has already settled the show, so "watched"
        // must not follow.
        AdGroupController.Instance.OnUnitClosed("", true);

        Assert.Equal(["timed out"], outcomes);
    }

    [IsolatedFact]
    public void A_dear_group_is_waited_for_before_a_cheap_one_is_shown()
    {
        OfferVideos();
        Table<AdUnit>("Id=1 Platform=12 Type=1", "Id=2 Platform=12 Type=3");
        // Group 1 costs 10 and holds unit 2; group 2 has no price and holds unit 1. No video may
        // play until the wait of about 15 seconds is over.
        Table<AdGroup>("Id=1 Units=2 Price=10 AdUsePlatform=1", "Id=2 Units=1 AdUsePlatform=1");
        StartBridge(new SimulatedStore());
        AdGroupController.Instance.Init();

        Show("Gold");
        // A second request during the wait must not give a second outcome: one "watched True" is
        // expected at the end.
        Show("Gold");
        Run(14.7f);
        Assert.False(TimeModule.IsLookVideo);
        Run(0.5f);
        Assert.True(TimeModule.IsLookVideo);
        Run(20);

        Assert.Equal(["watched True"], outcomes);
    }

    /// <summary>
    /// Each row holds the callback's name, its text and the events expected. Codes are read as
    /// numbers or as strings, and members left out arrive empty, so code "0" alone gives "0" and
    /// two blanks. Code -1 raises the failure event; code 2 for a payment, code 1 for a
    /// notification, code 0 for failed orders and text that is not JSON raise nothing. The list of
    /// failed orders is passed on with its code turned into a number.
    /// </summary>
    [IsolatedTheory]
    [InlineData("onPayResultCallback", """{"code":1,"orderId":"7","prodId":"gems"}""", "1 7 gems")]
    [InlineData("onPayResultCallback", """{"code":"0"}""", "0  ")]
    [InlineData("onPayResultCallback", """{"code":-1,"errorMsg":"no","prodId":"gems"}""", "no gems")]
    [InlineData("onPayResultCallback", """{"code":2}""", "")]
    [InlineData("onPayResultCallback", "paid", "")]
    [InlineData("onNotifyResultCallback", """{"code":1}""", "")]
    [InlineData("onNotifyResultCallback", """{"code":-1,"errorCode":4,"errorMsg":"no"}""", "-1 4 no")]
    [InlineData(
        "getFailedOrdersByPlatCallback",
        """{"code":"1","FailedOrderList":[]}""",
        """{"code":1,"FailedOrderList":[]}"""
    )]
    [InlineData("getFailedOrdersByPlatCallback", """{"code":0,"FailedOrderList":[]}""", "")]
    public void An_answer_of_the_store_raises_the_event_that_its_code_names(string receiver, string text, string raised)
    {
        Start();
        QRVSDKManager.InitSDK();
        var store = IAPManager.Instance;
        store.OnPurchaseSucceedCall += (code, order, product) => outcomes.Add($"{code} {order} {product}");
        store.OnPurchaseFailedCall += (message, product) => outcomes.Add($"{message} {product}");
        store.NotifyResultSucceed += () => outcomes.Add("consumed");
        store.NotifyResultFailed += (code, errorCode, message) => outcomes.Add($"{code} {errorCode} {message}");
        store.OnFailedOrderCallBack += outcomes.Add;

        Plugin.Answer(receiver, text);
        Run();

        // A second event would put a bar into the joined text, so a surplus event fails the
        // comparison too.
        Assert.Equal(raised, string.Join('|', outcomes));
    }

    [IsolatedFact]
    public void Without_a_plug_in_the_advertisements_say_that_they_could_not_start()
    {
        // The class name set here has to come back in the one error line expected below.
        Settings.Set(nameof(SdkDefine.AdsClassName), "Publisher.Ads");
        List<string> errors = [];
        // Attached before Start, so that errors during the start-up count as well.
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Text);
        };

        Start();
        QRVSdkServices.Instance.InitSDK();
        Run();

        Assert.Equal(["初始化安卓对象[Publisher.Ads]失败"], errors);
    }

    [IsolatedFact]
    public void A_login_answer_gives_the_account_and_keeps_it_out_of_the_log()
    {
        StartBridge(new SimulatedStore());
        List<string> log = [];
        Log.Written += entry => log.Add($"{entry}");

        // With the plug-in taken away, the two answers below take the place of its own. The second
        // one, for a switched login, must not call the login callback again.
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
        // Pressing the button reports nothing yet; the result comes in the Run that follows.
        Assert.Empty(outcomes);
        Run();

        Assert.Equal([$"paid {isPaid}"], outcomes);
        // A confirmed purchase stays open under OredrId, as nothing here consumes it, while a
        // cancelled one leaves no order behind.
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
        // Stops one second before the video's end. A skip at this point gives False; without it,
        // the 2 seconds below carry the video past its end and give True.
        Run(SimulatedPlugin.AdSeconds - 1);
        Assert.Empty(outcomes);
        if (!isWatched)
            Press("Btn_Skip");
        Run(2);

        Assert.Equal([$"watched {isWatched}"], outcomes);
    }

    [IsolatedFact]
    public void A_video_that_has_started_ends_only_with_its_final_answer()
    {
        OfferVideos();
        StartBridge(new SimulatedStore());
        AdGroupController.Instance.Init();

        Show("Gold");
        // Code 1 sets IsAdPlaySucceed and reports nothing. Only the answer with code 0 reports the
        // video as watched and clears the flag again.
        Plugin.Answer("onVideoRewardedCallback", """{"code":1}""");
        Run();
        Assert.Empty(outcomes);
        Assert.True(QRVAdController.Instance.IsAdPlaySucceed);

        Plugin.Answer("onVideoRewardedCallback", """{"code":"0"}""");
        Run();
        Assert.Equal(["watched True"], outcomes);
        Assert.False(QRVAdController.Instance.IsAdPlaySucceed);
    }

    /// <summary>
    /// Looks in the last child of the root, so the window that has the button must be the one added
    /// last.
    /// </summary>
    static void Press(string button) => ((Container)UiRoot.Instance.Children[^1]).Get<Button>(button).PerformClick();

    /// <summary>
    /// Links scene Gold to one group with one unit. The tests call it before they start the game
    /// and Init the controller.
    /// </summary>
    void OfferVideos()
    {
        Table<AdScene>("Id=1 Name=Gold");
        Table<AdUnit>("Id=1 Platform=12 Type=1");
        Table<AdGroup>("Id=1 Units=1 AdUsePlatform=1");
    }

    /// <summary>
    /// InitSDK has to find the plug-in in place, so Current is set before it; the Run at the end
    /// lets the first answers arrive.
    /// </summary>
    void StartBridge(SimulatedStore store)
    {
        Start();
        Plugin.Current = new SimulatedPlugin(store);
        QRVSdkServices.Instance.InitSDK();
        Run();
    }

    /// <summary>
    /// Turns the ways a show can end into texts: "watched True" or "watched False" from the result,
    /// "timed out" from the other callback.
    /// </summary>
    void Show(string scene) =>
        AdGroupController.Instance.StartShow(
            scene,
            null,
            watched => outcomes.Add($"watched {watched}"),
            () => outcomes.Add("timed out")
        );
}
