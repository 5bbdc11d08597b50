/*
 * Gives the hero skills by id, plays rounds or blows, and compares health, attack and battle rules
 * with exact figures. The hero starts with 1000 health and 100 attack, and a plain slime has 1000
 * health. Tests with a table of cases run through Each, which makes a new hero and an empty board
 * first. Conditional and healing skills take hold in NextRound, so health is set before it is
 * called.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

/// <summary>The skills that strengthen, heal or save the hero, and those that change the battle's rules.</summary>
public sealed class HeroSkillTests : SkillArena
{
    /// <summary>
    /// Flat bonuses are added before multipliers apply: three of 301 give 100 + 3 * 20 = 160, and
    /// 301 with 703 gives 120 * 1.3 = 156. Skill 308 adds nothing here, because half health is too
    /// little for it.
    /// </summary>
    [IsolatedFact]
    public void A_hero_at_half_health_hits_a_weak_burning_frozen_slime()
    {
        (int[] Skills, float Damage)[] cases =
        [
            ([301, 301, 301], 160),
            ([301, 703], 156),
            ([204, 201], 140),
            ([307], 180),
            ([308], 100),
            ([210, 211], 180), // burning and frozen, but neither poisoned nor numbed
            ([313], 200),
            ([410], 140),
        ];

        Each(
            cases,
            it =>
            {
                var slime = Spawn(SlimeId);
                Take(it.Skills);
                (Hero.CurHP, slime.CurHP) = (500, 300);
                NextRound();
                NextRound();
                // The debuffs come after the rounds, since a term of 1 would run out in a round's
                // check.
                slime.BuffState.DeBuffState.AddDebuff(DeBuffType.Burn, 1);
                slime.BuffState.DeBuffState.AddDebuff(DeBuffType.Frozen, 1);

                Assert.Equal(it.Damage, Strike(slime));
            }
        );
    }

    [IsolatedFact]
    public void A_conditional_bonus_is_given_back_when_its_condition_fails()
    {
        Take(308);

        // The sequence is lazy, so the rounds are played while the assertion walks it. The last
        // 140 shows that the bonus of 40 returns after its loss at 500 health, and that it comes
        // back once, not twice.
        var attacks = ((float[])[1000, 950, 500, 1000]).Select(hp =>
        {
            Hero.CurHP = hp;
            NextRound();
            return MathF.Round(Hero.CurATK);
        });

        Assert.Equal([140, 140, 100, 140], attacks);
    }

    /// <summary>
    /// The blow alone would leave 200. Skill 402 ends at 700 and so is worth 500, joined by 407 it
    /// is worth 700, while 306 ends at 170 and costs 30 more than the plain blow.
    /// </summary>
    [IsolatedFact]
    public void A_hero_with_300_hp_begins_a_round_and_takes_a_blow_of_100()
    {
        (int[] Skills, float Hp)[] cases =
        [
            ([402], 700),
            ([407, 402], 900),
            ([401], 450),
            ([404], 230),
            ([403], 210),
            ([306], 170),
            ([408], 300),
        ];

        Each(
            cases,
            it =>
            {
                Hero.CurHP = 300;
                Take(it.Skills);
                NextRound();

                Hero.Hurt(Spawn(SlimeId), ElementType.None, 1);

                Assert.Equal(it.Hp, Hero.CurHP, 0.01f);
            }
        );
    }

    [IsolatedFact]
    public void A_shield_shows_until_it_is_used_up()
    {
        var slime = Spawn(SlimeId);
        Take(410);
        Run(1);
        // Single also fails if the shield were drawn twice.
        var dome = Hero.VFXRoot.SelfAndDescendants().Single(node => node.Name == "Dome");
        Assert.True(dome.IsActive);

        Hero.Hurt(slime, ElementType.None, 3);
        Assert.False(dome.IsActive);
    }

    [IsolatedFact]
    public void A_guardian_angel_saves_the_hero_once_and_for_that_round()
    {
        var slime = Spawn(SlimeId);
        Take(702);

        // Either blow is 20 times the slime's attack and would kill on its own. Surviving both at
        // 1 health shows that the rescue covers the rest of the round; the blow after NextRound
        // shows that it does not come again.
        Hero.Hurt(slime, ElementType.None, 20);
        Hero.Hurt(slime, ElementType.None, 20);
        Assert.Equal((1, true), (Hero.CurHP, Hero.IsActive));

        NextRound();
        Hero.Hurt(slime, ElementType.None, 20);
        Assert.False(Hero.IsActive);
    }

    [IsolatedFact]
    public void A_phoenix_feather_raises_the_hero_once_and_sweeps_the_front_rows()
    {
        SpawnCrowd();
        Take(701);

        Fall();
        // G starts at 5000, having been halved, so both figures mean death. The hero is back at
        // 400 health.
        Assert.Equal((400, true, "A:10000 G:5000"), (Hero.CurHP, Hero.IsActive, Losses()));

        Fall();
        Assert.True(Hero.isGameOver);

        void Fall()
        {
            // The blow of 1000 is enough for full health as well as for the 400 left by the
            // revival. The test enters the Dead state itself and then gives the revival time to
            // play out.
            Hero.Hurt(1000, ElementType.None);
            Hero.ChangeState(BattleState.Dead);
            Run(5);
        }
    }

    [IsolatedFact]
    public void A_paid_revival_makes_the_hero_invincible_through_the_next_attack()
    {
        Hero.BuffState.AddBuff(BuffIds.PaidRevive, Hero);

        NextRound();
        Assert.True(Hero.Propertity.IsInvincible);
        NextRound();
        Assert.False(Hero.Propertity.IsInvincible);
    }

    [IsolatedFact]
    public void Each_round_is_a_flood_or_an_ebb()
    {
        var slime = Spawn(SlimeId);
        Take(710);

        // Health is reset before each round so that nothing adds up. One kind of round hits for
        // 100 and heals 40, the other hits for 150 and heals nothing; a mixture such as (150, 540)
        // would appear as a third pair and fail.
        var rounds = Enumerable
            .Range(0, 20)
            .Select(_ =>
            {
                (Hero.CurHP, slime.CurHP) = (500, 1000);
                NextRound();
                return (Strike(slime), Hero.CurHP);
            });

        Assert.Equal([(100, 540), (150, 500)], rounds.Distinct().Order());
    }

    [IsolatedFact]
    public void Skills_change_the_rules_of_the_battle()
    {
        Take(315, 316, 407, 415, 507);
        var (boss, archer) = (Spawn(120, 4, 8), Spawn(103, 9, 9));
        NextRound();
        Drops.DropSomething(MonsterType.Normal, default, 0, 0);

        Assert.Equal(0.8f, boss.MonsterBuffData.SideHurtAddRatio);
        Assert.Equal(0.08f, archer.HpDropRatio, 0.001f);
        // Compared with the archer's own config, so a new interval in the table does not break the
        // test, unlike the fixed ratios around it.
        Assert.Equal(archer.Config.AtkInterval + 1, archer.AtkInterval);
        Assert.Equal(0.7f, Hero.ComboCountMul);
        Assert.Contains(Drops.DropsLst, drop => drop.DropType == DropType.Soul);
    }

    [IsolatedFact]
    public void With_the_right_skills_a_pick_now_and_then_counts_twice_or_takes_every_card()
    {
        var skills = BattleSkillServices.Instance;
        skills.InitData();
        var threeBalls = skills.AllSkills.Single(skill => skill.Config.Id == 116);
        Take(706, 707);
        var greedy = 0;

        for (var pick = 0; pick < 400; pick++)
        {
            Fire(EffectTriType.SelectSkill);
            greedy += skills.CanChooseTotalSkill() ? 1 : 0;
            skills.ResetSelectState();
            skills.SelectSkill(threeBalls, Hero, showInfo: false, isSkillSelect: true, addBuff: true);
        }

        // A pick brings three balls, so 1500 balls are 500 picks' worth, 100 of them from
        // doubling. The bounds allow for chance around a quarter of the 400 picks, and around 60
        // for taking every card.
        Assert.InRange(Magazine.Count / 3 - 400, 75, 125);
        Assert.InRange(greedy, 40, 80);
    }

    [IsolatedFact]
    public void Challenge_rules_hold_for_the_monsters_born_after_them()
    {
        // The rules must be in force before the slime is spawned, as its attributes are read right
        // after birth: 1000 * 1.3 health and 100 * 1.5 attack.
        foreach (var rule in (int[])[90020, 91040, 91050, 91060, 91070, 91080])
            Hero.BuffState.AddBuff(rule, Hero);

        var slime = Spawn(SlimeId);

        Assert.Equal((1300, 150), (MathF.Round(slime.CurHP), slime.CurATK));
        Assert.True(
            slime.MonsterBuffData is { DoubleMonster: true, IsAnyPos: true, BackHurtReduce: true, SideHurtAddRatio: 1 }
        );
    }

    [IsolatedFact]
    public void Stacked_attributes_come_back_from_a_snapshot_stack_by_stack()
    {
        // No skill stacks a multiplier yet.
        typeof(BuffConfig)
            .GetProperty(nameof(BuffConfig.MaxCount))!
            .SetValue(ConfigService.sharedInstance.Require<BuffConfig>(10703), 3);
        Take(301, 301, 301, 703, 703, 703, 417);
        Hero.Hurt(1, ElementType.None);
        Hero.Hurt(1, ElementType.None);
        // ToList takes the snapshots now. Left lazy, the query would read the buffs of the new
        // hero that StartAfresh creates.
        var saved = Hero.BuffState.Buffs.Select(buff => buff.SaveBuff()).ToList();
        StartAfresh();
        Assert.Equal(100, Hero.CurATK);

        foreach (var buff in saved)
            Hero.BuffState.AddBuff(buff.BuffId, buff.CurCount, buff.ResidualRound, Hero);

        // 170 is the base of 100, 60 from three of 301 and 10 from 417 after two hurts. The
        // multiplier must apply three times, not once.
        Assert.Equal(170 * 1.3f * 1.3f * 1.3f, Hero.CurATK, 0.1f);
    }
}
