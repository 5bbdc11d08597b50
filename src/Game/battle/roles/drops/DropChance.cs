namespace Caromancer.Game;

/// <summary>The chance of a rare drop, which grows with every kill that brings none.</summary>
public sealed class DropChance(float baseRatio)
{
    /// <summary>Chances and weights are compared in ten-thousandths.</summary>
    public const int Resolution = 10000;

    readonly float baseRatio = baseRatio;

    public float Ratio { get; set; } = baseRatio;

    public static bool IsCanDrop(float ratio) =>
        ratio != 0 && ratio * Resolution >= RandomHelper.RandomNumber(1, Resolution + 1);

    public bool Roll(float scale)
    {
        var drops = IsCanDrop(Ratio);
        Ratio = (drops ? 0 : Ratio) + baseRatio * scale;
        return drops;
    }

    public void Reset() => Ratio = baseRatio;
}
