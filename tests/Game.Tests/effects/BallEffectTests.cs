/*
 * Checks the damage and side effects of the balls, and how skills change the magazine and the
 * volley. SkillArena supplies the helpers: tests spawn monsters, take skills by number and deliver
 * hits with Shoot or Strike. Results are read from Losses, which groups monsters by equal loss, so
 * "B:160 CF:60" means 160 for B and 60 each for C and F, or from the balls in Balls.CurBattleBall.
 * Recycling a ball or starting the next round clears the way for the next measurement.
 */
using System.Numerics;

namespace Caromancer.Game.Tests;

/// <summary>What the special balls do, and the skills that change the volley.</summary>
public sealed class BallEffectTests : SkillArena
{
    const int Plain = 1000;
    const int Missile = 1016;

    [IsolatedFact]
    public void A_ball_hits_the_crowd()
    {
        (int Kind, HitDir Side, string Losses, string? InTheEnd)[] cases =
        [
            (1001, HitDir.Front, "B:100", "B:300"), // burns in each of two rounds
            (1014, HitDir.Front, "B:100", "B:500"),
            (1002, HitDir.Front, "B:200", null),
            (1005, HitDir.Front, "B:160 CF:60", null),
            (1015, HitDir.Front, "ACEF:60 B:160", null),
            (1006, HitDir.Front, "B:150 CD:50", null),
            (1011, HitDir.Front, "B:200", null),
            (1012, HitDir.Front, "B:200", null),
            (1012, HitDir.Back, "B:900", null),
            (1013, HitDir.Front, "B:200", null),
            (1017, HitDir.Front, "B:400", null),
        ];

        // The last field is null where later rounds should add no damage; the first losses are
        // then compared again. Kind 1014, for example, takes 100 at once and 400 more over the
        // rounds, and 1012 takes 200 from the front but 900 from the back.
        Each(
            cases,
            it =>
            {
                SpawnCrowd();

                Shoot(it.Kind, Crowd['B'], it.Side);
                Assert.Equal(it.Losses, Losses());

                // Three rounds outlast the effects, so no debuff may be left afterwards.
                for (var round = 0; round < 3; round++)
                    NextRound();
                Assert.Equal(it.InTheEnd ?? it.Losses, Losses());
                Assert.Empty(Crowd['B'].BuffState.DeBuffState.DeBuffs);
            }
        );
    }

    [IsolatedTheory]
    [InlineData(1008, "A:900 E:300")]
    [InlineData(1010, "A:300 E:900")]
    public void Brawlers_and_snipers_go_by_the_row(int kind, string losses)
    {
        SpawnCrowd();

        // The same two hits are made for both kinds, and the figures for A and E simply change
        // places. The first ball is recycled so that it can't take part in the second shot.
        Shoot(kind, Crowd['A'], HitDir.Side).ForceRecycle();
        Shoot(kind, Crowd['E']);

        Assert.Equal(losses, Losses());
    }

    [IsolatedFact]
    public void Thunder_jumps_to_two_more_monsters_and_a_shadow_lasts_for_the_round()
    {
        SpawnCrowd();
        Shoot(1003, Crowd['B']).ForceRecycle();
        // The two further monsters vary from run to run. Groups are listed by letter, so a pair
        // with A in it comes before B and any other pair after it, which is why the pattern has
        // two forms.
        Assert.Matches("^(B:160 \\w\\w:60|A\\w:60 B:160)$", Losses());

        Shoot(1004, Crowd['F']).ForceRecycle();
        Shoot(1004, Crowd['F']).ForceRecycle();
        // Two shadow balls still add only 10 to a strike of 100, so the effect doesn't stack; it
        // is gone in the next round.
        Assert.Equal(110, Strike(Crowd['F']));
        NextRound();
        Assert.Equal(100, Strike(Crowd['F']));
    }

    [IsolatedFact]
    public void A_lucky_hit_comes_as_often_as_promised()
    {
        (int Kind, int Percent)[] cases = [(1002, 15), (1003, 10), (1007, 30), (1009, 25), (1011, 4)];

        Each(
            cases,
            it =>
            {
                const int Hits = 1000;
                var slime = Spawn(SlimeId);
                var lucky = 0;
                for (var hit = 0; hit < Hits; hit++)
                {
                    Shoot(it.Kind, slime);
                    // Luck shows either as an extra ball in play or as a monster that can't
                    // attack.
                    if (Balls.CurBattleBall.Count > 1 || slime is not { CanAtk: true })
                        lucky++;
                    // Removing the balls, passing a round and restoring the health keep one hit
                    // from influencing the next, so that the thousand trials can be counted as
                    // separate.
                    Balls.RecycleAllBall();
                    NextRound();
                    slime = slime.IsActive ? slime : Spawn(SlimeId);
                    slime.Propertity.HP.CurrentVal = 1000;
                }

                // Allows 30 percent either way: for a chance of 4 percent, between 28 and 52 lucky
                // hits in 1000.
                Assert.InRange(100f * lucky / Hits, it.Percent * 0.7f, it.Percent * 1.3f);
            }
        );
    }

    [IsolatedFact]
    public void A_split_sends_a_copy_to_each_side_and_copies_do_not_split_again()
    {
        var ball = Balls.ShotBall(Hero, Vector2.Zero, 1009, Vector2.UnitY);
        // Splitting depends on chance, so the effects are triggered again until a second ball
        // appears.
        while (Balls.CurBattleBall.Count == 1)
            ball.TriggerEffects();

        // The original ball is first in the list, so the rest are its copies: one flies left, one
        // right, both plain and unable to split.
        var copies = Balls.CurBattleBall[1..];
        Assert.Equal([-1, 1], copies.Select(copy => MathF.Sign(copy.CurDir.X)).Order());
        Assert.All(copies, copy => Assert.Equal((Plain, false), (copy.Config.Id, copy.TrySplit())));
    }

    [IsolatedFact]
    public void A_swarm_with_a_salvo_sends_three_missiles_at_the_weakest()
    {
        SpawnCrowd();
        Take(505, 209);
        // One short of 15, so the next hit completes the combo that releases the missiles.
        Hero.ComboCount = 14;

        // Recycling the plain ball leaves only the missiles in play, which the next check relies
        // on.
        Shoot(Plain, Crowd['B']).ForceRecycle();
        Assert.Equal([Missile, Missile, Missile], Balls.CurBattleBall.Select(ball => ball.Config.Id));
        RunUntil(() => Balls.CurBattleBall.Count == 0);

        // B lost 100 to the plain ball alone; all three missiles went for G.
        Assert.Equal("B:100 G:900", Losses());
    }

    [IsolatedFact]
    public void Skills_add_change_and_upgrade_the_balls_of_the_magazine()
    {
        Take(112, 116, 105, 115, 208, 105);
        // The order counts as well as the number: upgraded balls keep places among the plain ones.
        Assert.Equal([1017, Plain, Plain, Plain, Plain, 1015, 1015, 1012], Magazine);

        Take(118, 117);
        // Two more skills bring the magazine from eight balls to ten, while the plain ones drop
        // from four to one.
        Assert.Equal((10, 1), (Magazine.Count, Magazine.Count(kind => kind == Plain)));
    }

    [IsolatedFact]
    public void A_rule_can_spend_the_picks_of_ball_skills_without_giving_the_balls()
    {
        BattleSkillServices.Instance.InitData();
        BattleSkillServices.Instance.InitChapterSkillGroup([1]);

        Hero.BuffState.AddBuff(91100, Hero);

        // Five skills count as picked, yet the magazine still holds its single ball.
        Assert.Equal(5, BattleSkillServices.Instance.SelectedSkill.Count);
        Assert.Single(Magazine);
    }

    [IsolatedTheory]
    [InlineData(311, new[] { 5f, 1, 1, 1 })]
    [InlineData(312, new[] { 1f, 1, 1, 5 })]
    public void One_end_of_the_volley_is_stronger(int skill, float[] strengths)
    {
        Take(116, skill);
        Hero.Readying();
        Hero.Attack(Vector2.UnitY);
        // The balls leave one after another over several frames, so the strengths are compared
        // only when the volley is complete.
        RunUntil(() => Hero.ShotBallAttack.IsComplete);

        Assert.Equal(strengths, Balls.CurBattleBall.Select(ball => ball.AtkMul));
    }

    [IsolatedFact]
    public void Hits_strengthen_and_turn_a_ball_and_special_ones_can_count_double()
    {
        var slime = Spawn(SlimeId);
        Take(212, 213, 508);

        var (plain, fire) = (Shoot(Plain, slime), Shoot(1001, slime));

        // Both balls gain 0.06 from the hit and the plain one another 0.10, which gives 1.16 and
        // 1.06.
        Assert.Equal(1.16f, plain.AtkMul, 0.001f);
        Assert.Equal(1.06f, fire.AtkMul, 0.001f);
        // The lower bound shows that the ball was turned at all, the upper one that it turned by
        // at most 15 degrees.
        Assert.InRange(MathF.Abs(fire.CurDir.X), 0.0001f, MathF.Sin(float.DegreesToRadians(15)));
        // Two hits make a combo of three because one of them counted double.
        Assert.Equal(3, Hero.ComboCount);
    }

    [IsolatedFact]
    public void A_ball_still_flying_when_the_battle_is_left_comes_back_plain()
    {
        var slime = Spawn(SlimeId);
        Take(212, 213);
        var ball = Shoot(Plain, slime);
        ball.ForceSplitLimit();
        ball.BuffState.AddBuff(1101, Hero);
        // Makes sure the ball really is changed before recycling, as the checks on the reset would
        // otherwise prove nothing.
        Assert.Equal((1.16f, true), (MathF.Round(ball.AtkMul, 2), ball.BuffState.HaveBuff()));

        Balls.RecycleAllBall();

        // The pool must hand back this very ball; a new one would be plain anyway and hide a reset
        // that failed.
        Assert.Same(ball, Balls.GetBallFromPool(Plain));
        Assert.Equal((1f, false, true), (ball.AtkMul, ball.BuffState.HaveBuff(), ball.TrySplit()));
    }

    [IsolatedTheory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_kill_scatters_balls_only_during_a_volley(bool isShooting, int balls)
    {
        Take(511);
        // Set by hand, so the same kill is made in both cases and only this flag decides between
        // two balls and none.
        Hero.IsInAttacking = isShooting;

        Strike(Spawn(SlimeId), 10);

        Assert.Equal(balls, Balls.CurBattleBall.Count);
    }
}
