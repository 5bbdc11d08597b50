namespace Caromancer.Engine;

/// <summary>A named motion of bones, with named events. It names its bones, so any rig that has them can play it.</summary>
public sealed class Animation
{
    public required string Name { get; init; }

    /// <summary>Seconds.</summary>
    public required float Duration { get; init; }

    /// <summary>Whether a <see cref="ClipPlayer"/> or an automatic start repeats it.</summary>
    public bool Loops { get; init; }

    /// <summary>In time order.</summary>
    public required IReadOnlyList<AnimationEvent> Events { get; init; }

    internal Timeline[] Timelines { get; init; } = [];
}

public readonly record struct AnimationEvent(float Time, string Name);

internal enum Channel
{
    Move,
    Rotate,
    Scale,
    Fade,
}

/// <summary>A value at a time, and the easing of the way to it.</summary>
internal readonly record struct Key(float Time, Vector2 Value, Ease Ease);

/// <summary>The keys of one channel of one bone.</summary>
internal sealed record Timeline(string Bone, Channel Channel, Key[] Keys)
{
    public Vector2 At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector2.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
