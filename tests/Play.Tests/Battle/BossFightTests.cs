/*
 * Fights the bosses of the campaign and of three seasons, and checks that leaving and resuming a
 * battle brings back the same boss. FightAndResume plays up to the boss, weakens it, lets it act
 * for some rounds, goes to the login screen, accepts the resume and compares. Overpower does the
 * playing and shields the hero meanwhile. In the campaign the fight then ends in victory, in the
 * seasons in defeat.
 */
using static Caromancer.Play.Tests.Fight;

namespace Caromancer.Play.Tests;

/// <summary>Every boss is fought for some rounds, left, resumed and fought to the end.</summary>
public sealed class BossFightTests
{
    const int LastChapter = 25;
    const int Seasons = 3;

    [IsolatedFact]
    public void The_bosses_of_the_campaign_are_beaten()
    {
        using var game = BotAccount.Boot(new(), BattleType.Main, LastChapter, BotGear.Fit);
        var chapters = Enumerable.Range(1, LastChapter).Select(index => Battles.GetChapterConfig(index)!);
        // Chapters that share their first boss are fought once, for the first of them.
        foreach (var chapter in chapters.DistinctBy(chapter => chapter.Boss[0]))
        {
            BotAccount.Rest(game);
            game.Enter(chapter: chapter.Index);
            FightAndResume(game);

            Overpower(game, () => BattleBot.IsAtResult);
            Assert.Equal(GameStatus.Success, LevelService.Instance.GameWin);
            new MenuBot(game).ReturnToMain();
        }
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void The_bosses_of_the_seasons_win_in_the_end()
    {
        using var game = BotAccount.Boot(OnSaturday, BattleType.Rank, LastChapter, BotGear.Fit);
        HashSet<Type> met = [];
        for (var season = 0; season < Seasons; season++)
        {
            game.Enter(BattleType.Rank);
            met.Add(FightAndResume(game).GetType());

            // Played without Overpower, so nothing shields the hero and the boss can win.
            game.PlayUntil(() => BattleBot.IsAtResult);
            Assert.False(MyHero.IsActive);
            new MenuBot(game).ReturnToMain();
            // A week on, the next season is due; the short run lets the game take note of it.
            game.Clock.Advance(TimeSpan.FromDays(7));
            game.Run(3);
        }
        Assert.Equal([typeof(WolfBoss), typeof(HaidraBoss)], met);
        Assert.Empty(game.Problems);
    }

    static Monster FightAndResume(HeadlessGame game)
    {
        Overpower(game, () => LevelService.Instance.existBoss && Monsters.GetCurBattleBoss() is not null);
        var boss = Monsters.GetCurBattleBoss()!;
        // At half health, a resume that gave the boss full health again would be noticed.
        boss.CurHP /= 2;
        LetBossAct(game, rounds: 5);
        var before = (boss.Config.Id, boss.Pos, boss.CurHP);

        GameController.Instance.BackToLogin();
        game.AcceptResume();

        // Fetched again, because the earlier reference belongs to the battle that was left.
        boss = Monsters.GetCurBattleBoss()!;
        Assert.Equal(before, (boss.Config.Id, boss.Pos, boss.CurHP));
        LetBossAct(game, rounds: 3);
        return boss;
    }

    static void LetBossAct(HeadlessGame game, int rounds)
    {
        // The target is relative to the current round: from round 7 with 5 rounds it is 12.
        var (boss, last) = (Monsters.GetCurBattleBoss()!, Battles.RollCount + rounds);
        // Keeps the boss alive through these rounds whatever the bot hits. It is lifted afterwards
        // so that the boss can be beaten.
        boss.Unassailable = true;
        Overpower(game, () => Battles.RollCount >= last && Flow == FlowType.BornMonster);
        boss.Unassailable = false;
    }

    // The outcome must not hang on the chapters' balance.
    static void Overpower(HeadlessGame game, Func<bool> until) =>
        game.PlayUntil(() =>
        {
            var attributes = MyHero.Propertity;
            // The shield drops in the same check in which the goal is reached, so it does not
            // outlast the call. The goal is evaluated twice per check and must therefore have no
            // side effects.
            attributes.IsInvincible = !until();
            // The hero's attack is raised in the campaign alone, where the boss has to fall.
            if (Battles.NowBattleType == BattleType.Main)
                attributes.GetElementValue(PropertityType.ATK).TryGetPropertity(ElementType.Normal)!.CurrentVal = 1e6f;
            return until();
        });
}
