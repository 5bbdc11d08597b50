/*
 * Tries battles with randomly given skills and checks that such a build is the same after a
 * resume. One account, booted for the last chapter, plays a series of chapters in a single game:
 * it rests, enters, receives a build, plays to round 4, goes back to the login, resumes and fights
 * to the end. A second test follows one particular buff to the round in which it opens a skill
 * choice.
 */
using static Caromancer.Play.Tests.Fight;

namespace Caromancer.Play.Tests;

/// <summary>The short form of <c>./dev bot --skills</c>.</summary>
public sealed class RandomBuildTests
{
    const int LastChapter = 25;

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_random_build_survives_a_resume_and_its_battle_ends_with_nothing_amiss(int seed)
    {
        using var game = BotAccount.Boot(new() { Seed = seed }, BattleType.Main, LastChapter, BotGear.Start);
        // The seed also picks the chapters: seed 1 plays 3, 8, 13, 18 and 23, seed 2 plays 4, 9,
        // 14, 19 and 24.
        for (var chapter = seed + 2; chapter <= LastChapter; chapter += 5)
        {
            BotAccount.Rest(game);
            game.Enter(chapter: chapter);
            var bot = new BattleBot(game);
            RandomBuild.Give(bot, 20 + 2 * chapter);
            game.PlayToWave(4);
            // Taken at the fresh snapshot of the round, the state that the resume below has to
            // bring back.
            var build = Build();

            GameController.Instance.BackToLogin();
            game.AcceptResume();
            Assert.Equal(build, Build());

            Assert.NotEqual(BattleOutcome.Stalled, bot.Play());
            new MenuBot(game).ReturnToMain();
        }
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void Study_opens_a_choice_in_its_eighth_round_and_the_battle_goes_on()
    {
        const int Study = 10708;
        using var game = Begin();
        MyHero.BuffState.AddBuff(Study, MyHero);

        game.PlayUntil(() => Flow == FlowType.PlayerReadyAttack && game.Shows("Panel_SelectSkill"));
        // The buff is added in round 1, so its eighth round after that is round 9.
        Assert.Equal(1 + 8, Battles.RollCount);

        // Going on to round 10 shows that the choice was answered and did not hold up the battle.
        game.PlayToWave(10);
        Assert.Empty(game.Problems);
    }

    // Not the attack: bonuses that hang on a condition come back only when the round begins.
    static string[] Build() =>
        [
            .. Describe().Where(line => line.Split(' ')[0] is "balls" or "skills" or "buffs"),
            $"hp {MyHero.CurHP:0} of {MyHero.Propertity.HP.MaxVal:0}",
        ];
}
