/*
 * Offers a fast collection through as many as three buttons, one for each way that still has uses
 * left. UpdatePanel rebuilds btnFuncTypes, and the list's callbacks look up their template, width
 * and click handler in it by index. Advertisements and gems end in Collect, which closes the
 * dialog, while a share claims its own award and then redraws the buttons. The close button leads
 * back to the ordinary offline screen.
 */
namespace Caromancer.Game;

/// <summary>Some hours of earnings at once, a few times a day: for an advertisement, for gems or for a share.</summary>
public sealed class UIOffLineFastGetController() : EarningsScreen(isFast: true)
{
    const int NothingLeft = 2;
    const int PriceText = 110114;
    const int OfferText = 110207;
    const int UsesLeftText = 110208;
    const int HoursConstant = 11;
    const int AdSceneConstant = 12;
    const int ShareID = 1002;
    const float WideGap = 50;
    const float NarrowGap = 20;

    /// <summary>
    /// Indexed by the number of a BtnFuncType, so the two must keep the same order and length.
    /// </summary>
    static readonly string[] ButtonUrls = ["ui://mt02cqvyrf529t", "ui://mkwuj765rf529u", "ui://mkwuj765daitugu"];

    ListView listBtns = null!;
    List<BtnFuncType> btnFuncTypes = [];

    enum BtnFuncType
    {
        AD,
        Expend,
        Share,
    }

    public override void UpdatePanel(bool isOpen)
    {
        // Nothing is offered before the preview has arrived; ShowEarningBack calls again once the
        // page is Shown.
        if (ComState.Page == Waiting)
            return;

        // Must be replaced before the list's count is set, since GetBtnURL and RenderListBtns
        // index into it.
        btnFuncTypes = [.. Enum.GetValues<BtnFuncType>().Where(way => UsesLeft(way) > 0)];
        listBtns.Gap = new(btnFuncTypes.Count < ButtonUrls.Length ? WideGap : NarrowGap);
        listBtns.Count = btnFuncTypes.Count;
        ComState.Page = btnFuncTypes.Count > 0 ? Shown : NothingLeft;
        Content.Get<Label>("TextCount").Text = LanguageHelper.GetLanguageFormat(
            UsesLeftText,
            btnFuncTypes.Sum(UsesLeft)
        );
    }

    protected override void GetAllComponent()
    {
        base.GetAllComponent();
        listBtns = Content.Get<ListView>("ListBtns");
        listBtns.ItemProvider = GetBtnURL;
        listBtns.ItemRenderer = RenderListBtns;
    }

    protected override void SetText() =>
        Content.Get<Label>("TextMeg").Text = LanguageHelper.GetLanguageFormat(OfferText, Constant(HoursConstant));

    protected override void OnClickBtn_Close()
    {
        ClosePanel();
        UIServices.Instance.OpenOffLine(ShowType);
    }

    /// <summary>
    /// An advertisement and a share count as one use at most, while gems can have several. With the
    /// advertisement unseen, two gem uses and a share left, TextCount shows 4.
    /// </summary>
    static int UsesLeft(BtnFuncType way) =>
        way switch
        {
            BtnFuncType.AD => Player.Get_ADCount(SaveADType.OffLineFast) == 0 ? 1 : 0,
            BtnFuncType.Expend => Player.CanUseOffLineCount,
            _ => Player.HaveShare(ShareID) ? 1 : 0,
        };

    // The screen fades out after a collection; a second click in that time must not pay for another.
    bool CanCollect() => IsListening && !NetworkServices.Instance.ContainsSigle("getEarning");

    string GetBtnURL(int index) => ButtonUrls[(int)btnFuncTypes[index]];

    void RenderListBtns(int index, Container button)
    {
        // The buttons share the width that the gaps leave, but a lone button takes only half. In a
        // list 600 wide, three buttons get (600 - 40) / 3, about 187 each, two get (600 - 50) / 2
        // = 275, and one gets 300.
        button.Width = (listBtns.Width - listBtns.Gap.X * (btnFuncTypes.Count - 1)) / Math.Max(2, btnFuncTypes.Count);
        switch (btnFuncTypes[index])
        {
            case BtnFuncType.AD:
                UIHelper
                    .GetGListChild(button, view => new Btn_AD(view, AD_End, CanCollect))
                    .SetData(Constant(AdSceneConstant), 1, 1);
                break;
            case BtnFuncType.Expend:
                button.Title = LanguageHelper.GetLanguageFormat(PriceText, Player.OffLineExpend);
                button.Clicked.Set(OnClcikBtn_FastGetExpend);
                break;
            default:
                button.Clicked.Set(OnClickShare);
                break;
        }
    }

    void AD_End(bool success)
    {
        // An advertisement that didn't succeed uses up nothing and collects nothing.
        if (!success)
            return;
        Player.Add_ADCount(SaveADType.OffLineFast);
        Collect(byAd: true);
    }

    void OnClcikBtn_FastGetExpend()
    {
        // The advertisement button is handed CanCollect as a callback, but a gem click comes
        // straight here and has to ask for itself.
        if (!CanCollect())
            return;
        if (Player.HaveItemNum(GoodsId.Gem, Player.OffLineExpend))
            Collect();
        else
            UIServices.Instance.ShowNoItem((int)GoodsId.Gem);
    }

    void OnClickShare() => SDKHelper.Instance.Share(ShareID, ShareEnd);

    void ShareEnd(bool success)
    {
        // The screen stays open after a share, and UpdatePanel works out afresh which ways are
        // left.
        if (success)
            ServerHelper.getShareAward(ShareID, () => UpdatePanel(false));
    }
}
