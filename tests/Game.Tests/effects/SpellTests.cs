/*
 * Fires the moment that sets off a spell and reads what the monsters lost or where they ended up.
 * Most figures come from the crowd of SkillArena, whose Losses groups slimes by equal damage:
 * "AG:800" means that A and G lost 800 each. Moments are fired directly or through NextRound, and
 * spells that strike with a delay need a Run before their damage is read.
 */
namespace Caromancer.Game.Tests;

/// <summary>The skills that hurt, move or hinder monsters by themselves.</summary>
public sealed class SpellTests : SkillArena
{
    [IsolatedFact]
    public void A_spell_strikes_the_crowd()
    {
        (int Skill, EffectTriType Moment, string Losses)[] cases =
        [
            (503, EffectTriType.Combo, "BCF:400"),
            (504, EffectTriType.Combo, "G:1000"),
            (506, EffectTriType.Combo, "ABCDEFG:300"),
            (510, EffectTriType.TargetDie, "BCD:200"),
            (513, EffectTriType.OnMonsterDie, "BCD:100"),
            (601, EffectTriType.WeaopnEffect, "BCD:800"),
            (602, EffectTriType.WeaopnEffect, "BCDE:400"),
            (603, EffectTriType.WeaopnEffect, "ABCDE:300"),
            (606, EffectTriType.WeaopnEffect, "G:600"),
            (607, EffectTriType.WeaopnEffect, "A:600"),
            (609, EffectTriType.MonsterCreateComplte, "A:1200"),
            (610, EffectTriType.MonsterCreateComplte, "A:10000"),
            (612, EffectTriType.MoveBefore, "ABCDEFG:100"),
            (613, EffectTriType.MonsterCreateComplte, "AG:800"),
        ];

        Each(
            cases,
            it =>
            {
                SpawnCrowd();
                Take(it.Skill);
                Hero.ComboCount = 50;

                Fire(it.Moment);
                // Gives delayed hits time to land; the last assertion then makes sure that no
                // visual effect is still playing.
                Run(1.5f);

                Assert.Equal(it.Losses, Losses());
                Assert.True(VFXServices.Instance.CheckVfxComplet());
            }
        );
    }

    [IsolatedFact]
    public void A_wave_drives_each_column_to_the_top()
    {
        SpawnCrowd();
        Take(604);

        NextRound();

        Assert.Equal("ABCDEFG:200", Losses());
        // In the order A to H. Slimes are two rows high and stack up below row 13: in the column
        // of A, B and E, E stays at 13, B stops at 11 and A at 9. H is hidden and takes no damage,
        // yet it is moved too.
        Assert.Equal([9, 11, 11, 13, 13, 13, 13, 13], Crowd.Values.Select(slime => slime.Pos.Y));
    }

    [IsolatedFact]
    public void A_harvest_slays_the_weak_and_doubles_after_five_kills()
    {
        SpawnCrowd();
        Take(712);
        Crowd['G'].CurHP = 1000;
        Hero.CurLevelKillCount = 5;

        Fire(EffectTriType.MoveBefore);

        // G's starting health was noted as 5000 before the test cut it to 1000, so its death reads
        // as 5000. The 100 of the others is the doubled damage.
        Assert.Equal("ABCDEF:100 G:5000", Losses());
        Assert.True(Crowd['G'].IsKilled);
    }

    [IsolatedFact]
    public void Thorns_return_damage_again_after_their_last_victim_has_died()
    {
        SpawnCrowd();
        Take(413);
        // Damage comes back threefold, as the later 100 turned into 300 shows. For 6000 that is
        // more than A's 10000 health, and what is left over does not pass to G, which becomes the
        // target once A is dead.
        Hero.LastRoundBeDamage = 6000;
        NextRound();
        Assert.Equal("A:10000", Losses());

        Hero.LastRoundBeDamage = 100;
        NextRound();
        Assert.Equal("A:10000 G:300", Losses());
    }

    [IsolatedFact]
    public void A_blood_rose_splashes_and_heals_for_its_kills()
    {
        var (nearest, neighbour) = (Spawn(SlimeId, 5, 5), Spawn(SlimeId, 7, 7));
        Take(414);
        nearest.CurHP = 400;
        Hero.Hurt(400, ElementType.None);

        NextRound();

        // The hero falls to 600, and one kill heals 100. The neighbour loses 100 to the splash.
        Assert.Equal((false, 900, 700), (nearest.IsActive, neighbour.CurHP, Hero.CurHP));
    }

    [IsolatedFact]
    public void A_kill_leaves_a_fire_that_burns_whoever_stands_there_for_three_rounds()
    {
        Take(514);
        // Ten times the hero's 100 attack kills a slime of 1000 health. The next one is spawned on
        // the same spot, where the fire is.
        Strike(Spawn(SlimeId), 10);
        var next = Spawn(SlimeId);
        next.SetPropertyScale(10, 1);

        for (var round = 0; round < 5; round++)
            NextRound();

        // Five rounds pass, but the fire burns in three of them, for 400 each.
        Assert.Equal(10000 - 3 * 400, next.CurHP);
        Assert.Empty(BallBuffServices.Instance.SceneBuffs);
    }

    /// <summary>
    /// The mark serves as the control case: the archer steps from row 5 to 3 and its shot costs the
    /// hero 40. Numbness stops the shot but not the step, ice stops both.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1102, 5, 1000)] // frozen
    [InlineData(1103, 3, 1000)] // numbed
    [InlineData(1117, 3, 960)] // a mark that does nothing
    public void Control_costs_an_archer_its_shot_and_ice_also_its_step(int buff, int row, float heroHp)
    {
        var archer = Spawn(103, 5, 5);
        // Without an interval to wait for, the archer is ready to shoot this turn.
        archer.AtkInterval = 0;
        archer.BuffState.AddBuff(buff, Hero);

        MonstersTurn();
        NextRound();

        Assert.Equal((row, heroHp), (archer.Pos.Y, Hero.CurHP));
        Assert.True(archer is { CanAtk: true, CanMove: true });
    }

    [IsolatedFact]
    public void Smoke_calls_off_some_attacks_for_one_round()
    {
        List<Monster> slimes = [.. MapServices.MonColLst.Select(x => Spawn(SlimeId, x, 1))];
        Take(416);
        // The slimes must already be preparing their attacks, or the smoke would have nothing to
        // call off.
        Monsters.Ready();

        Fire(EffectTriType.WeaopnEffect);
        Assert.InRange(slimes.Count(slime => slime.State == BattleState.PreAttack), 1, 5);

        NextRound();
        Assert.All(slimes, slime => Assert.True(slime.CanAtk));
    }

    [IsolatedFact]
    public void Spells_are_cast_again_by_an_encore_and_now_and_then_by_an_echo()
    {
        var slime = Spawn(SlimeId);
        // A million health outlasts 90 steps of at most 1000 damage.
        slime.SetPropertyScale(1000, 1);
        Take(608, 704, 705);

        var losses = Enumerable
            .Range(1, 90)
            .Select(step =>
            {
                var before = slime.CurHP;
                Hero.ComboCount = 60 * step;
                Fire(EffectTriType.Combo);
                return before - slime.CurHP;
            });

        // A step without a spell costs 0, one cast 500 and a repeated cast 1000. Ninety steps give
        // chance room to show all three.
        Assert.Equal([0, 500, 1000], losses.Distinct().Order());
    }

    [IsolatedFact]
    public void A_dodge_calls_a_thunderbolt()
    {
        var slime = Spawn(SlimeId);
        Take(412);

        Fire(EffectTriType.Dodge);
        Run(0.5f);

        // The thunderbolt takes 600 of the slime's 1000 health.
        Assert.Equal(400, slime.CurHP);
    }

    [IsolatedFact]
    public void An_egg_grows_for_five_rounds_and_then_calls_meteors()
    {
        Take(711);
        for (var round = 0; round < 5; round++)
        {
            // Checked before each of the five rounds, so the egg must not hatch after four.
            Assert.Null(Hero.BuffState.GetSomeBuff(EffectTriType.WeaopnEffect));
            NextRound();
        }
        var slime = Spawn(SlimeId);

        Fire(EffectTriType.WeaopnEffect);
        Run(1);

        // The slime is alone on the board and takes eight hits of 120, which leave it 40 health.
        Assert.Equal(1000 - 8 * 120, slime.CurHP, 0.01f);
    }
}
