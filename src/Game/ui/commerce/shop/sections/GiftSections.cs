/*
 * Three sections that sell packs, each supplying its type, its layout address and the cell that
 * draws an offer. Filling and buying are inherited from ShopModelBase, so only the differences
 * stand here. The chapter section adds arrows for stepping through its packs and checks a pack's
 * chapter before a purchase goes ahead.
 */
namespace Caromancer.Game;

/// <summary>The beginner's pack.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopGiftTyro : ShopModelBase
{
    public const string URL = "ui://g31vnkqqrowj8";

    public override ShopModelType ModelType => ShopModelType.GiftTyro;

    protected override void RenderContent(int index, Container item) =>
        GetCom(item, view => new Com_ShopGiftTyroItem(view)).SetData(SellItems[index]);
}

/// <summary>The packs that are sold once a day. The shop shows it only if <see cref="ShopServices.ShopModelTypes"/> lists it.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopGiftDaily : ShopModelBase
{
    public const string URL = "ui://g31vnkqqrbvk2a";

    public override ShopModelType ModelType => ShopModelType.GiftDaily;

    protected override void RenderContent(int index, Container item)
    {
        var cell = GetCom(item, view => new Com_ShopGiftDailyItem(view));
        cell.SetData(SellItems[index]);
        // Alternates the ground along the list: offers 0, 1, 2 and 3 get pages 0, 1, 0 and 1. It
        // depends on the position, which the cell does not know, so it is set here.
        cell.BGType.Page = index % 2;
    }
}

/// <summary>The packs of the chapters reached, one in view at a time.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopGiftChapter : ShopModelBase
{
    public const string URL = "ui://g31vnkqqrowjd";

    const int ClearFirstText = 110115;
    const int SeveralPacks = 2;

    public override ShopModelType ModelType => ShopModelType.GiftChapter;

    protected override void RenderContent(int index, Container item) =>
        GetCom(item, view => new Com_ShopGiftChapterItem(view)).SetData(SellItems[index]);

    protected override void InitDerive()
    {
        Get("Btn_NextL").Clicked.Set(() => GListContent.ScrollSteps(-1));
        Get("Btn_NextR").Clicked.Set(() => GListContent.ScrollSteps(1));
    }

    /// <summary>
    /// Gives page 0 for no pack, 1 for one and 2 for any larger number, so five packs also give 2.
    /// It runs after the count is set, which it reads.
    /// </summary>
    protected override void SetModelData_Derive() =>
        GetController("Packs").Page = Math.Min(GListContent.Count, SeveralPacks);

    protected override void OnClickShowItem(ShopModelShowItemBase cell)
    {
        // A pack that may not be bought yet still takes clicks; instead of a purchase, the player
        // gets a message with the number of the pack's chapter.
        if (Shop.CanBuyGiftChapter(cell.ItemConfig))
            base.OnClickShowItem(cell);
        else
            UIServices.Instance.ShowToast(
                LanguageHelper.GetLanguageFormat(ClearFirstText, Com_ShopGiftChapterItem.ChapterOf(cell.ItemConfig))
            );
    }
}
