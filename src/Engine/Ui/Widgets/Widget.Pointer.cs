namespace Caromancer.Engine.Ui;

public partial class Widget
{
    Signal?[]? signals;

    /// <summary>When false, neither it nor its children take presses.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Whether its whole box takes presses. Pictures, graphs, buttons and scroll panes start opaque.</summary>
    public bool Opaque { get; set; }

    /// <summary>Whether it follows the pointer when dragged.</summary>
    public bool Draggable { get; set; }

    public Signal Clicked => SignalFor(Gesture.Click);

    public Signal TouchBegan => SignalFor(Gesture.Begin);

    /// <summary>Raised on whatever saw the touch begin, wherever the pointer has gone since.</summary>
    public Signal TouchMoved => SignalFor(Gesture.Move);

    public Signal TouchEnded => SignalFor(Gesture.End);

    /// <summary>Raised once when a press has been held still for half a second.</summary>
    public Signal LongPressed => SignalFor(Gesture.LongPress);

    public Signal DragStarted => SignalFor(Gesture.DragStart);

    public Signal DragMoved => SignalFor(Gesture.DragMove);

    public Signal DragEnded => SignalFor(Gesture.DragEnd);

    /// <summary>Makes it follow the press that is under way, as if the player had dragged it.</summary>
    public void StartDrag() => UiRoot.Instance.Pointer.StartDrag(this);

    internal bool Listens(Gesture gesture) => signals?[(int)gesture] is { IsEmpty: false };

    internal void Receive(Gesture gesture, UiEvent e)
    {
        e.Sender = this;
        React(gesture, e);
        signals?[(int)gesture]?.Raise(e);
    }

    /// <summary>The widget's own answer to the pointer, given before its listeners hear of it.</summary>
    internal virtual void React(Gesture gesture, UiEvent e) { }

    /// <summary>The topmost widget that takes a press at a point of the parent.</summary>
    internal Widget? HitTest(Vector2 inParent) =>
        IsShown && Touchable && Matrix3x2.Invert(ToParent, out var inverse)
            ? HitTestLocal(Vector2.Transform(inParent, inverse))
            : null;

    internal virtual Widget? HitTestLocal(Vector2 point) =>
        (Opaque || Listens(Gesture.Click)) && Contains(point) ? this : null;

    internal bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < Width && point.Y < Height;

    Signal SignalFor(Gesture gesture) => (signals ??= new Signal?[(int)Gesture.DragEnd + 1])[(int)gesture] ??= new();
}
