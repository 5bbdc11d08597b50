/*
 * Plays one family of requests per test on a prepared account and then compares the game's state
 * with a fresh login. Run does this for most tests: it boots once, performs the errands in turn
 * and calls AssertMirrorsServer after each. An errand must therefore leave the game's own state in
 * step with the server by the time it returns. The battle that brings gifts sets up its own
 * account instead.
 */
namespace Caromancer.Play.Tests;

/// <summary>After each family of paths, the game believes what a fresh login tells it.</summary>
public class MirrorTests
{
    /// <summary>
    /// Read through a property, so that a service created anew for the next game is picked up.
    /// </summary>
    static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    [IsolatedFact]
    public void Chapters() => Run(Errands.Chapters);

    [IsolatedFact]
    public void Equipment_and_talents() => Run(Errands.EquipmentAndTalents);

    [IsolatedFact]
    public void Shop_and_gifts() => Run(Errands.ShopAndGifts);

    /// <summary>
    /// The second errand sends nothing; it checks that the payments left no order open.
    /// </summary>
    [IsolatedFact]
    public void Payments_and_the_pass() =>
        Run(Errands.PaymentsAndThePass, _ => Assert.Empty(new SimulatedStore().OpenOrders));

    /// <summary>
    /// The state is compared on both sides of midnight, because Run checks after each errand.
    /// </summary>
    [IsolatedFact]
    public void Tasks_mail_and_earnings_across_a_change_of_day() => Run(Errands.TasksMailAndEarnings, Errands.NextDay);

    [IsolatedFact]
    public void Letters_energy_and_cash_packs() => Run(Errands.LettersEnergyAndCashPacks);

    [IsolatedFact]
    public void Challenge_rank_and_tower() => Run(Errands.ChallengeRankAndTower);

    [IsolatedFact]
    public void A_choice_in_a_gift_and_an_order_that_matches_no_offer() =>
        Run(game =>
        {
            var crate = Offers.GetOperationGiftMeg()[0];
            var slot = crate.giftInfo.Find(slot => slot.IsCanSelect)!;
            // The crate names its product by GPID, while Pay takes the row's Id.
            var product = ConfigService.sharedInstance.GetAllList<ShopId>().Find(row => row.GPID == crate.payId)!;
            // Holds a text and two booleans, hence the list of objects.
            List<object> answers = [];

            // The choice is written into the local crate only when the server accepts it. Do needs
            // that change, since it requires the state read afterwards to differ.
            game.Do(() =>
                ServerHelper.saveGiftSelect(
                    SaveGiftSelectType.OperationGift,
                    crate.giftId,
                    slot.index,
                    2,
                    () => slot.select = 2
                )
            );
            // The confirming click belongs inside Do: until it comes, the payment isn't made and
            // nothing is sent.
            game.Do(() =>
            {
                SDKHelper.Instance.Pay(
                    product.Id,
                    _ => ServerHelper.getSupplementGift($"{product.Id}", () => ServerHelper.getPayInfo())
                );
                game.Click("Plugin_Purchase/Btn_Confirm");
            });
            // That reply can't say which offer it was.
            crate.buyCount--;
            // The three answers are compared as one list, which relies on the queue completing
            // requests in the order they were sent.
            ServerHelper.readyToPay($"{product.Id}", answers.Add);
            ServerHelper.queryToken(SDKHelper.Instance.PayOrderId, isKnown => answers.Add(isKnown));
            ServerHelper.verify("trade", isValid => answers.Add(isValid));
            game.Settle();

            Assert.Equal([crate.payId, true, true], answers);
            Assert.Empty(new SimulatedStore().OpenOrders);
        });

    [IsolatedFact]
    public void The_developers_paths()
    {
        // Set before Run creates its game, so it already holds when that game boots.
        Settings.Set("AllowTestPaths", "true");
        Run(game =>
        {
            game.Do(() => ServerHelper.TestAddItem([new(GoodsId.Gem, 5), new(5005, 2, 3)]));
            game.Do(() => ServerHelper.TestDelEquips([EquipServices.Instance.AllEquips[^1]]));
        });
    }

    [IsolatedFact]
    public void The_sample_of_a_real_battle_is_accepted() =>
        Run(game =>
        {
            new MenuBot(game).Enter(BattleType.Main, chapter: 14);
            var bot = new BattleBot(game);
            // Two volleys give the battle something to report, and CanShoot makes sure the second
            // has come to rest.
            bot.PlayUntil(() => bot.Volleys == 2 && BattleBot.CanShoot);
            Assert.Equal(6, VerifyRoleData.Create().equips!.Count);

            ServerHelper.fightRecord();
            ServerHelper.recordRankDamage();
            game.Settle();

            // A refused sample would have opened this window.
            Assert.False(game.Shows("Panel_PopWindow"));
            // Leaves the battle, so that Run makes its comparison from the main screen.
            GameController.Instance.BackMain(MainMenuType.Home);
            game.WaitFor("Panel_Main");
        });

    [IsolatedFact]
    public void A_lost_battle_that_raises_the_level_brings_both_gifts()
    {
        using var game = new HeadlessGame();
        game.BootToMain(account => account.ReachChapter(10).SetLevel(15));
        // The tables are read after the first boot. The second boot then leaves the account one
        // point short of the next level, so even a single point from the lost battle raises it.
        var needed = ConfigService.sharedInstance.Require<PlayerExpConfig>(15).NeedExp;
        game.BootToMain(account => account.Set(GoodsId.EXP, needed - 1));
        var menus = new MenuBot(game);

        menus.Enter(BattleType.Main, chapter: 8);
        Assert.Equal(BattleOutcome.Lost, new BattleBot(game).Play());
        menus.ReturnToMain();

        // Compared as sets: the order of the gifts doesn't matter, but a third one would fail.
        Assert.Equal(
            [PopGiftType.BattleOver, PopGiftType.UpLevel_Player],
            TimeOperateGiftServices.Instance.TimeOperateGifts.Keys.ToHashSet()
        );
        Assert.False(UIServices.Instance.HaveWaitUI);
    }

    /// <summary>
    /// The errands share one game, so a later one starts from what the earlier ones left behind.
    /// </summary>
    static void Run(params Action<HeadlessGame>[] errands)
    {
        using var game = new HeadlessGame();
        game.BootToMain(Errands.Prepare);
        foreach (var errand in errands)
        {
            errand(game);
            game.AssertMirrorsServer();
        }
    }
}
