/*
 * Fills a pack cell with its rewards, one row each, on a ground that matches the pack's picture.
 * The base class runs SetBG first, which turns the picture's name into a page number, and
 * SetData_Derive then gives that number to each reward row.
 */
namespace Caromancer.Game;

/// <summary>A pack of several rewards that is sold once.</summary>
public abstract class Com_GiftFloor(Container view) : ShopModelShowItemBase(view)
{
    static readonly string[] Grounds = ["beijingtu01", "beijingtu02", "beijingtu03"];

    int awardItemBGType;

    protected Controller ShowName => Com.GetController("ShowName");

    protected override void SetBG()
    {
        base.SetBG();
        // The place in Grounds is the page number, so "beijingtu03" gives 2; reordering the table
        // changes the rows' look.
        if (Array.IndexOf(Grounds, ItemConfig.ItemBG) is >= 0 and var ground)
            awardItemBGType = ground;
    }

    protected override void SetBuyCount() => Com.GetController("BuyCount").IsOn = true;

    protected override void SetData_Derive()
    {
        // Set here because the base class reads it later in the same SetData, when it fills the
        // discount.
        DiscountType = Com_DiscountBase.WithCaption;
        foreach (var (row, award) in Com.Get<ListView>("ListAward").Fill(Awards))
            UIHelper.GetGListChild(row, view => new Com_ShopAwardItem(view)).SetData(award, awardItemBGType);
    }

    sealed class Com_ShopAwardItem(Container view)
    {
        public void SetData(ItemData award, int ground)
        {
            view.Get<Loader>("Icon").Url = award.IsEquip
                ? UIHelper.GetItemIcon(ConfigService.sharedInstance.Require<EquipConfig>(award.Id).Icon)
                : UIHelper.GetItemIcon(award.Id);
            view.Get<Label>("TextNumber").Text = award.Num.ToKMB();
            view.GetController("bgType").Page = ground;
        }
    }
}
