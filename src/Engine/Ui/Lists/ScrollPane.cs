namespace Caromancer.Engine.Ui;

[Flags]
public enum ScrollAxes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>A window onto children that may be larger than it, moved by drag, wheel or code.</summary>
public partial class ScrollPane : Container
{
    const float GlideSeconds = 0.3f;

    Vector2 offset;
    Vector2 destination;
    Tween? glide;

    public ScrollPane() => Opaque = Clips = true;

    public ScrollAxes Axes { get; set; } = ScrollAxes.Vertical;

    /// <summary>Whether it comes to rest only on whole pages, a page being its own size.</summary>
    public bool Paging { get; set; }

    /// <summary>How far one step of <see cref="ScrollSteps"/> or one notch of the wheel goes, unless it is paging.</summary>
    public float StepLength { get; set; } = 120;

    /// <summary>Raised whenever the content has moved.</summary>
    public Signal Scrolled { get; } = new();

    /// <summary>Raised when a drag or an animated scroll has come to rest.</summary>
    public Signal ScrollEnded { get; } = new();

    public Vector2 ContentSize { get; private set; }

    /// <summary>How far it can scroll on each axis.</summary>
    public Vector2 Range => Vector2.Max(ContentSize - Size, default) * AxisMask;

    /// <summary>The point of the content at the top left of the view. Setting it jumps there, within the range.</summary>
    public Vector2 Offset
    {
        get => offset;
        set => ScrollTo(value);
    }

    public float ScrollX
    {
        get => offset.X;
        set => ScrollTo(offset with { X = value });
    }

    public float ScrollY
    {
        get => offset.Y;
        set => ScrollTo(offset with { Y = value });
    }

    public bool IsScrolling => isDragging || velocity != default || glide is { IsActive: true };

    private protected virtual Vector2 PageSize => Size;

    Vector2 AxisMask => new((Axes & ScrollAxes.Horizontal) != 0 ? 1 : 0, (Axes & ScrollAxes.Vertical) != 0 ? 1 : 0);

    /// <summary>Where it is, or will be when its animation ends.</summary>
    Vector2 Heading => glide is { IsActive: true } ? destination : offset;

    public void ScrollTo(Vector2 point, bool animated = false)
    {
        Halt();
        destination = Vector2.Clamp(point, default, Range);
        if (animated)
            glide = Tween
                .Between(offset, destination, GlideSeconds, MoveContent)
                .Eased(Ease.OutCubic)
                .OnComplete(Settle);
        else
            MoveContent(destination);
    }

    /// <summary>Scrolls to a share of the range on each axis, from 0 to 1.</summary>
    public void ScrollToFraction(float x, float y, bool animated = false) =>
        ScrollTo(Range * new Vector2(x, y), animated);

    public void ScrollToStart(bool animated = false) => ScrollTo(default, animated);

    public void ScrollToEnd(bool animated = false) => ScrollTo(Range, animated);

    /// <summary>Scrolls on (or back, for a negative count) by steps, or by pages when it is paging.</summary>
    public void ScrollSteps(float count, bool animated = true)
    {
        var target = Heading + (Paging ? PageSize : new(StepLength)) * AxisMask * count;
        ScrollTo(Paging ? NearestPage(target) : target, animated);
    }

    /// <summary>Jumps to a point even beyond the range, for an animation that overshoots.</summary>
    public void Overscroll(Vector2 point)
    {
        Halt();
        MoveContent(point);
    }

    internal override void Arrange() => SetContentSize(FixedExtent());

    internal override bool IsOutOfView(Widget child)
    {
        if (!Clips)
            return false;
        // Badges and glows overhang their widget.
        var margin = new Vector2(64);
        var corner = child.TopLeft + child.MotionOffset - offset;
        return Vector2.GreaterThanAny(corner, Size + margin) || Vector2.LessThanAny(corner + child.Size, -margin);
    }

    private protected void SetContentSize(Vector2 size)
    {
        ContentSize = size;
        if (!IsScrolling)
            MoveContent(Vector2.Clamp(offset, default, Range));
    }

    private protected virtual void OnScrolled() { }

    private protected virtual void Settle()
    {
        MoveContent(Vector2.Clamp(offset, default, Range));
        ScrollEnded.Raise(OwnEvent);
    }

    UiEvent OwnEvent => field ??= new() { Sender = this, Target = this };

    Vector2 NearestPage(Vector2 point)
    {
        var page = Vector2.Max(PageSize, Vector2.One);
        return Vector2.Round(point / page) * page;
    }

    void Halt()
    {
        glide?.Kill();
        velocity = default;
    }

    void MoveContent(Vector2 point)
    {
        if (offset == point)
            return;
        offset = point;
        ContentOffset = -point;
        OnScrolled();
        Scrolled.Raise(OwnEvent);
    }
}
