/*
 * Sections for currency and for the daily goods. Com_ShopResource serves both gems and gold, so it
 * must be filled through SetData, which stores the type before the shared filling asks for it.
 * Com_ShopDailyShop redraws its countdown on each fill and whenever UpdateTime is called.
 */
namespace Caromancer.Game;

/// <summary>The gems or the gold on sale.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopResource : ShopModelBase
{
    public const string URL = "ui://g31vnkqqrbvk2k";

    const float OneLine = 350;
    const float TwoLines = 705;

    ShopModelType modelType;

    public override ShopModelType ModelType => modelType;

    public void SetData(ShopModelType type)
    {
        // Stored first, because SetModelData takes the title and the offers from ModelType.
        modelType = type;
        SetModelData();
        GListContent.Height = type == ShopModelType.Resource_Gold ? OneLine : TwoLines;
    }

    protected override void RenderContent(int index, Container item) =>
        GetCom(item, view => new Com_ShopResourceItem(view)).SetData(SellItems[index]);

    protected override void OnClickShowItem(ShopModelShowItemBase cell)
    {
        // Read before the purchase, so that the report does not depend on what the cell holds
        // afterwards.
        var (offer, road) = (cell.ItemConfig, cell.BuyShopType);
        var isSent = Shop.TryBuy(cell, road, 1);
        // Purchases by advertisement or money are not reported here.
        if (road == BuyShopType.UseResource)
            TrackCustom.TrackUIElementUse(UiEnum.Panel_Shop, offer.Icon, isSent);
    }
}

/// <summary>Today's goods, and the time until the next day's.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopDailyShop : ShopModelBase, IUpdateTime
{
    public const string URL = "ui://g31vnkqqqqnh3m";

    public override ShopModelType ModelType => ShopModelType.DailyShop;

    public void UpdateTime() =>
        Get<Label>("TextTimeValue").Text = TimeHelper.SencondToUI(TimeHelper.ToTomorrowNeedSecond(), UITextTimeType.T4);

    protected override void RenderContent(int index, Container item) =>
        GetCom(item, view => new Com_ShopDailyShopItem(view)).SetData(SellItems[index]);

    protected override void SetModelData_Derive()
    {
        // Switched on while the day's goods are not there yet.
        GetController("WaitWeb").IsOn = !Shop.HaveDailyShop();
        UpdateTime();
    }
}
