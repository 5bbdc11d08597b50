/*
 * Steers a ball that homes on one monster at a time. Shot picks the target and the opening
 * direction; FixedUpdate then bends the flight towards it, looks for another when it goes
 * inactive, and recycles the ball once there is none. Hit ends the flight when the blow lands.
 * FindTarget sets CurHitRole and steering together, so each new target starts with no steering.
 */
namespace Caromancer.Game;

/// <summary>A missile that curves towards the weakest monster, passing over all else.</summary>
public sealed class SkillMissileBall : BallBase
{
    const float HitDistance = 0.3f;

    // From 0 to 1: how sharply it turns.
    float steering;

    public override void Shot(Vector2 direction, Hero owner)
    {
        (IsActive, OwnerRole, Speed) = (true, owner, BallServices.NormalSpeed);
        SetSleep(false);
        FindTarget();
        // Without a given direction it starts away from the target, with 1 or -1 added on each
        // axis, and curves back from there.
        if (direction != Vector2.Zero)
            CurDir = direction;
        else if (CurHitRole is { } target)
            CurDir = (Position - target.Position).Normalized + new Vector2(Kick(), Kick());
    }

    public override void FixedUpdate()
    {
        if (IsSleep)
            return;
        if (CurHitRole is { IsActive: false })
            FindTarget();
        if (CurHitRole is not { IsActive: true } target)
        {
            ForceRecycle();
            return;
        }
        // Steering grows by Time.FixedDelta a step, so the turn is at its sharpest after one
        // second of it.
        steering = Math.Min(1, steering + Time.FixedDelta);
        CurDir = Vector2.Lerp(CurDir, (target.Position - Position).Normalized, steering);
        Position += CurDir * Time.FixedDelta * Speed * Define.GameScacle;
        GObj.Rotation = CurDir.Angle - 90;
        if (Vector2.Distance(Position, target.Position) < HitDistance)
            Hit(target);
    }

    public override void TryFly() => ForceRecycle();

    static float Kick() => Chance.Range(0f, 3f) * Chance.Range(0, 100) > 50 ? 1 : -1;

    void FindTarget() => (CurHitRole, steering) = (MonsterServices.Instance.GetLowertHpMonsterOutSlef(), 0);

    void Hit(Monster target)
    {
        (OwnerRole.Target, HitPoint) = (target, Position);
        if (!Hurt(target))
            return;
        TriggerEffects();
        PlayHitEffect(target.Position);
        // Its own element effect normally takes it out of play.
        if (!IsActive)
            return;
        ForceRecycle();
        LogHelper.LogWarning("导弹没有被回收掉");
    }
}
