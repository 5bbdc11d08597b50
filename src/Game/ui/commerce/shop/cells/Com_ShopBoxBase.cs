namespace Caromancer.Game;

/// <summary>A box of equipment, with the openings left until its guarantees.</summary>
public abstract class Com_ShopBoxBase(Container view) : ShopModelShowItemBase(view)
{
    protected const int Ten = 10;

    const int OpenOneText = 110104;
    const int OpenTenText = 110105;

    ShopBoxConfig shopBox = null!;

    /// <summary>How many keys the player must hold for the cost of that many openings to be shown in keys.</summary>
    protected abstract int KeysToShow(int needed, int count);

    protected override void SetData_Derive() =>
        shopBox = ConfigService.sharedInstance.Require<ShopBoxConfig>(ItemConfig.ShopBoxID);

    protected override void SetTextDescribe()
    {
        Com.Get<Label>("TextName").Text = LanguageHelper.GetLanguage(shopBox.Name);
        Com.Get<Label>("TextDescribe").Text = TextOrNothing(shopBox.Describes);
        (int TextId, bool IsBig)[] guarantees =
        [
            (shopBox.GuaranteesDescribe, false),
            (shopBox.BigGuaranteesDescribe, true),
        ];
        Com.Find<Label>("TextDescribe_1")?.Text = string.Join(
            '\n',
            from guarantee in guarantees
            where guarantee.TextId != 0
            select LanguageHelper.GetLanguageFormat(
                guarantee.TextId,
                Shop.GetBoxOutPurpleEquip(shopBox.Id, guarantee.IsBig)
            )
        );
    }

    /// <summary>Writes what that many openings cost: keys while the player holds enough of them, otherwise gems.</summary>
    protected void ShowCost(Container button, int count)
    {
        var offer = ItemConfig;
        var (title, keys, gems) =
            count == Ten
                ? (OpenTenText, offer.PriorityExpendNumberTen, offer.ExpendNumTen)
                : (OpenOneText, offer.PriorityExpendNumber, offer.ExpendNumber);
        button.Get<Label>("TextName").TextId = title;
        var cost = new Com_Expend(button.Get<Container>("Com_Expend"));
        if (
            offer.PriorityExpendID != 0
            && PlayerDataServices.Instance.HaveItemNum(offer.PriorityExpendID, KeysToShow(keys, count))
        )
            cost.SetData(offer.PriorityExpendID, keys, Com_Expend.AgainstHeld);
        else
            cost.SetData(offer.ExpendID, gems, 0);
    }
}
