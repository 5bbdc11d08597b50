namespace Caromancer.Engine.Ui;

/// <summary>A widget made of others. Screens, cells and classes bound to a layout derive from it.</summary>
public partial class Container : Widget
{
    readonly List<Widget> children = [];
    long lastStep = long.MinValue;
    bool arranging;

    /// <summary>In drawing order, from back to front.</summary>
    public IReadOnlyList<Widget> Children => children;

    /// <summary>Whether children are cut off, for the eye and the pointer, at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Left, top, right and bottom: the space kept round arranged or fitted children.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Whether its size or its scrolling range depends on where others have put its children.</summary>
    internal bool MeasuresPlaces =>
        this is not (Stack or ListView or Loader) && (this is ScrollPane || AutoWidth || AutoHeight);

    /// <summary>How far scrolling has moved the children.</summary>
    internal Vector2 ContentOffset { get; private protected set; }

    /// <summary>Puts the child above the siblings of its sort order, taking it from any other parent.</summary>
    public T Add<T>(T child)
        where T : Widget => Insert(children.Count, child);

    /// <summary>Adds or moves a child to an index, or as near to it as its sort order allows.</summary>
    public T Insert<T>(int index, T child)
        where T : Widget
    {
        if (child.Parent == this)
            children.Remove(child);
        else
            child.RemoveFromParent();

        index = Math.Clamp(index, 0, children.Count);
        while (index > 0 && children[index - 1].SortOrder > child.SortOrder)
            index--;
        while (index < children.Count && children[index].SortOrder < child.SortOrder)
            index++;
        children.Insert(index, child);
        child.Parent = this;
        OnChildChanged();
        return child;
    }

    public virtual void Remove(Widget child)
    {
        if (!children.Remove(child))
            return;
        child.Parent = null;
        OnChildChanged();
    }

    public void RemoveAll()
    {
        while (children.Count > 0)
            Remove(children[^1]);
    }

    public int IndexOfChild(Widget child) => children.IndexOf(child);

    public override void Dispose()
    {
        base.Dispose();
        foreach (var transition in transitions)
            transition.Stop();
        foreach (var child in children.ToArray())
            child.Dispose();
    }

    /// <summary>Runs once, when all that its layout holds has been built: the place to look children up.</summary>
    protected internal virtual void OnBuilt() { }

    internal void Resort(Widget child) => Insert(children.Count, child);

    internal void OnChildChanged()
    {
        if (arranging)
            return;
        arranging = true;
        Arrange();
        arranging = false;
    }

    /// <summary>Places the children and takes the size they ask for, whenever one comes, goes or is resized.</summary>
    internal virtual void Arrange()
    {
        if (!AutoWidth && !AutoHeight)
            return;
        var extent = FixedExtent();
        Size = new(AutoWidth ? extent.X : Width, AutoHeight ? extent.Y : Height);
    }

    /// <summary>How far the children reach, but for those that themselves follow this container's size.</summary>
    internal Vector2 FixedExtent()
    {
        var extent = Vector2.Zero;
        foreach (var child in children)
        {
            if (!child.IsShown)
                continue;
            var corner = child.TopLeft + child.Size;
            if (child.Anchor.X == 0 && child.Stretch.X == 0)
                extent.X = Math.Max(extent.X, corner.X);
            if (child.Anchor.Y == 0 && child.Stretch.Y == 0)
                extent.Y = Math.Max(extent.Y, corner.Y);
        }
        return extent + new Vector2(Padding.Z, Padding.W);
    }

    internal override void OnResized(Vector2 change)
    {
        var wasArranging = arranging;
        arranging = true;
        for (var i = 0; i < children.Count; i++)
            children[i].OnParentResized(change);
        arranging = wasArranging;
        OnChildChanged();
    }

    internal override void Step(float seconds)
    {
        // A handler that reorders siblings may bring one round twice.
        if (lastStep == UiRoot.Frame)
            return;
        var appeared = lastStep != UiRoot.Frame - 1;
        lastStep = UiRoot.Frame;
        for (var i = 0; i < transitions.Count; i++)
            transitions[i].StepWithOwner(seconds, appeared);

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsShown)
                child.Step(seconds);
            if (child.Parent != this)
                i--;
        }
        base.Step(seconds);
    }

    internal override void Draw(Painter painter)
    {
        if (Clips)
            painter.PushClip(Size);
        for (var i = 0; i < children.Count; i++)
            if (!IsOutOfView(children[i]))
                painter.Draw(children[i]);
        if (Clips)
            painter.PopClip();
    }

    internal virtual bool IsOutOfView(Widget child) => false;

    internal override Widget? HitTestLocal(Vector2 point)
    {
        if (Clips && !Contains(point))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].HitTest(point) is { } hit)
                return hit;
        return Opaque && Contains(point) ? this : null;
    }
}
