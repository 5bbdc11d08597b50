/*
 * Fills one offer's cell and decides how a click on it pays. The constructor wraps the optional
 * children once, and a child that the layout lacks stays null and is skipped. SetData then runs a
 * fixed series of steps that subclasses override, and can run again on the same cell for another
 * offer. A click reaches the owner through OnClickMy, and the owner reads BuyShopType from the
 * state that the last fill left behind.
 */
namespace Caromancer.Game;

/// <summary>One offer of the shop. It fills whichever of the usual children its layout has.</summary>
public abstract class ShopModelShowItemBase : IShopCell
{
    readonly Btn_AD? adButton;
    readonly Com_Expend? expendItem;
    readonly Com_Expend? expendPrice;
    readonly Com_DiscountBase? discount;

    protected ShopModelShowItemBase(Container view)
    {
        Com = view;
        adButton = Bind("Btn_AD", child => new Btn_AD(child));
        expendItem = Bind("Com_ExpendItem", child => new Com_Expend(child));
        expendPrice = Bind("Com_ExpendPrice", child => new Com_Expend(child));
        discount = Bind("Com_Discount", child => new Com_DiscountBase(child));
        adButton?.Btn.Clicked.Set(OnClickBtn_AD);
        view.Clicked.Set(OnClickCom);

        T? Bind<T>(string name, Func<Container, T> wrap)
            where T : class => view.Find<Container>(name) is { } child ? wrap(child) : null;
    }

    public Container Com { get; }
    public ShopItemConfig ItemConfig { get; private set; } = null!;
    public Action<ShopModelShowItemBase>? OnClickMy { get; set; }

    /// <summary>Whether a click on the cell buys it with an advertisement.</summary>
    public bool CanUseAD { get; protected set; }

    /// <summary>How a click on the cell pays for it.</summary>
    public BuyShopType BuyShopType =>
        CanUseAD ? BuyShopType.IsAD
        : ShowsCash ? BuyShopType.IsPay
        : BuyShopType.UseResource;

    protected static ShopServices Shop => ShopServices.Instance;
    protected int DiscountType { get; set; } = Com_DiscountBase.FigureOnly;
    protected bool NeedUseAD => ItemConfig.ADName != "";
    protected List<ItemData> Awards => AwardServices.Instance.GetAwardMeg(ItemConfig.AwardID);
    /// <summary>
    /// A second entry in Price is what marks a discount; DiscountShow is only the figure displayed.
    /// </summary>
    bool IsDiscount => ItemConfig.Price.Count > 1;

    /// <summary>Whether the price shown is in money; a layout without the switch has room for money alone.</summary>
    bool ShowsCash =>
        Com.FindController("ExpendType") is { } expendType ? expendType.Page == 0 : expendPrice is not null;

    public void SetData(ShopItemConfig config)
    {
        (ItemConfig, Com.Name) = (config, $"{config.Id}");
        SetBG();
        // Comes before the price and discount steps because subclasses prepare values here that
        // those read, such as DiscountType.
        SetData_Derive();
        // An offer without a picture clears the one that a reused cell showed.
        Com.Find<Loader>("Icon")?.Url = UIHelper.Store + config.Icon;

        // Must precede SetPriceData, whose overrides check the advertisement state to decide
        // whether to show a price.
        SetADData();
        SetPriceData();
        SetDiscount();
        if (Com.FindController("BuyCount") is { } buyCount)
        {
            // Turned off first, so that it stays on only where an override of SetBuyCount turns it
            // on.
            buyCount.IsOn = false;
            SetBuyCount();
        }

        Com.FindController("Quality")?.Page = (int)config.Quality;
        SetTextDescribe();
    }

    /// <summary>
    /// Without an advertisement button nothing is played and onEnd is not called.
    /// </summary>
    public void ClickPlayAD(Action<bool> onEnd) => adButton?.ClickPlayAD(onEnd);

    protected static string TextOrNothing(int textId) => textId == 0 ? "" : LanguageHelper.GetLanguage(textId);

    protected abstract void SetData_Derive();

    protected virtual void SetBG()
    {
        if (ItemConfig.ItemBG != "")
            Com.Find<Loader>("BG")?.Url = UIHelper.Store + ItemConfig.ItemBG;
    }

    /// <summary>
    /// Keeps the look and the click in step: the same value sets the IsAD switch and makes
    /// BuyShopType choose the advertisement.
    /// </summary>
    protected virtual void SetADData() => SetIsAD(CanUseAD = NeedUseAD);

    protected virtual void SetPriceData()
    {
        var prices = LanguageHelper.IsCN ? ItemConfig.Price_CN : ItemConfig.Price;
        // On means that the cost is an item, off means money; ShowsCash reads this switch back
        // when the cell is clicked.
        Com.FindController("ExpendType")?.IsOn = prices.Count == 0;
        // Without a discount the first price is passed twice; with one, the first and second
        // entries are passed.
        if (prices.Count == 0)
            expendItem?.SetData(ItemConfig.ExpendID, ItemConfig.ExpendNumber, 0);
        else
            expendPrice?.SetData(prices[0], prices[IsDiscount ? 1 : 0]);
    }

    protected virtual void SetBuyCount() { }

    protected virtual void SetTextDescribe() =>
        Com.Find<Label>("TextDescribe")?.Text = TextOrNothing(ItemConfig.Describe);

    /// <summary>By default the click goes on to the cell.</summary>
    protected virtual void OnClickBtn_AD() { }

    protected void SetIsAD(bool isAd)
    {
        Com.FindController("IsAD")?.IsOn = isAd;
        if (!isAd)
            return;

        // The counts of views are needed only while the advertisement is offered, hence the return
        // above.
        Shop.HaveAd(ItemConfig.Id, out var left, out var most);
        adButton?.SetData(ItemConfig.ADName, left, most);
    }

    protected void SetCanBuy(bool canBuy) => Com.GetController("CanBuy").IsOn = canBuy;

    void SetDiscount()
    {
        if (IsDiscount)
            discount?.SetData(ItemConfig.DiscountShow, DiscountType);

        // Written for undiscounted offers too, so a reused cell does not keep the state of a
        // discounted one.
        Com.FindController("PriceState")?.IsOn = IsDiscount;
    }

    void OnClickCom()
    {
        // Only a CanBuy switch that is present and off blocks the click; a layout without the
        // switch can always be clicked.
        if (Com.FindController("CanBuy") is not { IsOn: false })
            OnClickMy?.Invoke(this);
    }
}
