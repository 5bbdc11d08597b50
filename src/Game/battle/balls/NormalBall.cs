/*
 * Moves a ball through the states of Phase, one step per FixedUpdate. Shot starts it Flying; when
 * it lands, TriggerEnterAction lets the first ball of the volley stay and sends later ones Sliding
 * to it, then Resting, then Recycle. TryFly switches to FlyingHome, where the body is kinematic
 * and the ball heads for its owner until ForceRecycle. Head rebuilds the velocity from a direction
 * in each moving phase, so a velocity set elsewhere does not last.
 */
namespace Caromancer.Game;

/// <summary>The bouncing ball: it flies until it lands on the bottom strip, or until a guard sends it home.</summary>
public partial class NormalBall : BallBase
{
    const float HomingSpeed = 18;
    const float HomeDistanceSquared = 1;
    const float SlideEndSquared = 0.3f;
    const float BallWaitTime = 0.02f;
    const float GraceSeconds = 1;
    const float LongestFlight = 100;

    Body body = null!;
    Phase phase;
    float flownInAll;
    float flown;
    float rested;

    enum Phase
    {
        Still,
        Flying,
        Sliding,
        Resting,
        FlyingHome,
    }

    static BallServices Balls => BallServices.Instance;

    public override void Init(SceneObject model, BallConfig config)
    {
        base.Init(model, config);
        body = model.Get<Body>()!;
        foreach (var circle in model.GetAllInChildren<CircleCollider>())
            circle.Radius = BallServices.BallSize;
        // A subclass attaches its own listeners by overriding this.
        Listen();
    }

    public override void Shot(Vector2 direction, Hero owner)
    {
        (IsActive, OwnerRole, Speed, phase, flown, rested) = (true, owner, Balls.CurBallSpeed, Phase.Flying, 0, 0);
        (curHitCount, hitsSinceCheck, hitsInARow, checksInARow) = (0, 0, 0, 0);
        // Comes after the phase is set, which SetSleep reads, and Head needs the Speed assigned
        // above.
        SetSleep(false);
        Head(direction);
    }

    public override void SetSleep(bool asleep)
    {
        base.SetSleep(asleep);
        // A ball flying home stays kinematic even when woken. Sleep clears the velocity but not
        // CurDir, so the next Fly can restore it.
        body.IsKinematic = asleep || phase == Phase.FlyingHome;
        if (asleep)
            body.Velocity = Vector2.Zero;
    }

    public override void ChangeDir(float angle)
    {
        base.ChangeDir(angle);
        if (phase == Phase.Flying)
            Head(CurDir);
    }

    public override void FixedUpdate()
    {
        switch (phase)
        {
            case Phase.Flying:
                Fly();
                break;
            case Phase.Sliding:
                Slide();
                break;
            // The guard adds to rested only while the phase is Resting.
            case Phase.Resting when (rested += Time.FixedDelta) > BallWaitTime:
                Recycle();
                break;
            case Phase.FlyingHome:
                Fly2Target();
                break;
        }
        GuardAgainstSticking();
        // Counts battle time, so at battle speed 2 the limit of 100 comes after about 50 seconds
        // of steps. A ball recycled above is Still and is not counted.
        if (phase == Phase.Flying && (flown += Time.FixedDelta * Define.GameScacle) > LongestFlight)
            TryFly();
    }

    public override void TryFly()
    {
        (phase, Speed, body.IsKinematic) = (Phase.FlyingHome, HomingSpeed, true);
        if (!MapServices.Instance.IsOnScreen(Position))
            ForceRecycle();
    }

    protected override void RecycleAction()
    {
        base.RecycleAction();
        (phase, hitsSinceCheck) = (Phase.Still, 0);
    }

    void Head(Vector2 direction)
    {
        CurDir = direction;
        // The length of the direction scales the speed, so callers normally pass a unit vector.
        body.Velocity = direction * Speed * Define.GameScacle;
        GObj.Rotation = direction.Angle - 90;
    }

    void Fly()
    {
        // Repeated every step, so that a new Speed or battle speed takes effect in mid-flight.
        Head(CurDir.Normalized);
        if ((flownInAll += Time.FixedDelta) <= GraceSeconds)
            return;
        var hasFallen = Position.Y < MapServices.Instance.ScreenDown;
        if (hasFallen)
            LogHelper.LogWarning("飞下去了");
        if (hasFallen || CurDir == Vector2.Zero)
            ForceRecycle();
    }

    void TriggerEnterAction(Collider strip)
    {
        IsActive = false;
        if (Balls.FirstRecycleBall is not { } first)
        {
            // Recycle makes this the first landed ball and puts it to sleep; only then is it set
            // on the strip.
            Recycle();
            SetPos(strip.ClosestPoint(Position));
            return;
        }
        // Takes the height of the first ball, so the slide is level.
        SetPos(Position with { Y = first.Position.Y });
        phase = Phase.Sliding;
        Head((first.Position - Position).Normalized);
    }

    void Slide()
    {
        // With no landed ball to reach, or during a recall, the slide is cut short.
        if (Balls.InForceRecycle || Balls.FirstRecycleBall is not { } first)
        {
            ForceRecycle();
            return;
        }
        Head((first.Position - Position).Normalized);
        // The limit is squared: 0.3 is a distance of about 0.55 units.
        if (Vector2.DistanceSquared(Position, first.Position) >= SlideEndSquared)
            return;
        SetPos(first.Position);
        phase = Phase.Resting;
        SetSleep(true);
    }

    void Fly2Target()
    {
        Head((OwnerRole.Position - Position).Normalized);
        if (Vector2.DistanceSquared(Position, OwnerRole.Position) < HomeDistanceSquared)
            ForceRecycle();
    }
}
