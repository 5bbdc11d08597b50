namespace Caromancer.App;

// The player's hand on the interface: widgets are named as WidgetSearch describes, and pressed by pointer events alone.
public sealed partial class HeadlessGame
{
    const float PatienceSeconds = 10;
    const float WheelSeconds = 0.35f;
    const int MostWheelTurns = 60;

    public Widget? Find(string path) => WidgetSearch.Find(UiRoot.Instance, path);

    public bool Shows(string path) => Find(path) is not null;

    /// <exception cref="TimeoutException">No such widget came on screen.</exception>
    public T WaitFor<T>(string path, float seconds = PatienceSeconds)
        where T : Widget
    {
        RunUntil(() => Find(path) is T, seconds, $"{typeof(T).Name} '{path}' is on screen");
        return (T)Find(path)!;
    }

    public Widget WaitFor(string path, float seconds = PatienceSeconds) => WaitFor<Widget>(path, seconds);

    /// <summary>What a label, or the title of a component, says.</summary>
    public string TextOf(string path) =>
        WaitFor(path) is var widget && widget is Label label ? label.Text : ((Container)widget).Title;

    public void Click(string path) => Click(WaitFor(path));

    /// <summary>Scrolls to the widget, waits until it rests and nothing covers it, and clicks it.</summary>
    /// <exception cref="TimeoutException">It stayed out of reach.</exception>
    public void Click(Widget widget) => Tap(Reach(widget));

    /// <summary>Clicks the widget only if it is within reach at this moment.</summary>
    public bool TryClick(string path)
    {
        if (Find(path) is not { } widget || WidgetSearch.PressablePoint(widget) is not { } point)
            return false;
        Tap(point);
        return true;
    }

    public void Hold(string path, float seconds)
    {
        var point = Reach(WaitFor(path));
        Press(point);
        Run(seconds);
        Release(point);
    }

    public void Drag(string path, Vector2 by)
    {
        var from = Reach(WaitFor(path));
        Drag(from, from + by);
    }

    public void Drag(string path, string toPath) => Drag(Reach(WaitFor(path)), WaitFor(toPath).CentreInRoot);

    public void Type(string path, string text)
    {
        Click(path);
        Send(new(InputKind.Text, Text: text));
    }

    Vector2 Reach(Widget widget)
    {
        WaitUntilStill(widget);
        for (var outer = widget.Parent; outer is not null; outer = outer.Parent)
            if (outer is ScrollPane pane)
                WheelTo(widget, pane);
        if (TryRunUntil(() => WidgetSearch.PressablePoint(widget) is not null, PatienceSeconds))
            return WidgetSearch.PressablePoint(widget)!.Value;
        var cover = UiRoot.Instance.WidgetAt(widget.CentreInRoot)?.Path ?? "nothing";
        throw new TimeoutException($"'{widget.Path}' can't be pressed: a press there goes to '{cover}'.");
    }

    // A screen listens only once its opening has ended. What never rests, such as a bobbing chest, is pressed on the move.
    void WaitUntilStill(Widget widget) => TryRunUntil(() => !WidgetSearch.IsAnimating(widget), seconds: 3);

    void WheelTo(Widget widget, ScrollPane pane)
    {
        for (var turn = 0; turn < MostWheelTurns; turn++)
        {
            var centre = widget.ToWidget(pane, widget.Size / 2);
            var beyond = centre - Vector2.Clamp(centre, default, pane.Size);
            // At the pane's edge it may lie under a bar.
            if (beyond == default && WidgetSearch.PressablePoint(widget) is null)
                beyond = centre - pane.Size / 2;
            var distance = pane.Axes == ScrollAxes.Horizontal ? beyond.X : beyond.Y;
            if (distance == 0 || WidgetSearch.PressablePoint(pane) is not { } over)
                return;
            Move(over);
            Send(new(InputKind.Wheel, over, Wheel: -Math.Sign(distance) - distance / pane.StepLength));
            Run(WheelSeconds);
        }
    }
}
