namespace Caromancer.Game;

/// <summary>A standing box, opened with a key, gems or an advertisement.</summary>
public sealed class Com_ShopBoxGeneralItem : Com_ShopBoxBase
{
    /// <summary>Only these offers have a badge; any other box shows none.</summary>
    static readonly Dictionary<int, int> HintIds = new()
    {
        [1024] = 1004,
        [1025] = 1006,
        [1026] = 1008,
    };

    readonly Container buyButton;
    readonly int count;

    public Com_ShopBoxGeneralItem(Container view, bool isTen)
        : base(view)
    {
        (buyButton, count) = (view.Get<Container>("Btn_Buy"), isTen ? Ten : 1);
        buyButton.Clicked.Set(Buy);
        view.Get("Btn_Help").Clicked.Set(() => UIShopController.OpenBoxDetail(ItemConfig));
    }

    public void UpdateHint() =>
        buyButton.GetController("IsHint").IsOn =
            HintIds.TryGetValue(ItemConfig.Id, out var hint) && HintServices.Instance.GetHintStatus(hint);

    /// <summary>The name under which a purchase is reported; empty for a box that has none.</summary>
    string ReportName =>
        count == Ten ? "BuyBox_Ten"
        : ItemConfig.Id == 1024 ? "BuyBox_Normal"
        : ItemConfig.Id == 1025 ? "BuyBox_Epic"
        : "";

    protected override void SetADData()
    {
        if (NeedUseAD)
            SetIsAD(Shop.HaveAd(ItemConfig.Id));
    }

    protected override int KeysToShow(int needed, int count) => needed;

    protected override void SetPriceData() => ShowCost(buyButton, count);

    protected override void OnClickBtn_AD() => Shop.TryBuy(this, BuyShopType.IsAD, 1);

    void Buy() =>
        TrackCustom.TrackUIElementUse(UiEnum.Panel_Shop, ReportName, Shop.TryBuy(this, BuyShopType.UseResource, count));
}

/// <summary>The timed box, opened once or ten times.</summary>
public sealed class Com_ShopBoxTimeItem : Com_ShopBoxBase
{
    readonly Btn_BoxTimeBuy[] buttons;

    public Com_ShopBoxTimeItem(Container view)
        : base(view) => buttons = [new(this, 1), new(this, Ten)];

    public void UpdateTime()
    {
        Com.Get<Label>("TextTime").Text = Shop.GetBoxTimeHaveTime();
        if (!Shop.BoxTimeHaveTime())
            UIServices.Instance.UpdateWindow(UiEnum.Panel_Shop);
    }

    // Keys are shown as soon as one opening's worth is held.
    protected override int KeysToShow(int needed, int count) => count;

    protected override void SetData_Derive()
    {
        base.SetData_Derive();
        UpdateTime();
    }

    protected override void SetPriceData()
    {
        foreach (var button in buttons)
            ShowCost(button.View, button.Count);
    }

    sealed class Btn_BoxTimeBuy
    {
        public Btn_BoxTimeBuy(Com_ShopBoxTimeItem cell, int count)
        {
            (View, Count) = (cell.Com.Get<Container>($"Btn_BoxTimeBuy_{count}"), count);
            View.Clicked.Set(click =>
            {
                // The card beneath would open the odds.
                click.Stop();
                Shop.TryBuy(cell, BuyShopType.UseResource, count);
            });
        }

        public Container View { get; }
        public int Count { get; }
    }
}
