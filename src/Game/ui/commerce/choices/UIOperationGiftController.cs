/*
 * UpdatePanel reloads the offers and sets the page count, and the pages are drawn from that list
 * by index. Whenever scrolling ends, OnPageSettled takes the page in view as dataIndex, on which
 * the arrows, the price, the time and the purchase all depend. UpdateTime reloads the list as soon
 * as any offer in it has ended, and otherwise only moves the countdown.
 */
namespace Caromancer.Game;

/// <summary>The special offers that the server runs, one to a page.</summary>
public sealed class UIOperationGiftController : BaseUi, IUpdateTime, IAutoClose
{
    ListView pages = null!;
    ListView dots = null!;
    Btn_Expend priceButton = null!;
    List<OperationGiftMeg> operationGiftMegs = [];
    int dataIndex;

    public bool AutoCloseState => !SpecialActivityServices.Instance.CanShow_OperationGift;

    /// <summary>
    /// Null when the list is empty or dataIndex lies outside it, so callers test it before use.
    /// </summary>
    OperationGiftMeg? SelectGif => operationGiftMegs.ElementAtOrDefault(dataIndex);

    public override void UpdatePanel(bool isOpen)
    {
        // The new list must be in place before the count is set, because ItemRenderer reads it by
        // index.
        operationGiftMegs = SpecialActivityServices.Instance.GetOperationGiftMeg();
        dots.Count = pages.Count = operationGiftMegs.Count;
        if (isOpen)
            pages.ScrollToStart();
        // Called directly as well as from ScrollEnded, since a reload can change the offer in view
        // without any scrolling.
        OnPageSettled();
    }

    public void UpdateTime()
    {
        if (operationGiftMegs.Exists(HasEnded))
            UpdatePanel(false);
        else if (SelectGif is { } gift)
            ShowTime(gift);
    }

    protected override void GetAllComponent()
    {
        (pages, dots) = (Content.Get<ListView>("ListContent"), Content.Get<ListView>("ListDot"));
        pages.ItemRenderer = (index, page) =>
            UIHelper.GetGListChild(page, view => new Com_OperationGiftItem(view)).SetData(operationGiftMegs[index]);
        pages.ScrollEnded.Set(OnPageSettled);
        priceButton = new Btn_Expend(OnClick("Btn_Expend", Buy));
        priceButton.Com_Expend.SetIcon(null);
        OnClick("Btn_DirL", () => pages.ScrollSteps(-1));
        OnClick("Btn_DirR", () => pages.ScrollSteps(1));
    }

    protected override void DoClosePanel_Derive() => pages.Count = 0;

    static bool HasEnded(OperationGiftMeg gift) => !TimeHelper.FutureTimeInterval(gift.endTime);

    void OnPageSettled()
    {
        dots.SelectedIndex = dataIndex = pages.FirstInView;
        Content.Get("Btn_DirL").Visible = dataIndex > 0;
        // With three pages the last has index 2, and 2 < 2 hides the right arrow.
        Content.Get("Btn_DirR").Visible = dataIndex < pages.Count - 1;
        // A missing offer makes this comparison false, so CanBuy is switched off before the early
        // return below.
        Content.GetController("CanBuy").IsOn = SelectGif?.buyCount > 0;
        if (SelectGif is not { } gift)
            return;
        // The server's price is in dollars, whatever the language.
        priceButton.Com_Expend.TextNumber.Text = SDKHelper.Instance.GetPriceText(gift.price);
        ShowTime(gift);
    }

    void ShowTime(OperationGiftMeg gift) =>
        Content.Get<Label>("TextTimeValue").Text = TimeHelper.GetFutureTimeText(gift.endTime, UITextTimeType.T0);

    void Buy()
    {
        // Between two pages the button still belongs to the one that is leaving.
        if (pages.IsScrolling || SelectGif is not { } gift || HasEnded(gift))
            return;
        if (Com_SelectAwardSlot.CheckChosen(gift.SelectOver))
            SDKHelper.Instance.Pay(0, Claim, gift.payId);

        void Claim(bool isPaid)
        {
            if (isPaid)
                ServerHelper.buyTimeLimitGift(gift, () => UpdatePanel(false));
        }
    }
}
