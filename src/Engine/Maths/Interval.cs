namespace Caromancer.Engine;

/// <summary>A range of numbers, written "1..2", or "1" for just that one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float only) => new(only, only);

    public static Interval Parse(string text) =>
        text.Split("..") is [var min, var max] ? new Interval(float.Parse(min), float.Parse(max)) : float.Parse(text);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
