namespace Caromancer.Game;

/// <summary>Splits a ball: one copy for each count, fanned out to both sides.</summary>
public sealed class CopyBall : BallTargetEffect
{
    public override void TriggerEffects(int count, int type, int value)
    {
        if (Ball is not { OwnerRole: { } hero } ball || !ball.TrySplit())
            return;
        var side = ExtraBalls.RandomSide();
        for (var i = 1; i <= count; i++)
        {
            var direction = ExtraBalls.RandomSlant() * new Vector2(side, 1);
            ExtraBalls.Launch(type == 0 ? ball.Config.Id : type, hero, ball.Position, direction).ForceSplitLimit();
            if (i == Math.Max(1, count / 2))
                side = -side;
        }
    }

    protected override void TriggerEffect(int type, int value) => TriggerEffects(1, type, value);
}

/// <summary>Launches balls of a homing kind from a ball in flight.</summary>
public sealed class ShotObj : BallTargetEffect
{
    public override void TriggerEffects(int count, int type, int value)
    {
        var shots = count * value + BattleServices.Instance.MissileShotAddition;
        for (var i = 0; i < shots; i++)
            TriggerEffect(type, value);
    }

    protected override void TriggerEffect(int type, int value)
    {
        if (Ball is { IsActive: true, OwnerRole: { } owner } ball)
            Launch(type, owner, ball.Position, Vector2.Zero);
        // A pooled ball is parked far to the left of the board.
        else if (Target is Hero { OwnerBall: { } last } hero && last.Position.X >= MapServices.Instance.LeftBottom.X)
            Launch(type, hero, last.Position, ExtraBalls.Heading(RandomHelper.RandomNumber(0, 360)));
    }

    static void Launch(int kind, Hero hero, Vector2 from, Vector2 direction) =>
        BallServices.Instance.SetBallDir(BallServices.Instance.GetBallFromPool(kind), hero, from, direction);
}

/// <summary>Scatters new balls from the hero's target while a volley is in play.</summary>
public sealed class CreateBall : HeroSourceEffect
{
    const int MissileBall = 1016;

    public override void TriggerEffects(int count, int type, int value) => TriggerEffect(type, value);

    protected override void TriggerEffect(Hero hero, int type, int value)
    {
        if (!hero.IsInAttacking || type == 0)
            return;
        var kind = ExtraBalls.Kind(type);
        var from = kind == MissileBall || hero.Target is null ? hero.Position : hero.Target.Position;
        var balls = value + (Math.Abs(kind) == MissileBall ? BattleServices.Instance.MissileShotAddition : 0);
        var angles = ElementEffectServices.Instance;
        for (var i = 0; i < balls; i++)
        {
            var spread = RandomHelper.RandomNumber(angles.HalfCopyBallAngle, angles.CopyBallAngel);
            var direction = ExtraBalls.RandomSlant() * new Vector2(spread * ExtraBalls.RandomSide(), 1);
            ExtraBalls.Launch(Math.Abs(kind), hero, from, direction);
        }
    }
}

/// <summary>What the effects that put further balls into play have in common.</summary>
static class ExtraBalls
{
    /// <summary>The type with which a row asks for a random element ball.</summary>
    public const int RandomKind = -1;

    public static int Kind(int type) => type == RandomKind ? BallServices.Instance.GetRandomBallId() : type;

    public static int RandomSide() => RandomHelper.RandomNumber(0, 100) < 50 ? 1 : -1;

    public static Vector2 RandomSlant()
    {
        var widest = ElementEffectServices.Instance.CopyBallAngel;
        return Heading(RandomHelper.RandomNumber(widest / 2, widest));
    }

    /// <summary>Straight up, turned anticlockwise by so many degrees.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(-sin, cos);
    }

    public static BallBase Launch(int kind, Hero hero, Vector2 from, Vector2 direction)
    {
        var ball = BallServices.Instance.GetBallFromPool(kind);
        // It starts above the floor, so its first touch of it is already the landing.
        ball.ReadyRecycle = true;
        BallServices.Instance.SetBallDir(ball, hero, from, direction);
        return ball;
    }
}
