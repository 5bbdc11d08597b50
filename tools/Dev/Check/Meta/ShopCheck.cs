/*
 * Checks shop sections, offers, boxes, equipment groups and energy refills. Run requires a section
 * for each ShopModelType, then looks closer at the sections whose contents are fixed. CheckOffer
 * tests that an offer has goods and a way to pay, CheckBox compares the odds that a box displays
 * with those that it uses, and CheckRefills covers the two energy rows.
 */
using System.Globalization;

namespace Caromancer.Dev;

/// <summary>The shop has the sections and boxes that its screen expects, and every offer can be paid for.</summary>
public sealed class ShopCheck : IContentCheck
{
    const int RefillForGems = 1000;
    const int RefillForAd = 1001;

    public void Run(ContentAudit content)
    {
        content.RequireRows<ShopModelConfig>(Enum.GetValues<ShopModelType>().Select(SectionId));
        // The list pattern fixes the number and order of the boxes as well as their ids. A missing
        // section was reported above and is skipped.
        if (content.Row<ShopModelConfig>(SectionId(ShopModelType.BoxGeneral)) is { } boxes)
            content.Require(
                boxes.ShowItems is [1024, 1025, 1026],
                boxes,
                "The boxes are 1024, 1025 and the ten-pack 1026."
            );
        if (content.Row<ShopModelConfig>(SectionId(ShopModelType.GiftTyro)) is { } starter)
            content.Require(starter.ShowItems.Count > 0, starter, "The shop needs a beginner's offer.");
        foreach (var offer in content.Rows<ShopItemConfig>())
            CheckOffer(content, offer);
        foreach (var box in content.Rows<ShopBoxConfig>())
            CheckBox(content, box);
        foreach (var group in content.Rows<ShopEquipGroupConfig>())
        foreach (var piece in group.EquiptGroup)
            content.Require(
                RowRules.Numbers(piece, '_') is [var id, var quality]
                    && content.Row<EquipConfig>(id) is not null
                    && Enum.IsDefined((EquipQuality)quality),
                group,
                $"\"{piece}\" is not equipment_quality."
            );
        CheckRefills(content);
    }

    static int SectionId(ShopModelType section) => ShopServices.FirstSectionId + (int)section;

    static void CheckOffer(ContentAudit content, ShopItemConfig offer)
    {
        var isBox = offer.ShopModelType is ShopModelType.BoxGeneral or ShopModelType.BoxTime;
        content.Require(
            isBox ? offer.ShopBoxID > 0 : offer.AwardID.Count > 0,
            offer,
            "A box has a ShopBoxID, any other offer an AwardID."
        );
        content.Require(offer.Price_CN.Count == offer.Price.Count, offer, "Price_CN must be as long as Price.");
        // An offer with any Price is a cash offer and needs a product. Without one, either a goods
        // amount or an advertisement name is enough.
        content.Require(
            offer.Price.Count > 0 ? offer.PayID > 0 : offer.ExpendNumber > 0 || offer.ADName != "",
            offer,
            "The offer can't be paid for with cash, goods or an advertisement."
        );
        if (offer.Price.Count > 1)
            content.Require(
                content.Row<LanguageConfig>(offer.DiscountShow) is not null,
                offer,
                "DiscountShow is a text id."
            );
        // Filling either column makes the pair apply, so a view limit without an advertisement is
        // tested too. "1_3" passes; "2_3" and "1_0" fail.
        if (offer.ADName != "" || offer.ADMaxCount != "")
            content.Require(
                RowRules.Numbers(offer.ADMaxCount, '_') is [0 or 1, > 0],
                offer,
                "ADMaxCount is period_views."
            );
        if (offer.LockChapterID != 0)
            content.RequireChapterId(offer, nameof(offer.LockChapterID), offer.LockChapterID);
    }

    static void CheckBox(ContentAudit content, ShopBoxConfig box)
    {
        var shown = Odds(box.QualityShowValue);
        // This must run before ByLook, which replaces group ids with the ids of the items shown
        // for them.
        content.RequireRows<ShopEquipGroupConfig>(shown.Keys);
        // Groups with the same ShowItem are added up: two at 10 and 15 become one line of 25. A
        // group without a row keeps its own id as the key.
        shown = ByLook(shown);
        var used = ByLook(Odds(box.EquipValue));
        content.Require(shown.Values.Sum() == 100, box, "QualityShowValue: the odds must add up to 100.");
        // Cross-multiplying compares shares without division, so no rounding enters. With used
        // weights that total 1000, a weight of 250 matches a shown 25, as 250 x 100 = 25 x 1000.
        // The count test catches a look that is shown but has no weight.
        content.Require(
            used.Count == shown.Count
                && used.All(group => group.Value * 100 == shown.GetValueOrDefault(group.Key) * used.Values.Sum()),
            box,
            "EquipValue: the odds used must be the odds shown."
        );
        if (box.UpEquiptGroup != 0)
            content.Require(box.QualityUpValue.Count == 2, box, "QualityUpValue: a featured group shows two rates.");

        // Groups that one item stands for share a line of the odds.
        Dictionary<int, decimal> ByLook(Dictionary<int, decimal> odds) =>
            odds.GroupBy(group => content.Row<ShopEquipGroupConfig>(group.Key)?.ShowItem ?? group.Key)
                .ToDictionary(look => look.Key, look => look.Sum(group => group.Value));
    }

    /// <summary>
    /// Entries must be group_odds with distinct groups, as Parse and ToDictionary throw otherwise.
    /// The invariant culture reads "2.5" alike on any machine.
    /// </summary>
    static Dictionary<int, decimal> Odds(List<string> entries) =>
        entries
            .Select(entry => entry.Split('_'))
            .ToDictionary(pair => int.Parse(pair[0]), pair => decimal.Parse(pair[1], CultureInfo.InvariantCulture));

    static void CheckRefills(ContentAudit content)
    {
        content.RequireRows<BuyEnergyConfig>(RefillForGems, RefillForAd);
        if (content.Row<BuyEnergyConfig>(RefillForGems) is not { } refill)
            return;
        // BuyCount is the number of refills in a day, and the prices are listed one for each.
        content.Require(refill.Price.Count == refill.BuyCount, refill, "Each of the day's refills needs a price.");
        foreach (var price in refill.Price)
            content.RequirePrice(refill, price, ':');
    }
}
