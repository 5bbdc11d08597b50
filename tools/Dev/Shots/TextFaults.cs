using System.Text.RegularExpressions;

namespace Caromancer.Dev;

/// <summary>Finds the shown text that a player could not read.</summary>
public static partial class TextFaults
{
    // A shrunk text below this is too small to read on a laptop, which shows the canvas at little over half size.
    const float SmallestShrunkSize = 20;
    const float Slack = 2;

    public static IEnumerable<string> In(Widget screen) =>
        from label in WidgetSearch.ShownIn(screen).OfType<Label>()
        where label.Text != "" && IsOpaque(label)
        let fault = FaultOf(label)
        where fault is not null
        select $"{label.Path}: \"{label.Text.ReplaceLineEndings(" ")}\" {fault}";

    static string? FaultOf(Label label) =>
        label.Overflows ? "does not fit its box."
        : label.Shrink < 1 && label.FontSize * label.Shrink < SmallestShrunkSize ? "has shrunk too far to be read."
        : Placeholder().IsMatch(label.Text) ? "has an unfilled placeholder."
        : IsCutOff(label) ? "is cut off at an edge."
        : null;

    static bool IsOpaque(Widget? widget) => widget is null || (widget.Alpha > 0 && IsOpaque(widget.Parent));

    // What a pane scrolls out of view, or what waits wholly off the screen, is not cut off.
    static bool IsCutOff(Label label)
    {
        var frame = label.Parent;
        while (frame is { Clips: false, Parent: not null })
            frame = frame.Parent;
        if (frame is null or ScrollPane)
            return false;

        var corner = (label.Size - label.TextSize) * label.Format.Align;
        var (one, other) = (label.ToWidget(frame, corner), label.ToWidget(frame, corner + label.TextSize));
        var (min, max) = (Vector2.Min(one, other), Vector2.Max(one, other));
        var isInView = Vector2.LessThanAll(min, frame.Size) && Vector2.GreaterThanAll(max, default);
        return isInView && (min.X < -Slack || max.X > frame.Width + Slack);
    }

    [GeneratedRegex(@"\{\d+[^{}]*\}")]
    private static partial Regex Placeholder();
}
