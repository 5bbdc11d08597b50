/*
 * Follows a volley from the aim to the last ball's return, together with the buffs and the recall
 * button that act around it. Most tests begin with OnBoardOf, which swaps the monsters of a fresh
 * battle for sturdy slimes on chosen cells, so that the paths are predictable. They then shoot and
 * use RunUntil to stop at a named flow, since the bot behind PlayUntil would fire shots of its
 * own. The assertions read the ball, monster and hero state at that stop, so the order of the
 * stops matters.
 */
using static Caromancer.Play.Tests.Fight;

namespace Caromancer.Play.Tests;

public sealed class VolleyTests
{
    const int DrillId = 1013;
    const int SlimeId = 100;

    static MapServices Map => MapServices.Instance;

    [IsolatedFact]
    public void A_flat_aim_is_raised_to_the_floor_line_and_a_drag_below_the_hero_fires_nothing()
    {
        using var game = Begin();
        var origin = MyHero.ShotBallAttack.ShotPoint.Position;

        game.Press(PointAlong(-Vector2.UnitX));
        // A level aim to the left is lifted until it points at the foot of the left wall, the
        // flattest direction allowed.
        Assert.Equal(
            new Vector2(Map.GetSideX(isRight: false), Map.FloorBommost) - origin,
            InputServices.Instance.CurDir
        );

        // Pulling the pointer below the hero cancels the aim. Moving back up does not revive it,
        // so the release is no shot and the turn is still open a second later.
        game.Move(Canvas.Size * new Vector2(0.3f, 0.95f));
        game.Move(Canvas.Size / 2);
        Assert.False(IndicatorServices.Instance.DirIndicator!.IsShow);
        game.Release(Canvas.Size / 2);
        game.Run(1);
        Assert.True(BattleBot.CanShoot);
    }

    [IsolatedFact]
    public void A_kill_by_poison_as_the_turn_begins_sets_off_the_skills_that_wait_for_a_kill()
    {
        const int PlagueMask = 10512;
        using var game = OnBoardOf((5, 9), (7, 9));
        var (victim, neighbour) = (Monsters.CurMonsters[0], Monsters.CurMonsters[1]);
        MyHero.BuffState.AddBuff(PlagueMask, MyHero);
        neighbour.SetPropertyScale(1000, 1);
        // One point of health is left, so the first tick of poison kills.
        victim.CurHP = 1;
        victim.BuffState.AddBuff(BuffIds.MonsterPoison, MyHero);

        // Ends the turn without a shot, which leaves poison as the only thing that can kill the
        // victim before the next turn is ready.
        Battles.CurrentBattle!.ForceChangeToMove();
        game.RunUntil(() => Flow == FlowType.PlayerReadyAttack);

        Assert.True(victim.IsKilled);
        // The neighbour was given no poison, so it can only have come from the skill that the kill
        // set off.
        Assert.True(neighbour.BuffState.HaveBuff(BuffIds.MonsterPoison));
    }

    [IsolatedFact]
    public void Every_ball_follows_the_aim_and_the_hero_walks_to_where_the_first_one_lands()
    {
        using var game = OnBoardOf((11, 13));
        var (origin, aim) = (MyHero.ShotBallAttack.ShotPoint.Position, new Vector2(-0.2f, 1).Normalized);
        HashSet<BallBase> fired = [];

        game.Shoot(aim);
        game.RunUntil(() =>
        {
            // HashSet.Add is true only for a ball not seen before, so each ball is checked once,
            // when it first appears and before it can bounce. As the aim has length 1, the cross
            // product is the ball's distance from the aim line.
            foreach (var ball in Balls.CurBattleBall.Where(fired.Add))
                Assert.Equal(0, Vector2.Cross(ball.Position - origin, aim), 0.01f);
            return Flow == FlowType.MoveBall;
        });
        // Read while the hero is about to move. By the next stop the volley is over and no ball is
        // left on the board.
        var landing = Balls.FirstRecycleBall!.Position;
        game.RunUntil(() => Flow == FlowType.WaitMonsterDie);

        Assert.Equal(Balls.GetBallCount(MyHero), fired.Count);
        Assert.InRange(landing.X, -3.15f, -2);
        Assert.Equal(landing.X, MyHero.Position.X, 0.4f);
        Assert.Empty(Balls.CurBattleBall);
    }

    [IsolatedTheory]
    [InlineData(BallServices.NormalBallId, new[] { true, false })]
    [InlineData(DrillId, new[] { true, true })]
    public void Only_a_drill_reaches_the_monster_behind_another_and_it_still_comes_home(int ballId, bool[] hurt)
    {
        using var game = OnBoardOf((7, 3), (7, 5));
        // A single ball, so that the second monster cannot be hurt by a later one taking another
        // path.
        MyHero.ShotBallAttack.CurHaveBall = [ballId];

        game.Shoot(new(0.1f, 1));
        game.RunUntil(() => Flow == FlowType.MoveBall);

        Assert.NotNull(Balls.FirstRecycleBall);
        // Ordered from the nearer monster to the farther, which is the order of the expected
        // flags.
        Assert.Equal(
            hurt,
            Monsters.CurMonsters.OrderBy(monster => monster.Pos.Y).Select(monster => monster.HpRatio < 1)
        );
    }

    [IsolatedFact]
    public void A_long_volley_speeds_up_and_the_recall_ends_it()
    {
        using var game = OnBoardOf((11, 13));

        game.Shoot(Vector2.UnitX);
        game.RunUntil(() => Flow == FlowType.WaitBall);
        // This ball flies exactly level, so it bounces between the side walls and cannot come down
        // by itself. It keeps the volley open until the recall.
        Balls.SetBallDir(Balls.GetBallFromPool(BallServices.NormalBallId), MyHero, Vector2.Zero, -Vector2.UnitX);
        // Slowed to 1, so that the 17 found below can only be the work of the speed-up.
        Balls.CurBattleBall.ForEach(ball => ball.Speed = 1);
        game.Run(7.1f);
        Assert.All(Balls.CurBattleBall, ball => Assert.Equal(17, ball.Speed));

        game.Click("Btn_Recycle");
        game.RunUntil(() => Flow == FlowType.WaitMonsterDie, seconds: 1);
        // The speed must be back to normal for the next volley.
        Assert.Equal(BallServices.NormalSpeed, Balls.CurBallSpeed);
    }

    [IsolatedFact]
    public void A_ball_sent_out_after_the_volley_came_home_can_be_recalled_too()
    {
        using var game = OnBoardOf((11, 13));
        game.Shoot(new(0.2f, 1));
        // Both conditions are needed: the flow has moved on to recycling and the last ball has
        // gone, so the ball sent next is a true latecomer.
        game.RunUntil(() => Flow == FlowType.RecycleBall && Balls.CurBattleBall.Count == 0);

        Balls.SetBallDir(Balls.GetBallFromPool(BallServices.NormalBallId), MyHero, Vector2.Zero, Vector2.UnitY);
        game.Click("Btn_Recycle");
        // The ball flies up and would need its time to return, so ending within two seconds shows
        // that the recall reached it.
        game.RunUntil(() => Flow == FlowType.WaitMonsterDie, seconds: 2);

        Assert.False(game.Shows("Btn_Recycle"));
    }

    /// <summary>The first shot of a battle, at sturdy slimes on these cells and nothing else.</summary>
    static HeadlessGame OnBoardOf(params (int X, int Y)[] cells)
    {
        var game = Begin();
        Monsters.RecycleAllCellObj();
        Monsters.CreateMonsters([.. cells.Select(cell => new MonsterData(SlimeId, new(cell.X, cell.Y)))], 1000, 1);
        // Creation takes some frames. Waiting for its end lets the tests index CurMonsters
        // straight away.
        game.RunUntil(Monsters.IsCreateMonsterEnd);
        return game;
    }
}
