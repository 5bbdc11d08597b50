/*
 * Shows how full the gem pot is, between the least and the greatest amount it pays, and lets the
 * player buy it. Without a pot, the panel is left as it stands.
 */
namespace Caromancer.Game;

/// <summary>The pot that fills with gems as the player wins, and pays them out when it is bought.</summary>
public sealed class UISavingPotController : BaseUi
{
    const int BuySound = 11001;

    static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    public override void UpdatePanel(bool isOpen)
    {
        if (Offers.SavingPot is not { } pot)
            return;
        Content.GetController("ComState").IsOn = Offers.IsMax_SavingPot;
        var bar = Content.Get<ProgressBar>("ProImage");
        // The bar starts at MinValue, not at zero. With limits of 100 and 500, a value of 300
        // gives 200 of 400, 50 gives 0 and 600 gives 400. Clamp throws if MaxValue is below
        // MinValue.
        bar.Max = pot.MaxValue - pot.MinValue;
        bar.Value = Math.Clamp(Offers.SavingPotValue - pot.MinValue, 0, bar.Max);
        Content.Get<Label>("TextName").TextId = pot.NameID;
        // DescribeID needs two entries: the first for a filling pot, the second for a full one.
        Content.Get<Label>("TextDescribe").TextId = pot.DescribeID[Offers.IsMax_SavingPot ? 1 : 0];
        Content.Get<Label>("TextMinValue").Text = $"{pot.MinValue}";
        Content.Get<Label>("TextMaxValue").Text = $"{pot.MaxValue}";
        Content.Get<Button>("Btn_SavingBuy").Title = OfferTexts.Price(pot.Price, pot.Price_CN);
    }

    protected override void GetAllComponent() => OnClick("Btn_SavingBuy", Offers.BuySavingPot).Sound = BuySound;
}
