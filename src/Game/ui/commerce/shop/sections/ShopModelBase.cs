namespace Caromancer.Game;

/// <summary>A section of the shop: a title over a list of offers.</summary>
public abstract class ShopModelBase : Container
{
    List<ShopItemConfig> sellItems = [];

    public ShopModelType ModelType { get; private set; }
    public ListView GListContent => field ??= Get<ListView>("GListContent");

    protected static ShopServices Shop => ShopServices.Instance;

    public void SetModelData(ShopModelType type)
    {
        ModelType = type;
        Get<Container>("ModelTitle").Get<Label>("TextName").Text = Shop.GetShopModelName(type);
        sellItems = Shop.GetSellItems(type);
        GListContent.Count = sellItems.Count;
        SetModelData_Derive();
    }

    protected abstract ShopModelShowItemBase CreateCell(Container view);

    protected sealed override void OnBuilt()
    {
        GListContent.ItemRenderer = RenderContent;
        InitDerive();
    }

    protected virtual void InitDerive() { }

    protected virtual void SetModelData_Derive() { }

    protected virtual void OnClickShowItem(ShopModelShowItemBase cell) => Shop.TryBuy(cell, cell.BuyShopType, 1);

    void RenderContent(int index, Container item)
    {
        var cell = UIHelper.GetGListChild(item, CreateCell);
        cell.OnClickMy = OnClickShowItem;
        cell.SetData(sellItems[index]);
    }
}
