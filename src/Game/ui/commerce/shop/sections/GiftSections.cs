namespace Caromancer.Game;

/// <summary>The beginner's pack.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopGiftTyro : ShopModelBase
{
    public const string URL = "ui://g31vnkqqrowj8";

    protected override ShopModelShowItemBase CreateCell(Container view) => new Com_GiftFloor(view);
}

/// <summary>The packs of the chapters reached, one in view at a time.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopGiftChapter : ShopModelBase
{
    public const string URL = "ui://g31vnkqqrowjd";

    const int ClearFirstText = 110115;
    const int SeveralPacks = 2;

    protected override ShopModelShowItemBase CreateCell(Container view) => new Com_GiftFloor(view);

    protected override void InitDerive()
    {
        Get("Btn_NextL").Clicked.Set(() => GListContent.ScrollSteps(-1));
        Get("Btn_NextR").Clicked.Set(() => GListContent.ScrollSteps(1));
    }

    protected override void SetModelData_Derive() =>
        GetController("Packs").Page = Math.Min(GListContent.Count, SeveralPacks);

    protected override void OnClickShowItem(ShopModelShowItemBase cell)
    {
        if (Shop.CanBuyGiftChapter(cell.ItemConfig))
            base.OnClickShowItem(cell);
        else
            UIServices.Instance.ShowToast(
                LanguageHelper.GetLanguageFormat(ClearFirstText, Com_GiftFloor.ChapterOf(cell.ItemConfig))
            );
    }
}
