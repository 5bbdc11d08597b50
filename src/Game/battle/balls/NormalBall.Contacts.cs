/*
 * Turns contacts into bounces, hits and landings. A collision first goes to Bounce, which adopts
 * the new velocity and steps the ball, and then to HitTarget, which finds the monster and calls
 * HitAction. Triggers go to Enter, for pickups and the bottom strip. GuardAgainstSticking, run at
 * every step, ends a ball that keeps hitting without a pause.
 */
namespace Caromancer.Game;

// What a bouncing ball does to what it meets.
public partial class NormalBall
{
    public const string BottomWallTag = "BottomWall";
    const int WallSound = 12015;
    const int MaxCollisionCount = 300;
    const int ChecksUntilStuck = 6;
    const float Nudge = 0.2f;

    int curHitCount;
    int hitsSinceCheck;
    int hitsInARow;
    int checksInARow;

    protected virtual void Listen() => GObj.Add(new BallMono(Collision2D, Enter));

    /// <summary>Takes the bounce that the body has made.</summary>
    protected void Bounce(Collision collision)
    {
        if (!IsActive)
            return;
        (CurDir, HitPoint) = (body.Velocity.Normalized, collision.Point);
        // This extra step also runs the sticking guard and may recycle the ball, hence the phase
        // test after it.
        FixedUpdate();
        if (phase == Phase.Flying)
            NorSpeedDir();
    }

    /// <summary>Nudges a ball off a line along which it would bounce for ever.</summary>
    void NorSpeedDir()
    {
        // Straight up, (0, 1), becomes (0.2, 1), which the next Fly normalizes to about (0.196,
        // 0.981).
        if (CurDir is { X: < 0.1f, Y: >= 1 })
            Head(CurDir with { X = CurDir.X >= 0 ? Nudge : -Nudge });
        else if (CurDir is { X: >= 0.9f, Y: < 0.1f })
            Head(CurDir with { Y = CurDir.Y >= 0 ? Nudge : -Nudge });
    }

    /// <summary>The bottom strip and the board objects.</summary>
    protected void Enter(Collider other)
    {
        if (other.Owner.Tag == CellObject.Tag)
            MonsterServices.Instance.GetCellObject(other.Owner.Id)?.PickUp();
        else if (other.Owner.Tag == BottomWallTag && ReadyRecycle && phase == Phase.Flying)
            TriggerEnterAction(other);
        else if (other.Owner.Tag == BottomWallTag)
            ReadyRecycle = true;
    }

    protected void HitTarget(SceneObject other, Vector2 position)
    {
        if (other.Tag != MonsterServices.MonsterTag)
        {
            AudioServices.Instance.Play2DSound(WallSound);
            return;
        }
        if (MonsterServices.Instance.GetMonster(other.Id) is not { } monster)
            return;
        // Set before HitAction, because Target reports it to the effects triggered there.
        CurHitRole = monster;
        HitAction(monster, position);
        hitsSinceCheck++;
    }

    protected virtual void HitAction(Monster monster, Vector2 position)
    {
        // A hit that does no harm earns no combo, effect or sound, though HitTarget still counts
        // it for the sticking guard.
        if (!Hurt(monster))
            return;
        OwnerRole.AddComboCount(this);
        if (curHitCount++ == 0)
            OwnerRole.BuffState.TriBuffEffect(EffectTriType.FirstHit);
        OwnerRole.Target = monster;
        TriggerEffects();
        PlayHitEffect(position);
        // The 301st harmful hit of one shot sends the ball home.
        if (curHitCount > MaxCollisionCount && IsActive)
            TryFly();
    }

    void Collision2D(Collision collision)
    {
        Bounce(collision);
        // Tested again because the step inside Bounce may have ended the shot.
        if (IsActive)
            HitTarget(collision.Other.Owner, collision.Point);
    }

    /// <summary>
    /// One check without a hit resets both counters; six checks in a row with at least one hit each
    /// recycle the ball.
    /// </summary>
    void GuardAgainstSticking()
    {
        (hitsInARow, checksInARow) = hitsSinceCheck == 0 ? (0, 0) : (hitsInARow + hitsSinceCheck, checksInARow + 1);
        hitsSinceCheck = 0;
        if (checksInARow < ChecksUntilStuck)
            return;
        LogHelper.LogWarning($"5帧一直在碰撞  总碰撞次数{hitsInARow}");
        ForceRecycle();
    }
}
