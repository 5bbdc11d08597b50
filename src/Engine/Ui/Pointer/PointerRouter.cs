namespace Caromancer.Engine.Ui;

/// <summary>Turns the pointer's presses and moves into the events of widgets.</summary>
sealed class PointerRouter(UiRoot root)
{
    /// <summary>How far a press may wander, in canvas units, before it is a drag.</summary>
    public const float DragThreshold = 12;
    const float LongPressSeconds = 0.5f;

    // Those that saw the touch begin, innermost first.
    readonly List<Widget> touched = [];
    readonly UiEvent move = new();
    Widget? pressed;
    Widget? captor;
    Widget? dragged;
    Vector2 grip;
    bool mayClick;
    bool hasWandered;
    float heldSeconds;

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public Button? Hovered { get; private set; }

    public static Button? ButtonOf(Widget? widget)
    {
        while (widget is not (null or Button))
            widget = widget.Parent;
        return (Button?)widget;
    }

    public static void Bubble(Gesture gesture, UiEvent e, List<Widget>? reached = null)
    {
        // Taken first, since a handler may close its screen.
        var chain = new List<Widget>();
        for (var widget = e.Target; widget is not null; widget = widget.Parent)
            chain.Add(widget);
        foreach (var widget in chain.TakeWhile(_ => !e.IsStopped))
        {
            reached?.Add(widget);
            widget.Receive(gesture, e);
        }
    }

    public void Press(Vector2 position)
    {
        Cancel();
        Position = PressPosition = position;
        pressed = root.WidgetAt(position);
        root.Focus = pressed as TextInput;
        if (pressed is null)
            return;
        (mayClick, hasWandered, heldSeconds) = (true, false, 0);
        Bubble(Gesture.Begin, EventAt(pressed), touched);
    }

    public void Move(Vector2 position)
    {
        if (position == Position)
            return;
        Position = position;
        if (pressed is null)
        {
            Hovered = ButtonOf(root.WidgetAt(position));
            return;
        }

        hasWandered |= Vector2.Distance(position, PressPosition) > DragThreshold;
        if (hasWandered && captor is null && touched.Find(widget => widget.Draggable) is { } draggable)
            StartDrag(draggable, PressPosition);
        (move.Target, move.Position, move.IsStopped) = (pressed, position, false);
        if (dragged is not null)
        {
            dragged.Position = (dragged.Parent?.FromRoot(position) ?? position) + grip;
            dragged.Receive(Gesture.DragMove, move);
        }
        for (var i = 0; i < touched.Count && !move.IsStopped; i++)
            if (captor is null || captor == touched[i])
                touched[i].Receive(Gesture.Move, move);
    }

    public void Release(Vector2 position)
    {
        Move(position);
        var clicked = mayClick ? ClickTarget() : null;
        Cancel();
        if (clicked is not null)
            Bubble(Gesture.Click, EventAt(clicked));
        Hovered = ButtonOf(root.WidgetAt(position));
    }

    /// <summary>Ends the touch under way without a click.</summary>
    public void Cancel()
    {
        if (pressed is null)
            return;
        var e = EventAt(pressed);
        var (ending, dropped) = (touched.ToArray(), dragged);
        touched.Clear();
        pressed = captor = dragged = null;
        dropped?.Receive(Gesture.DragEnd, e);
        foreach (var widget in ending)
        {
            // A widget must always let go of the press, even when its listeners are not to hear of it.
            if (e.IsStopped)
                widget.React(Gesture.End, e);
            else
                widget.Receive(Gesture.End, e);
        }
    }

    public void Wheel(float notches)
    {
        var widget = root.WidgetAt(Position);
        while (widget is not null && !(widget is ScrollPane pane && pane.Wheel(notches)))
            widget = widget.Parent;
    }

    public void Step(float seconds)
    {
        if (Hovered is { IsOnScreen: false })
            Hovered = null;
        if (pressed is null || hasWandered || heldSeconds >= LongPressSeconds)
            return;
        heldSeconds += seconds;
        if (heldSeconds < LongPressSeconds || !touched.Exists(widget => widget.Listens(Gesture.LongPress)))
            return;
        mayClick = false;
        Bubble(Gesture.LongPress, EventAt(pressed));
    }

    public void Capture(Widget widget) => captor = pressed is null ? null : widget;

    /// <summary>Makes the touch a scroll or drag of one widget; it can no longer end in a click.</summary>
    public void Claim(Widget widget)
    {
        Capture(widget);
        mayClick = false;
        ButtonOf(pressed)?.SpringBack();
    }

    public void StartDrag(Widget widget) => StartDrag(widget, Position);

    void StartDrag(Widget widget, Vector2 from)
    {
        if (pressed is null)
            return;
        Claim(widget);
        dragged = widget;
        // Before the grip is taken, so that a handler may put the widget under the pointer.
        var before = widget.Position;
        widget.Receive(Gesture.DragStart, EventAt(widget));
        from = widget.Position == before ? from : Position;
        grip = widget.Position - (widget.Parent?.FromRoot(from) ?? from);
    }

    /// <summary>The innermost widget that holds both the press and the release.</summary>
    Widget? ClickTarget()
    {
        if (pressed is null || root.Listening is not { } listening || !pressed.IsInside(listening))
            return null;
        // A button shrinks when pressed, and may have left a pointer that never moved.
        if (!hasWandered && pressed.IsOnScreen)
            return pressed;
        var widget = root.WidgetAt(Position);
        while (widget is not null && !pressed.IsInside(widget))
            widget = widget.Parent;
        return widget;
    }

    UiEvent EventAt(Widget target) => new() { Target = target, Position = Position };
}
