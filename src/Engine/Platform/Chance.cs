namespace Caromancer.Engine;

/// <summary>The random source behind every rule of the game: one seed gives one game.</summary>
public static class Chance
{
    public static Random Source { get; private set; } = new();

    /// <summary>For sparks and other looks, so that a change to them doesn't change how a seeded game goes.</summary>
    public static Random Cosmetic { get; private set; } = new();

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => (Source, Cosmetic) = (new Random(seed), new Random(~seed));

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
