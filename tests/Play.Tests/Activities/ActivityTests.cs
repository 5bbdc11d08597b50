/*
 * Plays the activity modes in a whole game without a screen. Boot brings a HeadlessGame to the
 * main menu at a chosen time and chapter, MenuBot finds the cards and enters the modes, and
 * BattleBot fights. The clock matters throughout: cards open and close by it, and a season pays
 * after Sunday. Results are read from the player's goods and tries and from what the windows show.
 */
namespace Caromancer.Play.Tests;

public class ActivityTests
{
    /// <summary>
    /// 32 minutes before Monday in UTC. Tests that need a longer evening go back nine hours, to
    /// 14:28.
    /// </summary>
    static readonly DateTimeOffset SundayEvening = new(2027, 1, 10, 23, 28, 0, TimeSpan.Zero);

    static PlayerDataServices Player => PlayerDataServices.Instance;

    [IsolatedTheory]
    [InlineData(BattleType.Activity_Reel)]
    [InlineData(BattleType.Activity_Cavern)]
    [InlineData(BattleType.ChallengeDay)]
    public void An_activity_is_played_from_its_card_for_a_try_and_pays_gold(BattleType mode)
    {
        using var game = Boot(SundayEvening.AddHours(-9), chapter: 11);
        var (tries, gold) = (MenuBot.ActivityOf(mode).HaveJoinCount, Player.GetItemNum(GoodsId.Gold));

        new MenuBot(game).Enter(mode);
        // The battle may be won or lost, as long as it comes to an end.
        Assert.NotEqual(BattleOutcome.Stalled, new BattleBot(game).Play());
        new MenuBot(game).ReturnToMain();

        Assert.Equal(tries - 1, MenuBot.ActivityOf(mode).HaveJoinCount);
        Assert.True(Player.GetItemNum(GoodsId.Gold) > gold);
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_card_can_be_started_only_while_it_is_unlocked_and_open()
    {
        using var game = Boot(SundayEvening, chapter: 9);
        new MenuBot(game).OpenTab(MainMenuType.Acticity);
        Assert.False(CanStart(game, BattleType.Activity_Gagoda));
        Assert.True(CanStart(game, BattleType.Rank));
        // A direct jump must not get round the lock that takes the start button from the card.
        UIServices
            .Instance.GetWindow<UIActivityController>(UiEnum.Panel_Activity)!
            .JumpActivity(ActivityType.Pagoda, true);
        game.Run(1);
        Assert.False(game.Shows("Panel_Pagoda"));

        // Three minutes on, at about 23:31, the rank card has closed while the cavern is still
        // open. The hour added below leads into Monday, where the two have changed places.
        game.Run(180);
        Assert.False(CanStart(game, BattleType.Rank));
        Assert.True(CanStart(game, BattleType.Activity_Cavern));

        game.Clock.Advance(TimeSpan.FromHours(1));
        // Advance only moves the clock; the game needs some running time to notice the new day.
        game.Run(5);
        new MenuBot(game).OpenTab(MainMenuType.Acticity);
        Assert.True(CanStart(game, BattleType.Rank));
        Assert.False(CanStart(game, BattleType.Activity_Cavern));
    }

    [IsolatedFact]
    public void The_challenge_keeps_the_chosen_difficulty_pays_its_chests_once_and_sells_further_tries()
    {
        using var game = new HeadlessGame();
        game.BootToMain(account => account.FitFor(25).ReachChapter(11).Set(GoodsId.Gem, 500));
        var (menus, challenge) = (new MenuBot(game), MenuBot.ActivityOf(BattleType.ChallengeDay));
        menus.OpenTab(MainMenuType.Acticity);
        Press("Com_SelectDiffculty/Item0");

        // These two battles use up the tries, so that Btn_Start offers one for sale further down.
        // The difficulty chosen above has to outlast both.
        GiveUpAfter(waves: 5);
        GiveUpAfter(waves: 0);
        Assert.Equal(20011, Player.SelectChallengeDayConfig!.BeginChapterID);

        var gold = Player.GetItemNum(GoodsId.Gold);
        Press("ListAward/0/Btn_AwardBox");
        var paid = Player.GetItemNum(GoodsId.Gold) - gold;
        // Neither a second press on the first chest nor a press on the next one may add gold.
        Press("ListAward/0/Btn_AwardBox");
        Press("ListAward/1/Btn_AwardBox");
        Assert.True(paid > 0);
        Assert.Equal(gold + paid, Player.GetItemNum(GoodsId.Gold));

        var gems = Player.GetItemNum(GoodsId.Gem);
        Press("Btn_Start");
        game.Click("Panel_CommonBuy/Btn_BuyExpend");
        game.Settle();
        // The bought try is there to be used, one more can still be bought, and the price has left
        // the gems.
        Assert.Equal(
            (1, 1, gems - challenge.Config.BuyExpendGem),
            (challenge.HaveJoinCount, challenge.CanBuyCount, Player.GetItemNum(GoodsId.Gem))
        );
        Assert.Empty(game.Problems);

        // Opens the tab and looks for the card again at each press, so that no widget from before
        // a battle is held on to.
        void Press(string path)
        {
            menus.OpenTab(MainMenuType.Acticity);
            game.Click(WidgetSearch.Find(menus.ScrollToCard(BattleType.ChallengeDay), path)!);
            game.Run(3);
        }

        // Loses a battle on purpose: the bot plays until the level has passed the given number of
        // waves and it can shoot, then the failure is decided and Play sees the battle to its end.
        // With 0, the first level is enough.
        void GiveUpAfter(int waves)
        {
            menus.Enter(BattleType.ChallengeDay);
            var bot = new BattleBot(game);
            bot.PlayUntil(() => BattleBot.CanShoot && LevelService.Instance.Level > waves);
            BattleServices.Instance.CurrentBattle!.Decide(GameStatus.Failure);
            bot.Play();
            menus.ReturnToMain();
        }
    }

    // Each week has another season, with its own boss and waves.
    [IsolatedTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_won_season_pays_on_monday_and_opens_the_next_grade(int week)
    {
        using var game = Boot(SundayEvening.AddDays(7 * week).AddHours(-9), chapter: 25);
        var menus = new MenuBot(game);
        menus.Enter(BattleType.Rank);
        Assert.NotEqual(BattleOutcome.Stalled, new BattleBot(game).Play());
        menus.ReturnToMain();
        // Sunday plus one day is past the season's end, so the next press on start shows the award
        // before the new room.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(3);
        // Read before the award window opens, so both payments count from here: 200 for the
        // season, then 100 more for the grade, 300 in all.
        var gems = Player.GetItemNum(GoodsId.Gem);

        menus.PressStart(BattleType.Rank);
        Assert.Equal("Bronze", game.TextOf("Panel_RankGradeAward/TextGrade"));
        Assert.Equal(gems + 200, Player.GetItemNum(GoodsId.Gem));
        game.Click("Panel_RankGradeAward/Com_BlackBG");
        // The room lists 50 rows in three zones.
        Assert.Equal(
            [15, 25, 10],
            game.WaitFor<ListView>("Panel_RankRoom/ListContent")
                .Items.Select(zone => zone.Get<ListView>("ListContent").Count)
        );
        game.Click("Panel_RankRoom/Btn_RankGradAward");
        game.Click("Panel_RankGrade/Btn_RankGet");
        game.Settle();

        Assert.Equal(gems + 300, Player.GetItemNum(GoodsId.Gem));
        Assert.False(game.Shows("Panel_RankGrade/Btn_RankGet"));
        Assert.False(Player.GetRankGradeAwardState());
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_late_head_picture_is_not_put_on_a_row_that_shows_someone_else()
    {
        using var game = Boot(SundayEvening, chapter: 9);
        UIServices.Instance.AddPackage(UiPackageEnum.Activity);
        var view = UiPackage.Create("Activity", "Com_RankRoomItem");
        var row = new Com_RankRoomItem(view);

        row.SetData(
            new()
            {
                ord = 4,
                nick = "user1",
                head = Base62.Encode($"{game.Server.DirectoryAddress}/head.png"),
            }
        );
        // The row goes to a second player, who has no picture, before any time has passed for the
        // first one's picture to arrive.
        row.SetData(new() { ord = 5, nick = "user2" });
        // The double assignment keeps hold of the very picture put on the row. The check below
        // compares references, so a late arrival would show even if it looked the same.
        var shown = view.Get<Loader>("Com_Head/Icon").Picture = UiPackage.PictureAt("ui://Public/slime");
        game.Run(2);

        Assert.Same(shown, view.Get<Loader>("Com_Head/Icon").Picture);
    }

    [IsolatedFact]
    public void A_player_without_a_nick_is_named_in_the_chosen_language_and_a_rival_as_sent()
    {
        using var game = Boot(SundayEvening, chapter: 9);
        UIServices.Instance.AddPackage(UiPackageEnum.Activity);
        var view = UiPackage.Create("Activity", "Com_RankRoomItem");
        var row = new Com_RankRoomItem(view);
        // Set before SetData, which fills in the name. The default name follows the language,
        // while a sent nick is decoded from Base62 and left as it is.
        LanguageHelper.SystemLanguage = SystemLanguage.Korean;

        row.SetData(new() { ord = 16, nick = "" });
        var nameless = view.Get<Label>("Text_RoleName").Text;
        row.SetData(new() { ord = 17, nick = Base62.Encode("Bot Tiny Cobra") });

        Assert.Equal(("점등사", "Bot Tiny Cobra"), (nameless, view.Get<Label>("Text_RoleName").Text));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static HeadlessGame Boot(DateTimeOffset start, int chapter)
    {
        var game = new HeadlessGame(new() { Start = start });
        game.BootToMain(account => account.FitFor(chapter));
        return game;
    }

    /// <summary>
    /// A card that is locked or closed offers no Btn_Start, so finding none means that it cannot be
    /// started.
    /// </summary>
    static bool CanStart(HeadlessGame game, BattleType mode) =>
        WidgetSearch.Find(new MenuBot(game).ScrollToCard(mode), "Btn_Start") is not null;
}
