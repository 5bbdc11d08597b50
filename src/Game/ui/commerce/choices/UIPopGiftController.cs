namespace Caromancer.Game;

/// <summary>The packs that are on offer for a short time after a level-up, a shortage or a defeat.</summary>
public sealed class UIPopGiftController : BaseUi, IUpdateTime
{
    const int ValueText = 114060;
    const int GiftsWithWideFirst = 3;
    const float WideCard = 505;
    const float PlainCard = 230;

    static readonly (float, float) SlotWidths = (180, 88);

    ListView cards = null!;
    List<TimeOperateGift> showModel = [];

    public override WinType WinType => WinType.Screen;

    public override void UpdatePanel(bool isOpen)
    {
        showModel = TimeOperateGiftServices.Instance.GetPopGiftModelData();
        cards.Count = showModel.Count;
        if (showModel.Count == 0)
            AutoClose();
    }

    public void UpdateTime()
    {
        if (showModel.Exists(gift => !gift.HaveTime))
            UpdatePanel(false);
        foreach (var (card, gift) in cards.Items.Zip(showModel))
            ShowTime(card, gift);
    }

    protected override void GetAllComponent()
    {
        cards = Content.Get<ListView>("ListContent");
        cards.ItemRenderer = RenderCard;
    }

    static void ShowTime(Container card, TimeOperateGift gift) =>
        card.Get<Label>("TextTime").Text = OfferTexts.EndsIn(gift.endTime);

    static void Buy(TimeOperateGift gift)
    {
        if (!gift.HaveTime || !Com_SelectAwardSlot.CheckChosen(gift.SelectOver))
            return;
        SDKHelper.Instance.Pay(gift.payId, Claim);

        void Claim(bool isPaid)
        {
            if (isPaid)
                ServerHelper.buyOperateGift(gift);
        }
    }

    void RenderCard(int index, Container card)
    {
        var gift = showModel[index];
        card.Width = index == 0 && showModel.Count == GiftsWithWideFirst ? WideCard : PlainCard;
        new Com_DiscountBase(card.Get<Container>("Com_Discount")).SetData(
            LanguageHelper.GetLanguage(ValueText),
            LanguageHelper.GetLanguage(gift.discount)
        );
        card.Get<Label>("TextPrice").Text = SDKHelper.Instance.GetPriceText(gift.price);
        var slots = card.Get<ListView>("ListContent");
        Com_SelectAwardSlot.Fill(slots, SaveGiftSelectType.TimeOperateGift, gift.giftId, gift.giftInfo, SlotWidths);
        ShowTime(card, gift);
        card.Clicked.Set(() => Buy(gift));
    }
}
