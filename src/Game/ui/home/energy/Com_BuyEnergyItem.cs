/*
 * Runs one row of the energy screen. The constructor wires the three buttons once, and SetData
 * then says which source the row stands for; the amounts, the remaining count and the drawing all
 * branch on it. A purchase, advertisement or share is settled by the server, and the row or the
 * whole window is redrawn from its callback.
 */
namespace Caromancer.Game;

/// <summary>The ways to refill energy, in the order in which they are offered.</summary>
public enum EnergySource
{
    Gems,
    Advertisement,
    Share,
}

/// <summary>One way to refill energy: how much it gives, how often more, and its button.</summary>
public sealed class Com_BuyEnergyItem
{
    public const int ShareID = 1001;
    public const int GemRow = 1000;
    public const int AdRow = 1001;

    const int CountText = 110114;
    const int LeftText = 110173;

    readonly Container view;
    readonly Btn_Expend priceButton;
    readonly Btn_AD adButton;
    EnergySource source;

    public Com_BuyEnergyItem(Container view)
    {
        this.view = view;
        priceButton = new Btn_Expend(view.Get<Container>("Btn_BuyExpend"));
        priceButton.Btn.Clicked.Set(OnClickBtn_BuyEnrgy);
        adButton = new Btn_AD(view.Get<Container>("Btn_AD"), OnShowADEnd, CheckBtn_AD);
        view.Get("Btn_Share").Clicked.Set(() => SDKHelper.Instance.Share(ShareID, ShareEnd));
    }

    BuyEnergyConfig Offer =>
        ConfigService.sharedInstance.Require<BuyEnergyConfig>(source == EnergySource.Advertisement ? AdRow : GemRow);

    int Left =>
        source == EnergySource.Share
            ? PlayerDataServices.Instance.GetShareCount(ShareID)
            : ShopServices.Instance.HaveBuyEnergyCount(source == EnergySource.Advertisement);

    /// <summary>It rises with each purchase of the day.</summary>
    (int Goods, int Amount) Price =>
        StringHelper.ToIntTuple(Offer.Price[Math.Clamp(Offer.BuyCount - Left, 0, Offer.BuyCount - 1)], ':');

    /// <summary>
    /// Takes the first award's amount, so the award must have at least one entry.
    /// </summary>
    static int ShareAward =>
        AwardServices.Instance.GetAwardMeg(ConfigService.sharedInstance.Require<ShareConfig>(ShareID).AwardID)[0].Num;

    public void SetData(EnergySource state)
    {
        source = state;
        // The enum's values are the page numbers, so its order can't change without the layout.
        view.GetController("Com_Type").Page = (int)state;
        UpdateState();
    }

    void UpdateState()
    {
        var energy = source == EnergySource.Share ? ShareAward : Offer.GetEnrgy;
        view.Get<Label>("TextNumber").Text = LanguageHelper.GetLanguageFormat(CountText, energy);
        view.Get<Label>("TextContent").Text = LanguageHelper.GetLanguageFormat(LeftText, Left);
        if (source == EnergySource.Advertisement)
            adButton.SetData(Offer.ADName, Left, Offer.BuyCount);
        if (source != EnergySource.Gems)
            return;
        priceButton.Btn.Greyed = Left <= 0;
        // With a BuyCount of 5 and 3 left, Price takes entry 2, the third; with none left the
        // index 5 is clamped to 4, so the last price is shown.
        priceButton.SetData(Price.Goods, Price.Amount);
    }

    void OnClickBtn_BuyEnrgy()
    {
        if (Left <= 0)
            return;
        if (PlayerDataServices.Instance.HaveItemNum(Price.Goods, Price.Amount))
            ServerHelper.buyEnergy(isBuy: true, UpdateState);
        else
            UIServices.Instance.ShowNoItem(Price.Goods);
    }

    /// <summary>
    /// Handed to the button before source is set, but reads it when called.
    /// </summary>
    bool CheckBtn_AD() => Left > 0;

    void OnShowADEnd(bool success)
    {
        if (success)
            ServerHelper.buyEnergy(isBuy: false, UpdateState);
    }

    static void ShareEnd(bool success)
    {
        // Being static, this has no row to update, so it refreshes the whole window.
        if (success)
            ServerHelper.getShareAward(ShareID, () => UIServices.Instance.UpdateWindow(UiEnum.Panel_BuyEnergy));
    }
}
