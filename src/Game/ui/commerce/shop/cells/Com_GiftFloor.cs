namespace Caromancer.Game;

/// <summary>A pack of several rewards that is sold once: the beginner's, or a chapter's.</summary>
public sealed class Com_GiftFloor(Container view) : ShopModelShowItemBase(view)
{
    const int ChapterText = 110031;

    static readonly string[] Grounds = ["beijingtu01", "beijingtu02", "beijingtu03"];

    /// <summary>The number of the chapter that a pack belongs to.</summary>
    public static int ChapterOf(ShopItemConfig offer) =>
        ConfigService.sharedInstance.Require<ChapterConfig>(offer.LockChapterID).Index;

    protected override void SetData_Derive()
    {
        var isOfChapter = ItemConfig.ShopModelType == ShopModelType.GiftChapter;
        Com.GetController("ShowName").IsOn = isOfChapter;
        if (isOfChapter)
            Com.Get<Label>("TextName").Text = LanguageHelper.GetLanguageFormat(ChapterText, ChapterOf(ItemConfig));

        var (list, awards) = (Com.Get<ListView>("ListAward"), Awards);
        list.ItemRenderer = (index, row) => ShowAward(row, awards[index]);
        list.Count = awards.Count;
    }

    void ShowAward(Container row, ItemData award)
    {
        row.Get<Loader>("Icon").Url = award.IsEquip
            ? UIHelper.GetItemIcon(ConfigService.sharedInstance.Require<EquipConfig>(award.Id).Icon)
            : UIHelper.GetItemIcon(award.Id);
        row.Get<Label>("TextNumber").Text = award.Num.ToKMB();
        row.GetController("bgType").Page = Math.Max(0, Array.IndexOf(Grounds, ItemConfig.ItemBG));
    }
}
