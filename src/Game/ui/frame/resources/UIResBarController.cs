/*
 * SetShowRes rebuilds the row for the given goods, one ResBar to a list item, and each ResBar
 * redraws itself when its amount changes.
 */
namespace Caromancer.Game;

/// <summary>The player's amounts of a few goods, along the top edge of the screen that asks for them.</summary>
public sealed class UIResBarController : BaseUi
{
    readonly List<ResBar> resBars = [];

    public void SetShowRes(IReadOnlyList<int> showTopRes)
    {
        // Must come before Clear: without the old objects their handlers could not be removed, and
        // would go on writing into items now used for other goods.
        resBars.ForEach(bar => bar.StopListening());
        resBars.Clear();
        var list = Content.Get<ListView>("List_Res");
        list.Count = showTopRes.Count;
        // Zip needs the items, so the count is set first.
        resBars.AddRange(showTopRes.Zip(list.Items, (goods, item) => new ResBar(item, goods)));
        foreach (var bar in resBars)
        {
            bar.Refresh();
            bar.Listen();
        }
        list.ResizeToFit();
    }

    sealed class ResBar(Container view, int goods)
    {
        public void Listen() => PlayerDataServices.Instance.SetItemChangeAction((GoodsId)goods, Refresh);

        public void StopListening() => PlayerDataServices.Instance.RemoveItemChangeAction((GoodsId)goods, Refresh);

        public void Refresh()
        {
            view.Icon = UIHelper.GetItemIcon(goods);
            view.Title = MathHelper.ToKMB(PlayerDataServices.Instance.GetItemNum(goods));
        }
    }
}
