namespace Caromancer.Game;

/// <summary>A shield that stops balls from the front, and leaves the flanks and the back the weaker for it.</summary>
public sealed class Block : PSBase
{
    const float BackMultiplier = 2;

    /// <summary>True when the hit is cancelled; otherwise an extra hit has been dealt ahead of the ordinary one.</summary>
    public bool Trigger(BallBase ball, float mul)
    {
        var side = Monster.GetHitDir(ball);
        if (side == HitDir.Front)
        {
            Monster.HpSlider.ShowText(DamageState.Block);
            return true;
        }
        Monster.Hurt(ball.OwnerRole, ball.Config.ElementType, side == HitDir.Back ? mul * BackMultiplier : mul, side);
        return false;
    }
}
