/*
 * Opening the panel loads the tiers and picks the tier and day to start on, preferring a reward
 * that can be claimed. The selected tab gives Tier, and with dayIndex it gives Status, from which
 * the button state and the award masks follow. A tier click chooses a day again and redraws the
 * whole view, while a day click redraws only that day's part. Claim sends the tier and day to the
 * server and has the window updated after its reply.
 */
namespace Caromancer.Game;

/// <summary>Two tiers of spending, each of which pays a reward a day once it is reached.</summary>
public sealed class UIRechargeController : BaseUi, INewDayUpdateUI
{
    const int PaidText = 114068;
    const int NotActivePage = 0;
    const int NotDuePage = 3;
    const int Claimable = (int)BoxStateType.CanGet;
    const int Claimed = (int)BoxStateType.IsGet;

    static readonly Vector2 AwardSize = new(140, 25);

    readonly List<RechargeData> tiers = [];
    ListView tabs = null!;
    ListView days = null!;
    List_Awards awards = null!;
    int dayIndex;

    RechargeData Tier => tiers[tabs.SelectedIndex];
    int Status => Tier.IsActive ? Tier.AwardState[dayIndex] : 0;

    /// <summary>
    /// Relies on tiers having been filled by OpenPanel_Derive, as Tier indexes that list; updating
    /// does not load it again.
    /// </summary>
    public override void UpdatePanel(bool isOpen) => UpdateView();

    protected override void GetAllComponent()
    {
        (tabs, days) = (Content.Get<ListView>("LIst_Title"), Content.Get<ListView>("List_Days"));
        awards = new List_Awards(Content, AwardSize) { RenderAward = RenderAward };
        tabs.ItemClicked.Set(OnClickTier);
        days.ItemClicked.Set(click => UpdateRechargeItem(click.Index));
        OnClick("Btn_Get", Claim);
        OnClick("Btn_GoRecharge", GoToShop);
    }

    protected override void SetText() =>
        Content.Get<Label>("Txt_RechargeNum").Text = LanguageHelper.GetLanguageFormat(
            PaidText,
            RechargeLoginService.Instance.GetPayCount(LanguageHelper.DeviceLanguage)
        );

    protected override void OpenPanel_Derive()
    {
        tiers.Clear();
        RechargeLoginService.Instance.GetAllData(tiers);
        // FindIndex gives -1 when no tier has anything to claim, and Math.Max turns that into the
        // first tier. The next line does the same for the day.
        tabs.SelectedIndex = Math.Max(0, tiers.FindIndex(tier => FirstClaimable(tier) >= 0));
        dayIndex = Math.Max(0, FirstClaimable(Tier));
    }

    /// <summary>
    /// The index of the earliest claimable day, or -1 if there is none or the tier is not active.
    /// </summary>
    static int FirstClaimable(RechargeData tier) => tier.IsActive ? Array.IndexOf(tier.AwardState, Claimable) : -1;

    void UpdateView()
    {
        foreach (var (tier, tab) in tiers.Zip(tabs.Items))
        {
            tab.Title = LanguageHelper.GetLanguage(tier.Config.Name);
            tab.Get<Label>("Txt_Price").Text = OfferTexts.Price(tier.Config.Price, tier.Config.Price_CN);
            tab.GetController("IsHint").IsOn = FirstClaimable(tier) >= 0;
        }

        foreach (var (index, (button, state)) in days.Fill(Tier.AwardState).Index())
            UIHelper.GetGListChild(button, view => new BtnDay(view)).SetData(index, state == Claimed);

        UpdateRechargeItem(dayIndex);
    }

    void RenderAward(Btn_ItemContainer cell) => cell.ShowMask(Status == Claimed);

    void OnClickTier()
    {
        // In order of preference: the first claimable day, the last claimed one, the day already
        // shown. With days 0 and 1 claimed and none claimable, the choices start -1, 1 and day 1
        // is taken. The upper bound matters when the tiers differ in length: a shown day 6 is
        // rejected in a tier of five days, and FirstOrDefault then falls back to 0.
        int[] choices = [FirstClaimable(Tier), Array.LastIndexOf(Tier.AwardState, Claimed), dayIndex];
        dayIndex = Tier.IsActive ? choices.FirstOrDefault(day => day >= 0 && day < Tier.AwardState.Length) : 0;
        UpdateView();
    }

    void UpdateRechargeItem(int index)
    {
        // dayIndex must change before UpdateDayStatus, which reads it through Status and for the
        // awards.
        days.SelectedIndex = dayIndex = index;
        UpdateDayStatus();
    }

    void UpdateDayStatus()
    {
        // The two claim states serve directly as page numbers; an inactive tier and any other
        // state have pages of their own.
        Content.GetController("rewardStatus").Page =
            !Tier.IsActive ? NotActivePage
            : Status is Claimable or Claimed ? Status
            : NotDuePage;
        awards.SetData(AwardServices.Instance.GetAwardMeg(Tier.Config.AwardId[dayIndex]));
    }

    void Claim() =>
        ServerHelper.receiveRechargeLogin(Tier.Config.Id, dayIndex, () => UIServices.Instance.UpdateWindow(UiEnum));

    void GoToShop()
    {
        ClosePanel();
        GameController.Instance.ShowMainPanel(true, MainMenuType.Shop);
    }

    /// <summary>The tab of one day, whose title is dimmed until it is selected or claimed.</summary>
    sealed class BtnDay
    {
        const int DaysText = 1000;

        readonly Container view;
        readonly Controller isGet;
        readonly Controller selected;

        public BtnDay(Container view)
        {
            (this.view, isGet, selected) = (view, view.GetController("isGet"), view.GetController("selected"));
            // The title colour depends on both controllers, so a change of either recomputes it.
            isGet.Changed.Add(UpdateTitleColor);
            selected.Changed.Add(UpdateTitleColor);
            // Sets the colour for the starting state, before either controller has changed.
            UpdateTitleColor();
        }

        public void SetData(int day, bool isClaimed) =>
            (view.Title, isGet.IsOn) = (LanguageHelper.GetLanguageFormat(DaysText, day + 1), isClaimed);

        void UpdateTitleColor() => view.GetController("titleColor").IsOn = !isGet.IsOn && !selected.IsOn;
    }
}
