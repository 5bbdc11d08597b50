/*
 * Fills one item cell with a series of items and compares the count text and the ring around the
 * icon. The same cell is used for all cases, so each one also shows that nothing is left over from
 * the case before.
 */
namespace Caromancer.Play.Tests;

public sealed class ItemCellTests : AtHome
{
    const int PlainBundle = 3000;
    const int RelicBundle = 3013;
    const string DeityRing = "ui://Public/xuancai";

    [IsolatedFact]
    public void A_cell_counts_in_full_below_ten_thousand_and_of_the_bundles_rings_only_a_relic()
    {
        Boot();
        var view = UiRoot.Instance.Add(UiPackage.Create("Public", "Btn_ItemContainer"));
        var cell = Btn_ItemContainer.Of(view);
        var inner = cell.Com_Base;

        var tables = ConfigService.sharedInstance;
        var goldFrame = tables.Require<IconBGConfig>(tables.Require<ItemConfig>((int)GoodsId.Gold).IconBGID);
        // The expected ring comes from the tables, by way of the gold item's background entry, so
        // the test follows a change of that data.
        var goldRing = UIHelper.Public + goldFrame.GradeBG;
        (int Id, int Number, string? Count, string Ring)[] cases =
        [
            ((int)GoodsId.Gold, 0, null, goldRing),
            ((int)GoodsId.Gold, 9999, "9999", goldRing),
            ((int)GoodsId.Gold, 10000, 10000.ToKMB(), goldRing),
            (PlainBundle, 1, "1", ""),
            (RelicBundle, 1, "1", DeityRing),
        ];
        foreach (var (id, number, count, ring) in cases)
        {
            cell.SetData(new ItemData(id, number, -1));
            // The label is read only when the controller shows it, since a hidden label may still
            // hold old text.
            var shown = inner.GetController("HaveNum").IsOn ? inner.Get<Label>("TextContent").Text : null;
            Assert.Equal(
                (count is null ? null : LanguageHelper.GetLanguageFormat(110114, count), ring),
                (shown, inner.Get<Loader>("GradeBG").Url ?? "")
            );
        }
        // Asking again for the same view must return the existing wrapper and not build a second
        // one.
        Assert.Same(cell, Btn_ItemContainer.Of(view));
    }
}
