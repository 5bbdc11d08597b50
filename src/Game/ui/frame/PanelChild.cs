namespace Caromancer.Game;

/// <summary>A part of a screen with code of its own, bound when it is first shown.</summary>
public abstract class PanelChild<TView, TParent>(TView view, TParent parent)
    where TView : Widget
    where TParent : BaseUi
{
    public TView View => view;
    public TParent Parent => parent;
    public bool IsInit { get; private set; }

    public virtual void Show()
    {
        if (!IsInit)
            Init();
    }

    public virtual void Init()
    {
        GetComponents();
        IsInit = true;
        AddEvent();
    }

    public void RegisterEvent()
    {
        if (IsInit)
            AddEvent();
    }

    public abstract void RemoveEvent();

    public virtual void SetText() { }

    /// <summary>Its centre, in the coordinates of the screen's content.</summary>
    public Vector2 GetGlobalPos() => view.ToWidget(parent.Content, view.Size / 2);

    protected abstract void GetComponents();

    protected abstract void AddEvent();
}
