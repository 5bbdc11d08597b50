namespace Caromancer.Engine.Ui;

/// <summary>The top of the interface: it covers the canvas, routes the input and steps all that moves.</summary>
public sealed class UiRoot : Container
{
    /// <summary>The sort order of the platform's own dialogs, which take presses even while the game takes none.</summary>
    public const int AboveTheGame = int.MaxValue;

    /// <summary>Seconds of rounding error within which a moment counts as reached.</summary>
    internal const float TimeSlack = 1e-4f;

    const float LongestStep = 0.25f;

    readonly Graph modalLayer = new()
    {
        Name = "ModalLayer",
        Size = Canvas.Size,
        Color = Color.FromRgb(0x1B0C26).Faded(0.8f),
    };

    UiRoot()
    {
        Size = Canvas.Size;
        Pointer = new PointerRouter(this);
    }

    public static UiRoot Instance { get; } = new();

    /// <summary>Gives the text of an id that a layout names.</summary>
    public static Func<int, string> Translate { get; set; } = id => $"{id}";

    /// <summary>Plays the sound of an id that a button or a transition names.</summary>
    public static Action<int>? PlaySound { get; set; }

    public TextInput? Focus { get; set; }

    internal static long Frame => Time.Frame;
    internal PointerRouter Pointer { get; }

    /// <summary>The part of the interface that takes presses now.</summary>
    internal Widget? Listening =>
        Touchable ? this
        : Children is [.., { SortOrder: AboveTheGame } dialog] ? dialog
        : null;

    public static Vector2 RootToWorld(Vector2 point) => Camera.Main!.CanvasToWorld(point);

    public static Vector2 WorldToRoot(Vector2 point) => Camera.Main!.WorldToCanvas(point);

    /// <summary>The widget that a press at that point would reach.</summary>
    public Widget? WidgetAt(Vector2 point) => Listening?.HitTest(point);

    public override void Remove(Widget child)
    {
        var wasShowing = child.Parent == this;
        base.Remove(child);
        if (!wasShowing || child is not Window window)
            return;
        PlaceModalLayer();
        window.OnRemoved();
    }

    internal void PlaceModalLayer()
    {
        modalLayer.RemoveFromParent();
        if (Children.LastOrDefault(child => child is Window { IsModal: true }) is not { } top)
            return;
        modalLayer.SortOrder = top.SortOrder;
        Insert(IndexOfChild(top), modalLayer);
    }

    internal void TakeInput()
    {
        for (var i = 0; i < Input.Events.Count; i++)
            Log.Guard(static input => Instance.Route(input), Input.Events[i]);
    }

    internal void Advance(float seconds)
    {
        seconds = Math.Min(seconds, LongestStep);
        Tween.StepAll(seconds);
        Transition.StepAll(seconds);
        Log.Guard(static seconds => Instance.Pointer.Step(seconds), seconds);
        Log.Guard(static seconds => Instance.Step(seconds), seconds);
        Graph.RestUnseen();
        if (Focus is { IsOnScreen: false })
            Focus = null;
        Input.WantsText = Focus is not null;
        Input.WantsHandCursor = Pointer.Hovered is { PressedScale: not 1 };
    }

    void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Pointer.Press(input.Position);
                break;
            case InputKind.PointerMove:
                Pointer.Move(input.Position);
                break;
            case InputKind.PointerUp:
                Pointer.Release(input.Position);
                break;
            case InputKind.Wheel:
                Pointer.Move(input.Position);
                Pointer.Wheel(input.Wheel);
                break;
            case InputKind.Text:
                Focus?.Type(input.Text);
                break;
            case InputKind.Backspace:
                Focus?.Type("\b");
                break;
            case InputKind.Enter:
                Focus?.Type("\n");
                break;
        }
    }
}
