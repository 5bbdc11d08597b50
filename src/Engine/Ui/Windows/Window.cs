namespace Caromancer.Engine.Ui;

/// <summary>A screen or dialog that is shown on the root and hidden again, with hooks for each moment.</summary>
public class Window : Container
{
    bool isInitialised;

    /// <summary>The component that it shows, whose size it takes.</summary>
    public Container Content
    {
        get => field ??= Add(new Container());
        set
        {
            field?.RemoveFromParent();
            field = Add(value);
        }
    }

    /// <summary>Whether a dark layer beneath it blocks all that is lower.</summary>
    public bool IsModal
    {
        get;
        set
        {
            field = value;
            UiRoot.Instance.PlaceModalLayer();
        }
    }

    /// <summary>True from <see cref="Show"/> until it has left the screen, so also while it animates away.</summary>
    public bool IsShowing => Parent is not null;

    /// <summary>Puts it on top of its sort order; the first showing runs <see cref="OnInit"/>.</summary>
    public void Show()
    {
        var wasShowing = IsShowing;
        UiRoot.Instance.Add(this);
        UiRoot.Instance.PlaceModalLayer();
        if (wasShowing)
            return;
        if (!isInitialised)
        {
            isInitialised = true;
            OnInit();
        }
        DoShowAnimation();
    }

    public void Hide()
    {
        if (IsShowing)
            DoHideAnimation();
    }

    /// <summary>Removes it without an animation.</summary>
    public void HideNow() => RemoveFromParent();

    protected virtual void OnInit() { }

    /// <summary>An override calls <see cref="OnShown"/> when its animation has ended.</summary>
    protected virtual void DoShowAnimation() => OnShown();

    protected virtual void OnShown() { }

    /// <summary>An override calls <see cref="HideNow"/> when its animation has ended.</summary>
    protected virtual void DoHideAnimation() => HideNow();

    /// <summary>Runs when it has left the screen.</summary>
    protected virtual void OnHide() { }

    internal void OnRemoved() => OnHide();

    internal override void Arrange()
    {
        if (Children.Count > 0)
            Size = Children[0].Size;
    }
}
