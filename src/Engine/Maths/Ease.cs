/*
 * Maps the elapsed fraction of a motion to its progress along a named curve. At holds formulas for
 * the In curves, and Out and InOut derive their counterparts by calling At again with mirrored or
 * halved time. Linear, like any value without an arm of its own, returns the time unchanged.
 */
namespace Caromancer.Engine;

/// <summary>How a motion spends its time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the start until the very end.</summary>
    Step,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise to about 1.1, so callers must
    /// accept progress outside 0 to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Progress at time <paramref name="t"/>; exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        // The formulas alone would miss the ends: InExpo gives 2^-10 at 0, and Step reaches 1 only
        // here.
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.Step => 0,
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutQuart => InOut(Ease.InQuart, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t / 0.15f),
            Ease.OutBounce => 1 - MathF.Abs(float.CosPi(3.5f * t * t)) * (1 - t) * (1 - t * t),
            _ => t,
        };
    }

    /// <summary>
    /// The In curve turned half a turn: OutQuad at 0.25 is 1 - 0.75² = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half runs the In curve at double speed and half height: InOutQuad gives 0.125 at 0.25
    /// and 0.875 at 0.75.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
