/*
 * Takes a purchase from the dialog to the game's callback. BuyProduct asks the player; confirming
 * leads to Pay, which records the order in the store and answers with its id, while cancelling or
 * a failed record leads to Refuse. A paid order stays open until NotifyProductResult consumes it,
 * and GetFailedOrders lists those still open.
 */
namespace Caromancer.App;

// An order is paid here, granted by the server and then consumed; until then the store lists it as lost.
public sealed partial class SimulatedPlugin
{
    const string PayResult = "onPayResultCallback";
    const int Paid = 1;
    const int Consumed = 0;
    const int Listed = 1;

    public void BuyProduct(string productId, string extra)
    {
        var dialog = new PluginDialog("Plugin_Purchase")
            .On(Confirm, () => Pay(productId))
            .On(Cancel, () => Refuse(productId, "cancelled"));
        // A product id without a row in the shop table still gets its dialog, with the bare id as
        // name and an empty price.
        var offer = ConfigService.sharedInstance.GetAllList<ShopId>().Find(row => row.GPID == productId);
        dialog.View.Get<Label>("Text_Product").Text = offer is null ? productId : NameOf(offer);
        dialog.View.Get<Label>("Text_Price").Text = offer is null ? "" : OfferTexts.Price(offer.GPPrice, offer.CNPrice);
    }

    /// <summary>
    /// An order that is unknown or already consumed answers with -1, as does one whose removal
    /// couldn't be written to disk.
    /// </summary>
    public void NotifyProductResult(string orderId) =>
        Answer("onNotifyResultCallback", new { code = store.Consume(orderId) ? Consumed : Failed });

    public void GetFailedOrders()
    {
        var orders = store.OpenOrders.Select(order => new { prodId = order.ProductId, orderNo = order.OrderId });
        Answer("getFailedOrdersByPlatCallback", new { code = Listed, FailedOrderList = orders });
    }

    /// <summary>
    /// Des is split at the colon into the id of a text and a number that is formatted into it.
    /// </summary>
    static string NameOf(ShopId product)
    {
        var (textId, number) = product.Des.ToIntTuple(':');
        return LanguageHelper.GetLanguageFormat(textId, number);
    }

    void Pay(string productId)
    {
        if (store.Pay(productId) is { } orderId)
            Answer(
                PayResult,
                new
                {
                    code = Paid,
                    orderId,
                    prodId = productId,
                }
            );
        else
            Refuse(productId, "the order could not be recorded");
    }

    static void Refuse(string productId, string reason) =>
        Answer(
            PayResult,
            new
            {
                code = Failed,
                errorMsg = reason,
                prodId = productId,
            }
        );
}
