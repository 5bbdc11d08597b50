namespace Caromancer.Engine.Ui;

/// <summary>Anything in the interface: a box in its parent, in canvas units, with y pointing down.</summary>
public partial class Widget
{
    public string Name { get; set; } = "";

    /// <summary>The address ("ui://Package/Name") of the layout it was built from, or empty.</summary>
    public string Address { get; internal set; } = "";

    /// <summary>Whatever the owner wants to keep with it; it survives pooling.</summary>
    public object? Data { get; set; }

    public Container? Parent { get; internal set; }

    public bool IsDisposed { get; private set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Only a look, shared by its children: a greyed widget still takes presses.</summary>
    public bool Greyed { get; set; }

    /// <summary>From -1 (black) through 0 to 1 (white), for it and its children.</summary>
    public float Brightness { get; set; }

    /// <summary>Multiplies the colours of it and its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shown only while this holds and no controller page hides it.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildChanged();
        }
    } = true;

    /// <summary>Siblings are drawn by rising sort order, then in the order they were added.</summary>
    public int SortOrder
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.Resort(this);
        }
    }

    public bool IsShown => Visible && !HiddenByPage;

    /// <summary>Whether it hangs under the root with nothing hidden on the way.</summary>
    public bool IsOnScreen => IsShown && (this is UiRoot || Parent is { IsOnScreen: true });

    /// <summary>The names from the root down to it, for messages.</summary>
    public string Path =>
        Parent is null or UiRoot ? Name
        : Name == "" || Name == Parent.Name ? Parent.Path
        : $"{Parent.Path}/{Name}";

    internal bool HiddenByPage
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildChanged();
        }
    }

    public bool IsInside(Widget ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>Takes it off the screen for good and kills its tweens.</summary>
    public virtual void Dispose()
    {
        IsDisposed = true;
        RemoveFromParent();
        Tween.KillAll(this);
    }

    public Tween MoveTo(Vector2 position, float seconds) =>
        Tween.Between(Position, position, seconds, value => Position = value).For(this);

    public Tween ScaleTo(Vector2 scale, float seconds) =>
        Tween.Between(Scale, scale, seconds, value => Scale = value).For(this);

    public Tween ScaleTo(float scale, float seconds) => ScaleTo(new Vector2(scale), seconds);

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.Between(Alpha, alpha, seconds, value => Alpha = value).For(this);

    /// <summary>Runs once a frame while it is on screen.</summary>
    protected virtual void OnUpdate() { }

    internal virtual void Step(float seconds) => Log.Guard(static widget => widget.OnUpdate(), this);

    internal virtual void Draw(Painter painter) { }
}
