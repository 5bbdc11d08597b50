/*
 * Follows an order from payment through the server's grant to its consumption, and through the
 * ways that path can break: a cancel, a kill, a refused grant, an unknown product and a return to
 * the login. Tests that need a lost order either pay the store directly before the boot or buy
 * with a callback that does nothing. A data folder of the test's own carries orders and saves from
 * one start to the next. Success is judged by the gem count and by which orders the store still
 * holds open.
 */
using System.Net;

namespace Caromancer.Play.Tests;

/// <summary>Pay, grant and consume, with the simulated store and the real server.</summary>
public sealed class PurchaseTests : IDisposable
{
    const string GemOffer = "Panel_Shop/1201/Icon";

    readonly TempFolder folder = new();

    static int Gems => PlayerDataServices.Instance.GetItemNum(GoodsId.Gem);
    /// <summary>
    /// Each read makes a new store, and orders paid through one instance show up in another, so
    /// this sees what is stored and not what the running game remembers.
    /// </summary>
    static IEnumerable<string> OpenOrders => new SimulatedStore().OpenOrders.Select(order => order.ProductId);

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void A_cancelled_purchase_sends_nothing_and_a_confirmed_one_is_granted_once_and_consumed()
    {
        using var game = Boot(folder.Path);
        var grants = 0;
        // Only "buyShop" replies count, so other traffic during the run does not disturb the
        // total.
        NetworkServices.Instance.onRemoteCallback += path => grants += path == "buyShop" ? 1 : 0;
        NetworkServices.Instance.onNetworkError += (_, error) => Assert.Fail(error);

        BuyGems(game, "Btn_Cancel");
        // Two seconds leave time for a request to go out and come back, so the zeros below mean
        // that none was granted.
        game.Run(2);
        Assert.Equal((0, 0), (grants, Gems));
        Assert.False(game.Shows("Panel_LoadingMask"));

        BuyGems(game, "Btn_Confirm");
        // The order is open here because payment is done while the grant has yet to arrive; the
        // run that follows brings the grant and then the consumption.
        Assert.Single(OpenOrders);
        game.Run(2);
        Assert.Equal(1, grants);
        Assert.True(Gems > 0);
        Assert.Empty(OpenOrders);
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_purchase_cut_off_between_payment_and_grant_is_granted_once_after_the_next_start()
    {
        using var game = Boot(folder.Path);
        BuyGems(game, "Btn_Confirm");
        // The game dies straight after payment, before it runs on far enough to receive the grant,
        // which leaves a paid order in the folder.
        game.Kill();
        Assert.Equal(0, Gems);

        var granted = FreshStatics.Run(GemsAfterStart, folder.Path);

        Assert.True(granted > 0);
        Assert.Empty(OpenOrders);
        // A further start on the same folder must find the same number of gems; a larger one would
        // mean that the order was granted again.
        Assert.Equal(granted, FreshStatics.Run(GemsAfterStart, folder.Path));

        // Boots without preparing the account, because setting the gems to 0 as Boot does would
        // hide what the recovered order brought.
        static int GemsAfterStart(string dataFolder)
        {
            using var game = new HeadlessGame(new() { DataFolder = dataFolder });
            game.BootToMain();
            game.Run(2);
            return Gems;
        }
    }

    [IsolatedTheory]
    [InlineData(HttpStatusCode.OK)]
    [InlineData(HttpStatusCode.BadGateway)]
    public void A_lost_order_whose_grant_fails_is_kept_and_the_next_one_is_granted(HttpStatusCode status)
    {
        // The folder has to be set before the payments, so that the orders land where the game
        // will look for them when it starts.
        Device.DataFolder = folder.Path;
        // The order that will be refused is paid first, so the test also shows that it does not
        // hold up the one behind it.
        new SimulatedStore().Pay("caromancer.daily_gift_1");
        new SimulatedStore().Pay("caromancer.80_gems");
        // Both statuses carry the same body with code 1: OK makes it a refusal by the server,
        // BadGateway a failure of the HTTP exchange.
        Http.Handler = new Refusing("/buyGift", status);

        using var game = Boot(folder.Path);
        // A network error brings a notice, and the next order waits until that is gone.
        UIServices.Instance.CloseWindow(UiEnum.Panel_PopWindow);
        game.Run(2);

        Assert.Equal(["caromancer.daily_gift_1"], OpenOrders);
        Assert.True(Gems > 0);
        Assert.False(game.Shows("Panel_LoadingMask"));
    }

    [IsolatedFact]
    public void A_lost_order_that_the_server_cannot_match_is_consumed_and_the_next_one_is_granted()
    {
        Device.DataFolder = folder.Path;
        // No offer matches this product. Such an order is consumed, unlike one whose grant merely
        // fails, which stays open.
        new SimulatedStore().Pay("caromancer.withdrawn_offer");
        new SimulatedStore().Pay("caromancer.80_gems");

        using var game = Boot(folder.Path);
        game.Run(2);

        Assert.Empty(OpenOrders);
        Assert.True(Gems > 0);
        Assert.False(game.Shows("Panel_LoadingMask"));
    }

    [IsolatedFact]
    public void A_lost_order_of_any_product_is_granted()
    {
        using var game = Boot(folder.Path);
        foreach (var product in ConfigService.sharedInstance.GetAllList<ShopId>())
        {
            // The callback ignores the result, so every payment is left behind as a lost order for
            // the recovery below.
            QRVSdkServices.Instance.BuySomething(product.GPID, "", _ => { });
            game.Click("Plugin_Purchase/Btn_Confirm");
        }
        // The lost orders are fetched first and given a moment to arrive; CheckPayByDropOrder then
        // works through them.
        QRVSdkServices.Instance.GetFailedOrders();
        game.Run(0.1f);

        SDKHelper.Instance.CheckPayByDropOrder();
        // Allows up to 200 game seconds but stops as soon as no order is open. Closing the reward
        // panel each second keeps it from standing in the way of the next order.
        for (var second = 0; second < 200 && OpenOrders.Any(); second++)
        {
            game.Run(1);
            UIServices.Instance.CloseWindow(UiEnum.Panel_Receive);
        }

        Assert.Empty(OpenOrders);
        // Problems whose text starts with this prefix are tolerated; anything else fails the test.
        Assert.DoesNotContain(game.Problems, problem => !problem.Text.StartsWith("补单"));
    }

    [IsolatedFact]
    public void Going_back_to_the_login_during_a_grant_does_not_block_later_lost_orders()
    {
        using var game = Boot(folder.Path);
        // Three seconds of latency outlast the 0.6 seconds that LoseOrder runs, so the grant is
        // still on its way when the game goes back to the login.
        Http.Latency = url => url.EndsWith("/buyGift") ? 3 : 0;
        LoseOrder("caromancer.daily_gift_1");
        Assert.True(NetworkServices.Instance.ContainsSigle("buyGift"));

        // Latency is lifted before the new login, so only the interrupted grant was slow.
        Http.Latency = null;
        GameController.Instance.BackToLogin();
        // Both conditions are needed, because the main panel can still be showing when the return
        // to the login begins.
        game.RunUntil(() => game.Shows("Panel_Main") && !game.Shows("Panel_Login"));
        game.Run(2);
        LoseOrder("caromancer.80_gems");
        for (var second = 0; second < 5; second++)
        {
            game.Run(1);
            UIServices.Instance.CloseWindow(UiEnum.Panel_Receive);
        }

        Assert.DoesNotContain("caromancer.80_gems", OpenOrders);

        // Buys a product without handling the result, then starts recovery and returns while that
        // may still be running. The reward panel is closed first so that it does not cover the
        // purchase dialog.
        void LoseOrder(string product)
        {
            UIServices.Instance.CloseWindow(UiEnum.Panel_Receive);
            QRVSdkServices.Instance.BuySomething(product, "", _ => { });
            game.Click("Plugin_Purchase/Btn_Confirm");
            QRVSdkServices.Instance.GetFailedOrders();
            game.Run(0.1f);
            SDKHelper.Instance.CheckPayByDropOrder();
            game.Run(0.5f);
        }
    }

    static HeadlessGame Boot(string dataFolder)
    {
        var game = new HeadlessGame(new() { DataFolder = dataFolder });
        // Starting from 0 gems means that any later count above zero came from a purchase.
        game.BootToMain(account => account.FitFor(12).Set(GoodsId.Gem, 0));
        return game;
    }

    static void BuyGems(HeadlessGame game, string button)
    {
        game.Click("Panel_Main/Diamond");
        game.Run(1);
        game.Tap(game.WaitFor(GemOffer).CentreInRoot);
        game.Click($"Plugin_Purchase/{button}");
    }

    /// <summary>
    /// Answers one exact path itself, with a given status, and sends all other requests to the
    /// network.
    /// </summary>
    sealed class Refusing(string path, HttpStatusCode status)
        : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
            request.RequestUri!.AbsolutePath == path
                ? Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent("""{"code":1}""") })
                : base.SendAsync(request, stop);
    }
}
