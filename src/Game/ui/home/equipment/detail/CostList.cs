/*
 * Draws a list of costs and checks it against what the player holds; one IsHeld test decides both
 * the red text and FirstMissing, so they agree.
 */
namespace Caromancer.Game;

/// <summary>The goods that an action costs, each in red while the player has too few.</summary>
sealed class CostList
{
    static readonly Color Short = ColorHelper.GetHexRGBColor("FF0000");

    readonly ListView list;
    IReadOnlyList<ItemData> costs = [];

    public CostList(ListView list) => (this.list, list.ItemRenderer) = (list, Render);

    public ItemData? FirstMissing => costs.FirstOrDefault(cost => !IsHeld(cost));

    /// <summary>
    /// The costs must be set before Count, since the list draws its rows from them.
    /// </summary>
    public void SetData(IReadOnlyList<ItemData> items) => (costs, list.Count) = (items, items.Count);

    static bool IsHeld(ItemData cost) => PlayerDataServices.Instance.HaveItemNum(cost.Id, cost.Num);

    void Render(int index, Container item)
    {
        var cost = costs[index];
        (item.Title, item.Icon) = (cost.Num.ToKMB(), UIHelper.GetItemIcon(cost.Id));
        item.TitleLabel!.Color = IsHeld(cost) ? Color.White : Short;
    }
}
