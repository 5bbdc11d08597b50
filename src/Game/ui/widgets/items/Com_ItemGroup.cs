/*
 * Fills a fixed row of four reward cells and picks the layout page that suits the number of items.
 */
namespace Caromancer.Game;

/// <summary>One to four reward cells, arranged for their number.</summary>
public sealed class Com_ItemGroup
{
    const int Cells = 4;

    readonly Controller layoutType;

    public Com_ItemGroup(Container view)
    {
        layoutType = view.GetController("layoutType");
        AwardItems = [.. Enumerable.Range(0, Cells).Select(i => Btn_ItemContainer.Of(view.Get<Container>($"Item{i}")))];
        // Stops touches even when the cell has NoClick set and its own handler would let them
        // through.
        foreach (var cell in AwardItems)
            cell.Btn.TouchBegan.Add(e => e.Stop());
    }

    public Btn_ItemContainer[] AwardItems { get; }

    public void SetData(IReadOnlyList<ItemData> items)
    {
        // Pages count from 0, so three items take page 2. Zip ends with the shorter side, leaving
        // further cells as they were.
        layoutType.Page = items.Count - 1;
        foreach (var (cell, item) in AwardItems.Zip(items))
            cell.SetData(item);
    }
}
