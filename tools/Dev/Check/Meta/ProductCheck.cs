/*
 * Matches cash offers from several tables to store products, one offer to a product and at an
 * equal price. Run first checks the product table itself for repeated store ids and readable
 * descriptions. It then goes through Offers, which reduces the differently shaped rows to offer,
 * product id and price, and remembers the ids already taken.
 */
namespace Caromancer.Dev;

/// <summary>
/// Each cash offer has a store product of its own, at the price that it shows. A lost order names only its
/// product, so two offers that shared one could be mistaken for each other.
/// </summary>
public sealed class ProductCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        // The first row with a given GPID goes unreported, so three rows that share one give two
        // reports.
        foreach (var product in content.Rows<ShopId>().GroupBy(row => row.GPID).SelectMany(same => same.Skip(1)))
            content.Report(product, $"GPID: {product.GPID} is used twice.");
        foreach (var product in content.Rows<ShopId>())
            content.Require(
                RowRules.Numbers(product.Des, ':') is [var text, _] && content.Row<LanguageConfig>(text) is not null,
                product,
                "Des: write the id of a text and the number in it, as text:number."
            );

        HashSet<int> sold = [];
        foreach (var (offer, payId, price) in Offers(content))
        {
            // Offers without a product row are left out before their id is recorded, so they don't
            // count as sharing a product.
            if (content.Row<ShopId>(payId) is not { } product)
                continue;
            content.Require(sold.Add(payId), offer, $"PayID: product {payId} belongs to another offer.");
            content.Require(price == product.GPPrice, offer, $"The price differs from that of product {payId}.");
        }
    }

    /// <summary>
    /// A list of prices is judged by its first, or 0 if it is empty. Timed and operation gifts
    /// borrow the product's own price, so for them only the sharing rule can fail. Pass rows that
    /// repeat a level count as one offer, or the second would be reported as a duplicate.
    /// </summary>
    static IEnumerable<(IConfig Offer, int PayId, float Price)> Offers(ContentAudit content) =>
        [
            .. content.Rows<ShopItemConfig>().Select(row => (row, row.PayID, row.Price.FirstOrDefault())),
            .. content
                .Rows<TimedGiftConfig>()
                .Concat<SlotGiftConfig>(content.Rows<OperationGiftConfig>())
                .Select(row => (row, row.PayID, content.Row<ShopId>(row.PayID)?.GPPrice ?? 0)),
            .. content.Rows<WarBaseConfig>().Select(row => (row, row.PayID, row.Price.FirstOrDefault())),
            .. content.Rows<GiftConfig>().Select(row => (row, row.PayID, row.Price)),
            .. content.Rows<PopGiftConfig>().Select(row => (row, row.PayID, row.Price)),
            .. content.Rows<OptionalGiftConfig>().Select(row => (row, row.PayID, row.Price)),
            .. content.Rows<SavingPotConfig>().Select(row => (row, row.PayID, row.Price)),
            .. content
                .Rows<GradeChapterAwardConfig>()
                .DistinctBy(row => row.Level)
                .Select(row => (row, row.PayID, row.TargetPrice)),
        ];
}
