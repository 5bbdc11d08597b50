namespace Caromancer.Engine.Ui;

/// <summary>What a handler is told of a press, a click or a change.</summary>
public sealed class UiEvent
{
    /// <summary>The widget whose handler is running.</summary>
    public Widget Sender { get; internal set; } = null!;

    /// <summary>The innermost widget that was pressed.</summary>
    public Widget Target { get; internal set; } = null!;

    /// <summary>Where the pointer is, in the root's coordinates.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>For a click on a list's item: that item.</summary>
    public Container Item { get; internal set; } = null!;

    /// <summary>The index of the clicked item, or a controller's new page.</summary>
    public int Index { get; internal set; }

    internal bool IsStopped { get; set; }

    /// <summary>Keeps the event from the sender's parents.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Keeps the rest of this touch for the sender: no pane round it scrolls.</summary>
    public void Capture() => UiRoot.Instance.Pointer.Capture(Sender);
}

enum Gesture
{
    Begin,
    Move,
    End,
    Click,
    LongPress,
    DragStart,
    DragMove,
    DragEnd,
}
