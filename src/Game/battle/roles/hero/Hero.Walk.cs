/*
 * Walks the hero to the ball that BallServices names as FirstRecycleBall. ChangeToMoveState leads
 * to MoveToBallPos, which fixes the direction and makes Move the action of each frame. Without a
 * ball, on arrival or at the map's side the hero goes idle, and CheckMove then reports the end.
 */
namespace Caromancer.Game;

public partial class Hero
{
    /// <summary>World units a second.</summary>
    const float MoveSpeed = 5;
    const float ArrivalDistance = 0.4f;

    int moveDirection;

    public bool ChangeToMoveState()
    {
        ChangeState(BattleState.Move);
        return true;
    }

    /// <summary>True once the hero has stopped walking.</summary>
    public bool CheckMove() => CurState != BattleState.Move;

    void MoveToBallPos()
    {
        if (BallServices.Instance.FirstRecycleBall is not { } ball)
        {
            Idle();
            return;
        }
        moveDirection = MathF.Sign(ball.Position.X - Position.X);
        Animation.Play(moveDirection > 0 ? HeroAnimation.RightWalk : HeroAnimation.LeftWalk);
        DoAction = Move;
    }

    void Move()
    {
        if (BallServices.Instance.FirstRecycleBall is not { } ball)
        {
            Idle();
            return;
        }

        var x = Position.X + moveDirection * MoveSpeed * Time.Delta * Define.GameScacle;
        if (MapServices.Instance.CheckSide(x))
        {
            Idle();
            BallServices.Instance.RecycleAllBall();
            Position = MapServices.Instance.RoleDefaultCenter;
            return;
        }

        Position = Position with { X = x };
        var remaining = ball.Position.X - x;
        // The sign catches a step that jumps past the ball: walking right to 3, a step to 3.5
        // leaves -0.5, which is farther than 0.4 but points the other way.
        if (MathF.Abs(remaining) < ArrivalDistance || moveDirection != MathF.Sign(remaining))
            Idle();
    }
}
