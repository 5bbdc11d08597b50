namespace Caromancer.Engine.Ui;

/// <summary>A scrolling column, row or grid of pooled items. A virtual list has widgets only for those in view.</summary>
public sealed partial class ListView : ScrollPane
{
    readonly ListFlow flow = new();

    public ListLayout Layout
    {
        get;
        set
        {
            field = value;
            Axes = value == ListLayout.Row ? ScrollAxes.Horizontal : ScrollAxes.Vertical;
            OnChildChanged();
        }
    }

    /// <summary>The space between columns (x) and between lines (y).</summary>
    public Vector2 Gap
    {
        get;
        set
        {
            field = value;
            OnChildChanged();
        }
    }

    /// <summary>Where items sit in the spare room on each axis, from 0 (left, top) to 1.</summary>
    public Vector2 Align
    {
        get;
        set
        {
            field = value;
            OnChildChanged();
        }
    }

    /// <summary>The most items on a grid's line; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Whether a hidden item gives up its place. Not for a virtual list.</summary>
    public bool SkipsHidden { get; set; }

    /// <summary>Raised for a click anywhere in an item, with the event's Item and Index set.</summary>
    public Signal ItemClicked { get; } = new();

    /// <summary>Whether a click on an item selects it.</summary>
    public bool SelectsOnClick { get; set; } = true;

    /// <summary>The selected item, or -1. An item that is a button shows it.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < items.Count; i++)
                ShowSelection(items[i], firstSlot + i);
        }
    } = -1;

    /// <summary>The index of the first item that reaches into the view, or -1.</summary>
    public int FirstInView => Count == 0 ? -1 : Math.Min(SlotsInView(inset: 1).First, SlotCount - 1) % Count;

    private protected override Vector2 PageSize => Size - PaddingSize + Gap;

    Vector2 PaddingStart => new(Padding.X, Padding.Y);

    Vector2 PaddingSize => PaddingStart + new Vector2(Padding.Z, Padding.W);

    public void ClearSelection() => SelectedIndex = -1;

    /// <summary>Takes the length of its items along the scrolling axis, but no more than a limit.</summary>
    public void ResizeToFit(float limit = float.PositiveInfinity)
    {
        if (Layout == ListLayout.Row)
            Width = Math.Min(ContentSize.X, limit);
        else
            Height = Math.Min(ContentSize.Y, limit);
    }

    /// <summary>Scrolls an item to the start of the view, or as near as the range allows.</summary>
    public void ScrollToItem(int index, bool animated = false) =>
        ScrollToSlot(index, animated, slot => flow.CornerOf(slot));

    /// <summary>Scrolls a point of an item, its centre unless given, to the middle of the view.</summary>
    public void CentreOnItem(int index, bool animated = false, Vector2? point = null) =>
        ScrollToSlot(
            index,
            animated,
            slot => PaddingStart + flow.CornerOf(slot) + (point ?? flow.Sizes[slot] / 2) - Size / 2
        );

    internal override void React(Gesture gesture, UiEvent e)
    {
        base.React(gesture, e);
        if (gesture != Gesture.Click || items.Find(e.Target.IsInside) is not { } item)
            return;
        (e.Item, e.Index) = (item, IndexOf(item));
        if (SelectsOnClick)
            SelectedIndex = e.Index;
        ItemClicked.Raise(e);
    }

    internal override void Arrange()
    {
        if (isFilling)
            return;
        Reflow();
        if (IsVirtual)
            Fill(renderAll: false);
    }

    private protected override void OnScrolled()
    {
        if (IsVirtual && !isFilling)
            Fill(renderAll: false);
    }

    private protected override void Settle()
    {
        if (Loops && Count > 0)
        {
            var lap = flow.CornerOf(Count) - flow.CornerOf(0);
            var laps = MathF.Floor(Vector2.Dot(Offset, lap) / Math.Max(1, lap.LengthSquared()));
            Offset += lap * (LoopLaps / 2 - laps);
        }
        base.Settle();
    }

    void ScrollToSlot(int index, bool animated, Func<int, Vector2> target)
    {
        if (Count == 0)
            return;
        var slot = Math.Clamp(index, 0, Count - 1) + (Loops ? Count * (LoopLaps / 2) : 0);
        ScrollTo(target(slot), animated);
        // Items that came into view may have turned out another size than was assumed.
        if (!animated && slot < SlotCount)
            ScrollTo(target(slot));
    }

    (int First, int End) SlotsInView(float inset = 0)
    {
        var (from, length) = Layout == ListLayout.Row ? (ScrollX - Padding.X, Width) : (ScrollY - Padding.Y, Height);
        return flow.Between(from + inset, from + length - inset);
    }

    void Reflow()
    {
        MeasureItems();
        flow.Compute(Layout, Size - PaddingSize, Gap, Align, Columns);
        var content = flow.Extent + PaddingSize;
        var fitted = new Vector2(AutoWidth ? content.X : Width, AutoHeight ? content.Y : Height);
        if (fitted != Size)
        {
            Size = fitted;
            flow.Compute(Layout, Size - PaddingSize, Gap, Align, Columns);
        }
        PlaceItems();
        SetContentSize(content);
    }

    /// <summary>Notes the sizes of the live items, and tells whether any was new.</summary>
    bool MeasureItems()
    {
        var changed = false;
        for (var i = 0; i < items.Count && firstSlot + i < flow.Sizes.Count; i++)
        {
            var size = SkipsHidden && !items[i].IsShown ? default : items[i].Size;
            changed |= flow.Sizes[firstSlot + i] != size;
            flow.Sizes[firstSlot + i] = size;
        }
        return changed;
    }

    void PlaceItems()
    {
        for (var i = 0; i < items.Count && firstSlot + i < flow.Sizes.Count; i++)
            items[i].TopLeft = PaddingStart + flow.CornerOf(firstSlot + i);
    }

    void ShowSelection(Container item, int slot)
    {
        if (item is Button { Mode: not ButtonMode.Check } button && Count > 0)
            button.Selected = slot % Count == SelectedIndex;
    }
}
