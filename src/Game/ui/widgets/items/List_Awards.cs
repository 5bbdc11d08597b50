namespace Caromancer.Game;

/// <summary>Fills a list with reward cells; given a completion, it lets them pop in one after another.</summary>
public sealed class List_Awards
{
    readonly Vector2 size;
    Action<Btn_ItemContainer, int> fill = (_, _) => { };

    /// <param name="view">The list, or a component with the list "List_Awards".</param>
    /// <param name="size">The side of a cell and the font size of its count; zero keeps the layout's.</param>
    public List_Awards(Container view, Vector2 size = default, Action? onShown = null)
    {
        this.size = size;
        List = view as ListView ?? view.Get<ListView>("List_Awards");
        List.ItemRenderer = RenderList_Awards;
        DoScale = onShown is null ? null : new GListDoScale(List, RenderList_Awards, onShown);
    }

    public ListView List { get; }
    public GListDoScale? DoScale { get; }

    /// <summary>Is given each cell after it has been filled.</summary>
    public Action<Btn_ItemContainer>? RenderAward { get; set; }

    public bool NoClick { get; set; }

    /// <param name="resize">Whether the list then takes the length of its cells.</param>
    public void SetData(IReadOnlyList<ItemData> items, bool resize = false) =>
        Show(items.Count, resize, (cell, i) => cell.SetData(items[i]));

    public void SetData(IReadOnlyList<ItemConfig> items, bool resize = false) =>
        Show(items.Count, resize, (cell, i) => cell.SetData(items[i]));

    public void SetData(IReadOnlyList<Equip> pieces, bool resize = false) =>
        Show(pieces.Count, resize, (cell, i) => cell.SetData(pieces[i]));

    public void SetData(IReadOnlyList<EquipConfigMeg> pieces, bool resize = false) =>
        Show(pieces.Count, resize, (cell, i) => cell.SetData(pieces[i]));

    public void Clear() => List.Count = 0;

    void Show(int count, bool resize, Action<Btn_ItemContainer, int> fillCell)
    {
        fill = fillCell;
        if (DoScale is null)
            List.Count = count;
        else
            DoScale.SetData(count);
        if (resize && count > 0)
            List.ResizeToFit();
    }

    void RenderList_Awards(int index, Container item)
    {
        var isNew = item.Data is null;
        var cell = Btn_ItemContainer.Of(item);
        if (isNew && size != Vector2.Zero)
        {
            cell.SetSize(size.X);
            cell.SetFontSize((int)size.Y);
        }
        fill(cell, index);
        cell.NoClick = NoClick;
        RenderAward?.Invoke(cell);
    }
}
