/*
 * Carries the filling that the shop's sections share. OnBuilt wires the title and the list once;
 * SetModelData can then be called repeatedly to fetch the offers and size the list, whose items
 * RenderContent draws. Subclasses get their cells through GetCom, which brings a cell's click to
 * OnClickShowItem, by default a purchase of one.
 */
namespace Caromancer.Game;

/// <summary>A section of the shop: a title over a list of offers.</summary>
public abstract class ShopModelBase : Container
{
    ComShopModelTitle modelTitle = null!;

    public abstract ShopModelType ModelType { get; }
    public ListView GListContent { get; private set; } = null!;

    protected static ShopServices Shop => ShopServices.Instance;
    protected List<ShopItemConfig> SellItems { get; private set; } = [];

    public void SetModelData()
    {
        modelTitle.TextName.Text = Shop.GetShopModelName(ModelType);
        // Must be replaced before the count, as RenderContent indexes it.
        SellItems = Shop.GetSellItems(ModelType);
        GListContent.Count = SellItems.Count;
        SetModelData_Derive();
    }

    /// <summary>
    /// Sealed so that the wiring cannot be skipped; subclasses add theirs in InitDerive, when
    /// GListContent is already set.
    /// </summary>
    protected sealed override void OnBuilt()
    {
        modelTitle = new ComShopModelTitle(Get<Container>("ModelTitle"));
        GListContent = Get<ListView>("GListContent");
        GListContent.ItemRenderer = RenderContent;
        InitDerive();
    }

    protected virtual void InitDerive() { }

    protected virtual void SetModelData_Derive() { }

    protected abstract void RenderContent(int index, Container item);

    protected virtual void OnClickShowItem(ShopModelShowItemBase cell) => Shop.TryBuy(cell, cell.BuyShopType, 1);

    /// <summary>The cell kept with a list's item; its clicks come to this section.</summary>
    protected T GetCom<T>(Container item, Func<Container, T> create)
        where T : ShopModelShowItemBase
    {
        var cell = UIHelper.GetGListChild(item, create);
        // The handler is attached only when the cell has none, so filling a kept cell again does
        // not replace it.
        cell.OnClickMy ??= OnClickShowItem;
        return cell;
    }

    sealed class ComShopModelTitle(Container view)
    {
        public Label TextName { get; } = view.Get<Label>("TextName");
    }
}
