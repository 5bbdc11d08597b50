/*
 * Checks that progress and a running battle survive the end of the program. Each test makes a
 * temporary folder and plays two games on it, one after the other, each inside its own
 * FreshStatics.Run, so that the folder is what carries state from the first to the second. Each
 * half returns a summary string, Belongings for the account or Board for the battle, and the test
 * compares the two. The halves also assert on their way that no battle stalls and that the
 * finished games report no problems.
 */
namespace Caromancer.Play.Tests;

/// <summary>A new player's first evening, across real restarts of the program.</summary>
public sealed class MainRoadTests
{
    // A battle is written to disk at every fifth wave, and when the program is closed in good order.
    const int WaveOnDisk = 10;

    static PlayerDataServices Player => PlayerDataServices.Instance;

    /// <summary>
    /// Read after the play in the first run and right after the start in the second. A value that
    /// changes merely by restarting or by time passing, such as energy, would break the comparison.
    /// </summary>
    static string Belongings =>
        $"level {Player.PlayerLevel.Value}, chapter {Player.UnlockMaxChapterIndex.Value}, "
        + $"{Player.GetItemNum(GoodsId.Gold)} gold, {Player.GetItemNum(GoodsId.Gem)} gems, {EquipServices.Instance.AllEquips.Count} pieces";

    /// <summary>
    /// Monsters are sorted by their text, so their order in the list may differ after a resume.
    /// Their health is rounded to whole numbers, while the hero's is compared exactly.
    /// </summary>
    static string Board =>
        $"wave {LevelService.Instance.Level}, {HeroServices.Instance.GetMyHero().CurHP} HP, "
        + $"skills {string.Join(' ', BattleSkillServices.Instance.SelectedSkill.Select(skill => skill.Id))}, "
        + string.Join(
            ' ',
            MonsterServices.Instance.CurMonsters.Select(monster => $"{monster.Pos}:{monster.CurHP:0}").Order()
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_first_two_battles_earned_is_there_after_a_restart(bool learnsByDrag)
    {
        using var folder = new TempFolder();

        var before = FreshStatics.Run(PlayTwoBattles, (folder.Path, learnsByDrag));
        var after = FreshStatics.Run(ComeBack, folder.Path);

        Assert.Equal(before, after);
    }

    [Fact]
    public void A_battle_that_was_killed_is_offered_at_the_next_start_and_goes_on_where_it_was()
    {
        using var folder = new TempFolder();

        var before = FreshStatics.Run(DieInMidBattle, folder.Path);
        var after = FreshStatics.Run(ResumeAndFinish, folder.Path);

        Assert.Equal(before, after);
    }

    static string PlayTwoBattles((string Folder, bool LearnsByDrag) given)
    {
        using var game = new HeadlessGame(new() { DataFolder = given.Folder });
        var (bot, menus) = (new BattleBot(game), new MenuBot(game));
        if (given.LearnsByDrag)
        {
            // The arrow may show before the hero is ready, so both conditions are awaited before
            // the drag.
            bot.PlayUntil(() => game.Shows("Panel_Operat/Arrow_Move") && BattleBot.CanShoot);
            FirstBattleTests.DragArrowTo(game, degrees: 45);
            Assert.False(game.Shows("Panel_Operat"));
        }
        // The first battle has to be won, not just finished, because chapter 2 is entered further
        // down.
        Assert.Equal(BattleOutcome.Won, bot.Play());

        var gems = Player.GetItemNum(GoodsId.Gem);
        game.Click("Panel_Settle/Btn_Close");
        game.WaitFor("Panel_Map");
        game.WaitFor("Panel_GradeUp/List_Awards/0");
        // The count was taken before the settlement was closed, so the rise shows that the
        // level-up awards were really paid.
        Assert.True(Player.GetItemNum(GoodsId.Gem) > gems);
        menus.ReturnToMain();

        // Read after the return to the main screen and just before entering, so that the
        // difference is the price of chapter 2 and nothing else.
        var energy = Player.GetItemNum(GoodsId.Energy);
        menus.Enter(BattleType.Main, chapter: 2);
        var chapter = LevelService.Instance.ChapterConfig;
        Assert.Equal((2, energy - chapter.Use), (chapter.Index, Player.GetItemNum(GoodsId.Energy)));
        // The lesson belongs to the first battle and must not come back in the second, whichever
        // way it was passed.
        Assert.False(game.Shows("Panel_Operat"));
        // A loss will do here, since only what was earned has to survive.
        Assert.NotEqual(BattleOutcome.Stalled, bot.Play());
        menus.ReturnToMain();

        Assert.Empty(game.Problems);
        return Belongings;
    }

    static string ComeBack(string folder)
    {
        using var game = Restart(folder);
        // Both battles ran to their end, so there is nothing to resume and no dialog may appear.
        Assert.False(game.Shows("Panel_PopWindow"));
        Assert.Empty(game.Problems);
        return Belongings;
    }

    static string DieInMidBattle(string folder)
    {
        // Held without using, because closing the game in good order would write the battle to
        // disk and spoil the case. Kill ends it instead.
        var game = new HeadlessGame(new() { DataFolder = folder });
        var bot = new BattleBot(game);
        bot.PlayUntil(() => BattleBot.CanShoot && LevelService.Instance.Level == WaveOnDisk);
        // Taken before the shot. The half-second of shooting that follows is not on disk, so the
        // resumed battle must show this board and not a later one.
        var board = Board;
        bot.Shoot();
        game.Run(0.5f);
        game.Kill();
        return board;
    }

    static string ResumeAndFinish(string folder)
    {
        using var game = Restart(folder);
        game.Click("Panel_PopWindow/Btn_OK");
        // Waits for the moment at which DieInMidBattle took its board, so that the two texts can
        // be equal.
        game.RunUntil(() => BattleBot.CanShoot);
        var board = Board;

        Assert.NotEqual(BattleOutcome.Stalled, new BattleBot(game).Play());
        Assert.Empty(game.Problems);
        return board;
    }

    /// <summary>
    /// Starts again on the same folder, two hours later and with another seed, so an equal board
    /// cannot be owed to the same random numbers.
    /// </summary>
    static HeadlessGame Restart(string folder)
    {
        var options = new HeadlessOptions { DataFolder = folder };
        var game = new HeadlessGame(options with { Start = options.Start.AddHours(2), Seed = 2 });
        game.WaitFor("Panel_Home");
        // Time for a resume dialog to open, without which ComeBack would find it absent too early.
        game.Run(2);
        return game;
    }
}
