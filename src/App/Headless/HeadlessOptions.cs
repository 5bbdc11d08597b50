namespace Caromancer.App;

/// <summary>What a run without a window depends on; equal options and equal input give the same game.</summary>
public sealed record HeadlessOptions
{
    /// <summary>Null for a temporary folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>By default a Wednesday morning, away from the turn of a day, a week or a month.</summary>
    public DateTimeOffset Start { get; init; } = new(2027, 3, 10, 10, 0, 0, TimeSpan.Zero);

    /// <summary>The machine's language, as a tag such as "en" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public float FrameSeconds { get; init; } = 0.02f;
}
