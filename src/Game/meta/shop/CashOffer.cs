namespace Caromancer.Game;

/// <summary>Starts the store payment of an offer and reports that it has begun.</summary>
static class CashOffer
{
    /// <param name="kind">What the report files the purchase under: a shop section or the offer's row.</param>
    public static void Buy(int payId, int kind, bool sellsGems, Action onPaid, Action? onFailed = null)
    {
        SDKHelper.Instance.Pay(payId, paid => (paid ? onPaid : onFailed)?.Invoke(), "", 0);
        TrackCustom.pay_purchase(payId.ToString(), kind, sellsGems ? "gem" : "");
    }
}
