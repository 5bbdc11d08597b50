namespace Caromancer.Game;

/// <summary>The beginner's pack.</summary>
public sealed class Com_ShopGiftTyroItem(Container view) : Com_GiftFloor(view)
{
    protected override void SetData_Derive()
    {
        base.SetData_Derive();
        ShowName.IsOn = false;
    }
}

/// <summary>The pack of one chapter.</summary>
public sealed class Com_ShopGiftChapterItem(Container view) : Com_GiftFloor(view)
{
    const int ChapterText = 110031;

    /// <summary>The number of the chapter that a pack belongs to.</summary>
    public static int ChapterOf(ShopItemConfig offer) =>
        ConfigService.sharedInstance.Require<ChapterConfig>(offer.LockChapterID).Index;

    protected override void SetData_Derive()
    {
        base.SetData_Derive();
        Com.Get<Label>("TextName").Text = LanguageHelper.GetLanguageFormat(ChapterText, ChapterOf(ItemConfig));
        ShowName.IsOn = true;
    }
}

/// <summary>A pack that is sold once a day.</summary>
public sealed class Com_ShopGiftDailyItem(Container view) : ShopModelShowItemBase(view)
{
    readonly Com_ItemGroup items = new(view.Get<Container>("Com_ItemGroup"));

    public Controller BGType { get; } = view.GetController("bgType");

    protected override void SetData_Derive()
    {
        items.SetData(Awards);
        SetCanBuy(!Shop.HaveBuyRecord(ItemConfig.Id));
    }
}
