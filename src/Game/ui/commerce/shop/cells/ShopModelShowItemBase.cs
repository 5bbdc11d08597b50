namespace Caromancer.Game;

/// <summary>One offer of the shop. It fills whichever of the usual children its layout has.</summary>
public abstract class ShopModelShowItemBase : IShopCell
{
    readonly Btn_AD? adButton;

    protected ShopModelShowItemBase(Container view)
    {
        Com = view;
        adButton = view.Find<Container>("Btn_AD") is { } button ? new Btn_AD(button) : null;
        view.Clicked.Set(() =>
        {
            if (view.FindController("CanBuy") is not { IsOn: false })
                OnClickMy?.Invoke(this);
        });
    }

    public Container Com { get; }
    public ShopItemConfig ItemConfig { get; private set; } = null!;
    public Action<ShopModelShowItemBase>? OnClickMy { get; set; }

    /// <summary>How a click on the cell pays for it.</summary>
    public BuyShopType BuyShopType =>
        CanUseAD ? BuyShopType.IsAD
        : ItemConfig.Price.Count > 0 ? BuyShopType.IsPay
        : BuyShopType.UseResource;

    protected static ShopServices Shop => ShopServices.Instance;

    protected bool NeedUseAD => ItemConfig.ADName != "";
    protected virtual bool CanUseAD => NeedUseAD && Shop.HaveAd(ItemConfig.Id);
    protected List<ItemData> Awards => AwardServices.Instance.GetAwardMeg(ItemConfig.AwardID);

    bool IsDiscount => ItemConfig.Price.Count > 1;

    public void SetData(ShopItemConfig config)
    {
        (ItemConfig, Com.Name) = (config, $"{config.Id}");
        if (config.ItemBG != "")
            Com.Find<Loader>("BG")?.Url = UIHelper.Store + config.ItemBG;
        if (config.Icon != "")
            Com.Get<Loader>("Icon").Url = UIHelper.Store + config.Icon;
        Com.FindController("Quality")?.Page = (int)config.Quality;
        Com.Find<Label>("TextDescribe")?.Text = TextOrNothing(config.Describe);
        SetADData();
        SetPriceData();
        SetDiscount();
        SetData_Derive();
    }

    public void ClickPlayAD(Action<bool> onEnd) => adButton?.ClickPlayAD(onEnd);

    protected static string TextOrNothing(int textId) => textId == 0 ? "" : LanguageHelper.GetLanguage(textId);

    protected abstract void SetData_Derive();

    protected virtual void SetPriceData()
    {
        if (CanUseAD)
            return;
        var prices = LanguageHelper.IsCN ? ItemConfig.Price_CN : ItemConfig.Price;
        Com.FindController("ExpendType")?.IsOn = prices.Count == 0;
        if (prices.Count == 0)
            new Com_Expend(Com.Get<Container>("Com_ExpendItem")).SetData(
                ItemConfig.ExpendID,
                ItemConfig.ExpendNumber,
                0
            );
        else
            new Com_Expend(Com.Get<Container>("Com_ExpendPrice")).SetData(prices[0], prices[IsDiscount ? 1 : 0]);
    }

    void SetADData()
    {
        Com.FindController("IsAD")?.IsOn = CanUseAD;
        if (!CanUseAD)
            return;
        Shop.HaveAd(ItemConfig.Id, out var left, out var most);
        adButton?.SetData(ItemConfig.ADName, left, most);
    }

    void SetDiscount()
    {
        Com.FindController("PriceState")?.IsOn = IsDiscount;
        if (IsDiscount && Com.Find<Container>("Com_Discount") is { } badge)
            new Com_DiscountBase(badge).SetData(ItemConfig.DiscountShow);
    }
}
