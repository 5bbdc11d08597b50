namespace Caromancer.App;

/// <summary>Finds widgets as a player would: only those that are shown, and the topmost first.</summary>
public static class WidgetSearch
{
    static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    /// <summary>
    /// Each step of a path such as "Panel_Shop/List_Goods/2/Btn_Buy" lies at any depth below the one before. It is a
    /// widget's name, the name of its layout, or the index of a list's item.
    /// </summary>
    public static Widget? Find(Widget start, string path) =>
        path.Split('/')
            .Aggregate(Enumerable.Repeat(start, 1), (found, step) => found.SelectMany(widget => Matches(widget, step)))
            .FirstOrDefault();

    /// <summary>All that is shown inside a widget: front to back, and direct children before those further down.</summary>
    public static IEnumerable<Widget> ShownIn(Widget widget)
    {
        List<Widget> shown = widget is Container container
            ? [.. container.Children.Where(child => child.IsShown).Reverse()]
            : [];
        return shown.Concat(shown.SelectMany(ShownIn));
    }

    /// <summary>A point of the canvas where a press reaches the widget, or null while it is covered or out of view.</summary>
    public static Vector2? PressablePoint(Widget widget)
    {
        var canvas = new Rect(default, Canvas.Size);
        var points = Probes.SelectMany(y => Probes.Select(x => widget.ToRoot(widget.Size * new Vector2(x, y))));
        foreach (var point in points.Where(canvas.Contains))
            if (UiRoot.Instance.WidgetAt(point) is { } hit && Answers(widget, hit))
                return point;
        return null;
    }

    /// <summary>Whether a tween, or a transition that will end, is running on the widget or on anything that holds it.</summary>
    public static bool IsAnimating(Widget? widget) =>
        widget is not null
        && (
            Tween.IsRunningOn(widget)
            || widget is ScrollPane { IsScrolling: true }
            || (
                widget is Container owner
                && owner.Transitions.Any(transition => transition is { IsPlaying: true, IsEndless: false })
            )
            || IsAnimating(widget.Parent)
        );

    // A press on a button inside a button belongs to the inner one.
    static bool Answers(Widget widget, Widget hit) =>
        hit == widget
        || (hit.Parent is { } parent && (hit is not Button || widget is not Button) && Answers(widget, parent));

    static IEnumerable<Widget> Matches(Widget outer, string step)
    {
        if (outer is ListView list && int.TryParse(step, out var index))
            return list.ItemAt(index) is { } item ? [item] : [];
        return ShownIn(outer)
            .Where(widget => widget.Name == step || widget.Address.EndsWith($"/{step}", StringComparison.Ordinal));
    }
}
