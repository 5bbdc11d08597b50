/*
 * Spoils replies through Http.Latency, a function from an address to a delay in seconds, and
 * checks that the game recovers without losing or doubling anything. The seeded tests share
 * SpoilOneReplyInFive and play whole errands or battles; the other two slow down a single path.
 * Http.Latency is static, so a delay set before a game is created also applies to that game.
 */
namespace Caromancer.Play.Tests;

/// <summary>The server acts, but its replies come late or never.</summary>
public class LostReplyTests
{
    const float Never = float.PositiveInfinity;
    const string Notice = "Panel_PopWindow";

    /// <summary>One seed, or as many as CAROMANCER_SEEDS asks for.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("CAROMANCER_SEEDS") ?? "1"))];

    [IsolatedTheory]
    [MemberData(nameof(Seeds))]
    public void Every_family_of_paths_leaves_the_player_with_what_a_sound_network_would(int seed)
    {
        // The sound run goes first, before any reply is spoiled, and on statics of its own so that
        // nothing of it reaches the second run. The argument is ignored.
        var expected = FreshStatics.Run(static (int _) => BelongingsAfterEveryErrand(), 0);

        var lost = SpoilOneReplyInFive(seed);

        Assert.Equal(expected, BelongingsAfterEveryErrand());
        // A seed that lost no reply would prove nothing, so it fails.
        Assert.NotEmpty(lost);
    }

    [IsolatedTheory]
    [MemberData(nameof(Seeds))]
    public void A_new_player_gets_through_two_battles_and_keeps_what_they_showed(int seed)
    {
        using var game = new HeadlessGame(new() { Seed = seed });
        var lost = SpoilOneReplyInFive(seed);
        var menus = new MenuBot(game);

        // Nothing leads up to the first battle here, neither a boot to the main screen nor a menu;
        // only the second one is entered through the menus.
        Fight(game);
        menus.ReturnToMain();
        menus.Enter(BattleType.Main);
        Fight(game);
        menus.ReturnToMain();

        game.AssertMirrorsServer();
        Assert.NotEmpty(lost);
    }

    [IsolatedFact]
    public void A_purchase_that_is_never_answered_is_reported_and_then_completed_without_a_second_grant()
    {
        using var game = new HeadlessGame();
        // Starting from no gems makes the final count equal to what was granted.
        game.BootToMain(account => account.FitFor(3).Set(GoodsId.Gem, 0));
        var gems = ConfigService.sharedInstance.Require<ShopItemConfig>(1201);
        // Only the purchase goes unanswered. The rest of the traffic stays immediate, so the
        // notice can come from nothing else.
        Http.Latency = url => url.EndsWith("/buyShop") ? Never : 0;

        SDKHelper.Instance.Pay(gems.PayID, _ => ServerHelper.buyShop(gems, BuyShopType.IsPay, 1));
        game.Click("Plugin_Purchase/Btn_Confirm");
        game.WaitFor(Notice, seconds: 30);
        // The order must stay open while the grant is unconfirmed, because recovery works from the
        // store's open orders. A new SimulatedStore sees the same orders as the one before.
        Assert.Single(new SimulatedStore().OpenOrders);
        Http.Latency = null;
        // As the next start would.
        QRVSdkServices.Instance.GetFailedOrders();
        game.Click($"{Notice}/Btn_OK");

        game.RunUntil(() => new SimulatedStore().OpenOrders is []);
        // One grant is 160 in all; a second one would push the count beyond it.
        Assert.Equal(80 + 80, PlayerDataServices.Instance.GetItemNum(GoodsId.Gem));
    }

    [IsolatedFact]
    public void A_request_made_during_a_slow_login_does_not_end_that_login()
    {
        using var game = new HeadlessGame();
        game.BootToMain();
        Http.Latency = url => url.EndsWith("/login") ? 3 : 0;
        GameController.Instance.BackToLogin();
        // The second request has to be made while the login is still waiting for its 3 seconds, so
        // wait until it is in the queue.
        game.RunUntil(() => NetworkServices.Instance.ContainsSigle("login"));

        EnergyCountServices.Instance.TryRecoverEnergy();
        game.WaitFor("Panel_Main");

        Assert.Empty(game.Problems);
    }

    /// <summary>Half of them are late and half are lost; the list gathers the addresses of those.</summary>
    static List<string> SpoilOneReplyInFive(int seed)
    {
        // The list is returned at once and filled later by the delay function, so callers may look
        // at it only after the play.
        var (random, lost) = (new Random(seed), new List<string>());
        Http.Latency = url =>
        {
            // Of ten equal lots, 0 loses the reply, 1 delays it by 1 to 4 seconds, and 2 to 9
            // leave it alone.
            var lot = random.Next(10);
            if (lot == 0)
                lost.Add(url);
            return lot switch
            {
                0 => Never,
                1 => 1 + random.Next(4),
                _ => 0,
            };
        };
        return lost;
    }

    /// <summary>
    /// Runs the errands in a fixed order and returns what a fresh login then reports. Lines are
    /// kept by their first word, so "pass" stays but "chapter pass" is left out, as are tasks, mail
    /// and offers.
    /// </summary>
    static string[] BelongingsAfterEveryErrand()
    {
        using var game = new HeadlessGame();
        game.BootToMain(Errands.Prepare);
        Errands.EquipmentAndTalents(game);
        Errands.Chapters(game);
        Errands.ShopAndGifts(game);
        Errands.PaymentsAndThePass(game);
        Errands.ChallengeRankAndTower(game);
        Errands.TasksMailAndEarnings(game);

        // Energy comes back with time, and waiting takes some.
        return
        [
            .. game.ReadFreshLogin()
                .Where(line =>
                    line.Split(' ')[0] is "item" or "piece" or "growth" or "pass" or "pot" or "plan"
                    && !line.StartsWith($"item {(int)GoodsId.Energy}:")
                ),
        ];
    }

    // An upload that is never resent opens the notice, and the player may stay.
    static void Fight(HeadlessGame game)
    {
        var bot = new BattleBot(game);
        while (!BattleBot.IsAtResult)
        {
            // Stops for the notice as well as for the result, since the bot can't play on beneath
            // an open window. When there is no notice, the TryClick below does nothing.
            bot.PlayUntil(() => BattleBot.IsAtResult || UIServices.Instance.IsWindowOpen(UiEnum.Panel_PopWindow));
            game.TryClick($"{Notice}/Btn_NO");
            game.Step();
        }
    }
}
