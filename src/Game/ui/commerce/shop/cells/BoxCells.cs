namespace Caromancer.Game;

/// <summary>A standing box, opened with a key, gems or an advertisement.</summary>
public sealed class Com_ShopBoxGeneralItem : Com_ShopBoxBase
{
    static readonly Dictionary<int, (int HintId, string ReportName)> Boxes = new()
    {
        [1024] = (1004, "BuyBox_Normal"),
        [1025] = (1006, "BuyBox_Epic"),
        [1026] = (1008, "BuyBox_Ten"),
    };

    readonly Container buyButton;
    readonly int count;

    public Com_ShopBoxGeneralItem(Container view, bool isTen)
        : base(view)
    {
        (buyButton, count) = (view.Get<Container>("Btn_Buy"), isTen ? Ten : 1);
        buyButton.Clicked.Set(Buy);
        view.Find("Btn_AD")?.Clicked.Set(() => Shop.TryBuy(this, BuyShopType.IsAD, 1));
        view.Get("Btn_Help").Clicked.Set(() => UIShopController.OpenBoxDetail(ItemConfig));
    }

    public void UpdateHint() =>
        buyButton.GetController("IsHint").IsOn = HintServices.Instance.GetHintStatus(Boxes[ItemConfig.Id].HintId);

    protected override void SetPriceData() => ShowCost(buyButton, count);

    void Buy() =>
        TrackCustom.TrackUIElementUse(
            UiEnum.Panel_Shop,
            Boxes[ItemConfig.Id].ReportName,
            Shop.TryBuy(this, BuyShopType.UseResource, count)
        );
}

/// <summary>The timed box, opened once or ten times.</summary>
public sealed class Com_ShopBoxTimeItem : Com_ShopBoxBase
{
    static readonly int[] Counts = [1, Ten];

    public Com_ShopBoxTimeItem(Container view)
        : base(view)
    {
        foreach (var count in Counts)
            ButtonFor(count)
                .Clicked.Set(click =>
                {
                    // The card beneath would open the odds.
                    click.Stop();
                    Shop.TryBuy(this, BuyShopType.UseResource, count);
                });
    }

    protected override void SetPriceData()
    {
        foreach (var count in Counts)
            ShowCost(ButtonFor(count), count);
    }

    Container ButtonFor(int count) => Com.Get<Container>($"Btn_BoxTimeBuy_{count}");
}
