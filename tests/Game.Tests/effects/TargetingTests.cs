/*
 * Runs the skill rules against a crowd of creatures that are keyed by letter. A finder is looked
 * up by its kind, started from creature B and judged by the sorted letters it returns; a condition
 * is fetched from BallBuffServices and asked about the hero or another holder. The battle itself
 * is shared state (Hero, Crowd, Magazine), so a test must arrange it before it asks. A combo
 * condition also remembers what it has passed, so there the order of the questions matters.
 */
namespace Caromancer.Game.Tests;

/// <summary>Whom each finder finds, and when each condition holds.</summary>
public sealed class TargetingTests : SkillArena
{
    [IsolatedFact]
    public void Each_finder_picks_its_part_of_the_crowd()
    {
        SpawnCrowd();
        Dictionary<EffectFindType, string> expected = new()
        {
            [EffectFindType.Self] = "",
            [EffectFindType.Once] = "B",
            [EffectFindType.NinePalace] = "BCD",
            [EffectFindType.Vertical] = "ABE",
            [EffectFindType.Horzontal] = "BCF",
            [EffectFindType.TriVerFourHor] = "ABCDEG",
            [EffectFindType.LastHpCurOut] = "G",
            [EffectFindType.Cross] = "ABCEF",
            [EffectFindType.ThickNinePalace] = "BCD",
            [EffectFindType.AllMonsters] = "ABCDEFG",
            [EffectFindType.Clostes] = "A",
            [EffectFindType.GetFrozenRoundMonster] = "ABCDE",
            [EffectFindType.RowMonsters] = "AG",
            [EffectFindType.ThickSixteenPalace] = "BCDE",
            [EffectFindType.AllCellObj] = "ABCDEFGH",
        };

        Assert.Equal(expected, expected.Keys.ToDictionary(kind => kind, Found));
        // Random has to show eight results over the 200 draws: each of A to G alone and, at times,
        // nobody. H must not turn up, just as it is missing from AllMonsters and present only in
        // AllCellObj.
        Assert.Equal(
            ["", "A", "B", "C", "D", "E", "F", "G"],
            Enumerable.Range(0, 200).Select(_ => Found(EffectFindType.Random)).Distinct().Order()
        );
    }

    [IsolatedFact]
    public void A_condition_with_a_value_holds_up_to_its_threshold()
    {
        SpawnCrowd();
        Take(301, 703);
        // Losing three quarters leaves 25 percent, which satisfies both HP conditions because each
        // includes its limit: 26 is too much for HpGreater and 24 too little for HPLess. The same
        // blow feeds the two LastRoundBeDamageGreater rows, where a negative value is a
        // percentage, so -75 holds and -76 does not.
        Hero.Hurt(Hero.CurHP * 0.75f, ElementType.None);
        (Hero.ComboCount, Hero.ComboCountMul, Hero.KillCount) = (20, 0.5f, 3);
        Hero.lastHitBall = Balls.GetBallFromPool(1001);
        Hero.Target = Crowd['G'];
        Hero.Target.State = BattleState.PreAttack;
        Hero.Target.BuffState.DeBuffState.AddDebuff(DeBuffType.Burn, 1);
        (TriCondition Kind, int Passes, int Fails)[] cases =
        [
            (TriCondition.HpGreater, 25, 26),
            (TriCondition.HPLess, 25, 24),
            (TriCondition.ComboCount, 20, 21),
            (TriCondition.SubComboCount, 40, 42),
            (TriCondition.MonsterCountGreater, 8, 9),
            (TriCondition.HaveDeBuff, 1, 2),
            (TriCondition.SkillMonsterCount, 3, 4),
            (TriCondition.IsReady, (int)BattleState.PreAttack, (int)BattleState.Idle),
            (TriCondition.HaveSomeBuff, 10301, 10302),
            (TriCondition.BuffIsMaxCount, 10703, 10301),
            (TriCondition.LastRoundBeDamageGreater, 975, 976),
            (TriCondition.LastRoundBeDamageGreater, -75, -76),
            (TriCondition.CheckBallId, 1001, 1000),
            (TriCondition.MonsterHpLess, 50, 49),
        ];

        // Each pair stands on the two sides of one limit. SubComboCount scales the asked value by
        // ComboCountMul, so with a combo of 20 the value 40 is reached (40 * 0.5 = 20) and 42 is
        // not (21). BuffIsMaxCount turns 10301 down although HaveSomeBuff finds it, since a buff
        // can be held without being full.
        Assert.All(cases, it => Assert.Equal((true, false), (Holds(it.Kind, it.Passes), Holds(it.Kind, it.Fails))));
    }

    [IsolatedFact]
    public void A_condition_without_a_value_follows_the_battle()
    {
        var slime = Spawn(SlimeId, 5, 3);
        var golem = Spawn(107, 9, 9);
        Magazine.Add(BallServices.NormalBallId);

        ComesTrue(TriCondition.HaveSheild, () => Hero.Propertity.ChangeShield(1));
        ComesTrue(TriCondition.ExcessiveTreatment, () => Hero.Recover(1));
        ComesTrue(TriCondition.BottomMonsterActive, () => slime.Move());
        Assert.True(Holds(TriCondition.HasFirstBall));
        Hero.Readying();
        // The magazine got a single ball, so the shot that uses up the first ball also makes
        // HasLastBall true, and HasFirstBall stops holding.
        ComesTrue(TriCondition.HasLastBall, Hero.ShotBallAttack.Update);
        Assert.False(Holds(TriCondition.HasFirstBall));
        Assert.True(Holds(TriCondition.IsBossLevel));

        // The masteries double an even chance into a certainty, which the immune golem still escapes.
        Take(206, 207);
        // One lucky draw would prove nothing, hence twenty: an even chance that was not doubled
        // would pass them all about once in a million runs (0.5 to the power of 20).
        foreach (var kind in (TriCondition[])[TriCondition.IceRandom, TriCondition.ThunderRandom])
            for (var draw = 0; draw < 20; draw++)
                Assert.Equal((true, false), (Holds(kind, 50, slime), Holds(kind, 50, golem)));

        // Asking before and after the change shows that the change itself turns the condition, not
        // something left over from the setup.
        static void ComesTrue(TriCondition kind, Action change)
        {
            Assert.False(Holds(kind), $"{kind}");
            change();
            Assert.True(Holds(kind), $"{kind}");
        }
    }

    [IsolatedFact]
    public void A_combo_condition_passes_once_for_each_step_of_a_round()
    {
        var condition = BallBuffServices.Instance.GetCondition(TriCondition.ComboCount);

        // With a step of 10, a combo of 9 has reached none, 12 passes the first, 19 is still
        // within it and 31 has entered a new one. The calls must run in this order on the same
        // condition object.
        Assert.Equal([false, true, false, true], ((int[])[9, 12, 19, 31]).Select(Passes));
        // Without the reset a combo of 10 would fail, because the first step has already been
        // passed.
        condition.ResetCondition();
        Assert.True(Passes(10));

        bool Passes(int combo)
        {
            Hero.ComboCount = combo;
            return condition.TriCondition(Hero, Hero, 10);
        }
    }

    /// <summary>
    /// The hero is both the one asked about and the default holder; only the chance conditions name
    /// another creature.
    /// </summary>
    static bool Holds(TriCondition kind, int value = 0, GobjBase? holder = null) =>
        BallBuffServices.Instance.GetCondition(kind).TriCondition(Hero, holder ?? Hero, value);

    /// <summary>
    /// A finder may return null for its targets, which counts as nobody. Single makes the test fail
    /// if a target is not in the crowd, and sorting makes the result independent of the order in
    /// which the finder works.
    /// </summary>
    string Found(EffectFindType kind) =>
        string.Concat(
            (TargetFinders.GetFindTaregtAction(kind)!(Crowd['B']).Targets ?? [])
                .Select(target => Crowd.Single(slime => slime.Value == target).Key)
                .Order()
        );
}
