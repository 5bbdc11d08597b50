/*
 * Plays campaign chapters with a bot, once against the bosses with a restart in mid-fight and once
 * with random skills from weak to strong chapters. Enter leads from wherever the last battle ended
 * back to the main screen and into the next chapter, with a new bot. PlayUnharmed keeps the hero
 * alive where the test needs a victory; the random battles do without it and may be lost. One game
 * serves all chapters of a test, so its list of problems is checked once at the end.
 */
using Caromancer.App;
using Caromancer.Dev;
using Caromancer.Game;

namespace Caromancer.Play.Tests;

/// <summary>Whole chapters, played by the bot. <c>./dev bot --skills</c> is the long form.</summary>
public sealed class CampaignBattleTests
{
    const int LastChapter = 25;

    static MonsterServices Monsters => MonsterServices.Instance;

    [IsolatedFact]
    public void Every_boss_is_fought_to_its_end_after_a_restore_in_the_middle_of_the_fight()
    {
        using var game = BotAccount.Boot(new(), BattleType.Main, LastChapter, BotGear.Fit);
        var chapters = Enumerable.Range(1, LastChapter).Select(index => BattleServices.Instance.GetChapterConfig(index)!);
        foreach (var chapter in chapters.DistinctBy(chapter => chapter.Boss[0]))
        {
            var bot = Enter(game, chapter.Index);
            PlayUnharmed(bot, () => BattleBot.CanShoot && Monsters.GetCurBattleBoss() is not null);
            // Volleys run on from the start of the battle, so the count at the boss's arrival is
            // kept to measure six more from there.
            var (boss, arrival) = (Monsters.GetCurBattleBoss()!, bot.Volleys);
            boss.CurHP /= 2;
            boss.Unassailable = true;
            PlayUnharmed(bot, () => bot.Volleys == arrival + 6);
            PlayUnharmed(bot, () => BattleServices.Instance.CurrentBattle!.CurrentFlow == FlowType.BornMonster);
            // Read immediately before the restart, as any further play could move the boss.
            var before = (boss.Config.Id, boss.Pos, boss.CurHP);

            // Boots the same game a second time, now without preparing an account, so that the
            // interrupted battle is found and the popup offers it.
            game.BootToMain();
            game.Click("Panel_PopWindow/Btn_OK");
            game.RunUntil(() => Monsters.GetCurBattleBoss() is not null);
            boss = Monsters.GetCurBattleBoss()!;
            Assert.Equal(before, (boss.Config.Id, boss.Pos, boss.CurHP));

            PlayUnharmed(bot, () => BattleBot.IsAtResult);
            Assert.Equal(GameStatus.Success, LevelService.Instance.GameWin);
        }
        Assert.Empty(game.Problems);
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void Battles_with_random_skills_come_to_an_end_with_nothing_amiss(int seed)
    {
        using var game = BotAccount.Boot(new() { Seed = seed }, BattleType.Main, LastChapter, BotGear.Start);
        // Seed 1 plays chapters 3, 8, 13, 18 and 23, and seed 2 plays 4, 9, 14, 19 and 24, so the
        // two rows share none.
        for (var chapter = seed + 2; chapter <= LastChapter; chapter += 5)
        {
            var bot = Enter(game, chapter);
            // The build grows with the chapter, from 21 skills in chapter 3 to 61 in chapter 23.
            RandomBuild.Give(bot, 15 + 2 * chapter);
            // A win and a loss are both fine here; the battle just has to end.
            Assert.NotEqual(BattleOutcome.Stalled, bot.Play());
        }
        Assert.Empty(game.Problems);
    }

    static BattleBot Enter(HeadlessGame game, int chapter)
    {
        var menus = new MenuBot(game);
        // The battle before may have stopped at its result, so the way back to the main screen
        // comes first.
        menus.ReturnToMain();
        BotAccount.Rest(game);
        menus.Enter(BattleType.Main, chapter);
        return new(game);
    }

    // The outcome must not hang on the chapters' balance.
    static void PlayUnharmed(BattleBot bot, Func<bool> until) =>
        bot.PlayUntil(() =>
        {
            // Skipped while there is no hero or he is not active. The maximum is assigned before
            // the current value, so the new health does not meet the old limit, and both are
            // renewed at each check.
            if (HeroServices.Instance.MyHero is { IsActive: true, Propertity.HP: var hp })
                hp.CurrentVal = hp.MaxVal = 1e8f;
            return until();
        });
}
