namespace Caromancer.Engine.Ui;

public sealed partial class ListView
{
    // A looping list lays its items out this many times, and returns to the middle lap whenever it rests.
    const int LoopLaps = 9;

    readonly List<Container> items = [];
    readonly WidgetPool pool = new();
    int count;
    int firstSlot;
    int? pendingCount;
    bool isFilling;

    /// <summary>The address of the items' layout, unless <see cref="ItemProvider"/> gives one.</summary>
    public string DefaultItem { get; set; } = "";

    /// <summary>Chooses the layout of the item at an index.</summary>
    public Func<int, string?>? ItemProvider { get; set; }

    /// <summary>Fills the item at an index. Items are reused, and keep their Data.</summary>
    public Action<int, Container>? ItemRenderer { get; set; }

    /// <summary>Set before the count.</summary>
    public bool IsVirtual
    {
        get => field || Loops;
        set;
    }

    /// <summary>Whether the first item follows the last again. For a row or column; it makes the list virtual.</summary>
    public bool Loops { get; set; }

    /// <summary>The items that have widgets, in index order: all of them, unless the list is virtual.</summary>
    public IReadOnlyList<Container> Items => items;

    /// <summary>Setting it renders the items at once, even when it is unchanged.</summary>
    public int Count
    {
        get => count;
        set
        {
            pendingCount = Math.Max(0, value);
            if (!isFilling)
                Fill(renderAll: true);
        }
    }

    int SlotCount => Loops ? count * LoopLaps : count;

    /// <summary>Renders the items again.</summary>
    public void Refresh() => Count = pendingCount ?? count;

    /// <summary>The widget of an item, or null while it has none.</summary>
    public Container? ItemAt(int index) => items.Find(item => IndexOf(item) == index);

    /// <summary>The index of the item that is or holds a widget, or -1.</summary>
    public int IndexOf(Widget widget)
    {
        var position = items.FindIndex(widget.IsInside);
        return position < 0 || count == 0 ? -1 : (firstSlot + position) % count;
    }

    /// <summary>Appends one item to a list that is not virtual, without rendering it.</summary>
    public Container AddItem(string? address = null) => Adopt(Add(pool.Take(address ?? AddressOf(count))));

    public override void RefreshTexts()
    {
        base.RefreshTexts();
        pool.RefreshTexts();
    }

    /// <summary>Makes a child the last item.</summary>
    internal Container Adopt(Container child)
    {
        items.Add(child);
        flow.Sizes.Add(child.Size);
        count++;
        OnChildChanged();
        return child;
    }

    string AddressOf(int index) => ItemProvider?.Invoke(index) ?? DefaultItem;

    void Fill(bool renderAll)
    {
        isFilling = true;
        try
        {
            do
            {
                if (pendingCount is { } wanted)
                {
                    Recount(wanted);
                    renderAll = true;
                }
                var (first, end) = IsVirtual ? SlotsInView() : (0, count);
                Realise(first, end, renderAll);
                renderAll = false;
                // Rendering may resize an item, and so bring others into view.
                if (pendingCount is null && (MeasureItems() || !IsVirtual))
                    Reflow();
            } while (pendingCount is not null || (IsVirtual && SlotsInView() != (firstSlot, firstSlot + items.Count)));
            PlaceItems();
        }
        finally
        {
            isFilling = false;
        }
    }

    void Recount(int wanted)
    {
        var isNewLoop = Loops && wanted != count && wanted > 0;
        (count, pendingCount) = (wanted, null);
        while (items.Count > 0 && firstSlot + items.Count > SlotCount)
            Release(items.Count - 1);
        if (SelectedIndex >= count)
            ClearSelection();

        // Measured sizes are kept, so that a refresh does not make the view jump.
        if (flow.Sizes.Count > SlotCount)
            flow.Sizes.RemoveRange(SlotCount, flow.Sizes.Count - SlotCount);
        while (flow.Sizes.Count < SlotCount)
            flow.Sizes.Add(IsVirtual ? AssumedSize(flow.Sizes.Count % count) : default);
        if (IsVirtual)
            Reflow();
        if (isNewLoop)
            Offset = flow.CornerOf(count * (LoopLaps / 2));
    }

    Vector2 AssumedSize(int index)
    {
        var address = AddressOf(index);
        if (items.Count > 0 && items[0].Address == address && ItemProvider is null)
            return items[0].Size;
        return Vector2.Max((UiPackage.Require(address) as ComponentAsset)?.Size ?? default, Vector2.One);
    }

    /// <summary>Gives widgets to exactly the slots in a range, and renders the new ones.</summary>
    void Realise(int first, int end, bool renderAll)
    {
        while (items.Count > 0 && firstSlot + items.Count > end)
            Release(items.Count - 1);
        for (; items.Count > 0 && firstSlot < first; firstSlot++)
            Release(0);
        if (items.Count == 0)
            firstSlot = first;

        var (keptFirst, keptEnd) = (firstSlot, firstSlot + items.Count);
        while (firstSlot > first)
            items.Insert(0, Insert(0, pool.Take(AddressOf(--firstSlot % count))));
        while (firstSlot + items.Count < end)
            items.Add(Add(pool.Take(AddressOf((firstSlot + items.Count) % count))));

        for (var slot = first; slot < end && pendingCount is null; slot++)
        {
            var isKept = slot >= keptFirst && slot < keptEnd;
            if (isKept && !renderAll)
                continue;
            if (isKept && ItemProvider is not null)
                ReplaceIfOtherKind(slot);
            ShowSelection(items[slot - first], slot);
            Log.Guard(
                static call => call.ItemRenderer?.Invoke(call.Index, call.Item),
                (ItemRenderer, Index: slot % count, Item: items[slot - first])
            );
        }
    }

    void ReplaceIfOtherKind(int slot)
    {
        var (position, address) = (slot - firstSlot, AddressOf(slot % count));
        if (UiPackage.Find(address)?.Address == items[position].Address)
            return;
        Release(position);
        items.Insert(position, Insert(position, pool.Take(address)));
    }

    void Release(int position)
    {
        var item = items[position];
        items.RemoveAt(position);
        pool.Return(item);
    }
}
