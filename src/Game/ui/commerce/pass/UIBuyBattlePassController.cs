/*
 * Offers the paid pass with its price, benefits and time left, and carries the purchase through. A
 * click starts the payment; a successful one asks the server to open the pass, and the server's
 * answer refreshes the pass screen and closes this panel.
 */
namespace Caromancer.Game;

/// <summary>The offer of the paid pass, and what it brings.</summary>
public sealed class UIBuyBattlePassController : BaseUi, IUpdateTime
{
    const int ValueText = 301149;
    const int TimeLeftText = 302027;
    const int EnergyText = 302040;
    const int EarningsText = 302041;

    static BattlePassServices Pass => BattlePassServices.Instance;

    public void UpdateTime() =>
        Content.Get<Label>("Text_Timer").Text =
            LanguageHelper.GetLanguage(TimeLeftText) + TimeHelper.SencondToUI(Pass.LastDaySecends, UITextTimeType.T0);

    protected override void GetAllComponent() => OnClick("Btn_Buy", OnClickBtn_Buy);

    protected override void SetText()
    {
        new Com_DiscountBase(Content.Get<Container>("Com_Discount")).SetData(ValueText, Com_DiscountBase.WithCaption);
        Content.Get<Label>("Com_BuyReward/Text_Energy").Text = LanguageHelper.GetLanguageFormat(
            EnergyText,
            Pass.AddMaxEnergy
        );
        Content.Get<Label>("Com_BuyReward/Text_IdleReward").Text = LanguageHelper.GetLanguageFormat(
            EarningsText,
            Pass.AddIdleRewardMul
        );
        // The bought state is set along with the texts, so a call to SetText also brings the panel
        // up to date with ownership.
        Content.GetController("HaveBuy").IsOn = Pass.IsBuyBattlePass;
        Content.Get<Button>("Btn_Buy").Title = Pass.GetBpPrice();
    }

    void OnClickBtn_Buy()
    {
        // Until the grant has come back, the button is still there to be paid through a second time.
        if (NetworkServices.Instance.ContainsSigle("openSeniorWar"))
            return;
        SDKHelper.Instance.Pay(
            Pass.Config.PayID,
            isPaid =>
            {
                // Payment and grant are two steps: the pass is opened by the server request, not
                // by the payment itself. If the payment does not succeed, nothing is sent and the
                // panel stays open.
                if (isPaid)
                    ServerHelper.openSeniorWar(null, BuyBattlePassComplete);
            }
        );
    }

    void BuyBattlePassComplete()
    {
        // Runs as the callback of the grant, so the pass screen is redrawn after the request and
        // not while it is pending.
        Pass.RefreshBattlePassUI();
        ClosePanel();
    }
}
