/*
 * The selected tab picks a Period, which supplies the title, the background, the gifts and the
 * time left. UpdateGoods redraws from it on a tab click or a panel update, and UpdateTime repeats
 * only the countdown. A panel update leaves the scroll position alone; opening the panel or
 * changing tabs goes back to the start.
 */
namespace Caromancer.Game;

/// <summary>The daily, weekly and monthly packs.</summary>
public sealed class UIGiftController : BaseUi, IUpdateTime, INewDayUpdateUI
{
    const int DaysText = 1000;
    const int RefreshText = 110089;
    const int DailyText = 302049;
    const int WeeklyText = 302050;
    const int MonthlyText = 302051;
    const int Monday = 1;

    /// <summary>
    /// The order must match the tabs in the layout, since both Shown and the hints pair them by
    /// position. Gifts and times are functions because this table is static and each draw has to
    /// ask the services again.
    /// </summary>
    static readonly Period[] Periods =
    [
        new(DailyText, 1041, 3, () => GiftServices.Instance.DayGift, () => TimeHelper.ToTomorrowNeedSecond()),
        new(WeeklyText, 1042, 1, () => GiftServices.Instance.WeakGift, () => TimeHelper.GetNextWeekNeedSecond(Monday)),
        new(MonthlyText, 1043, 2, () => GiftServices.Instance.MonthGift, TimeHelper.GetNextMonthNeedSecond),
    ];

    ListView tabs = null!;
    ListView goods = null!;
    List<GameGift> gifts = [];

    Period Shown => Periods[tabs.SelectedIndex];

    public override void UpdatePanel(bool isOpen) => UpdateGoods();

    public void UpdateTime()
    {
        // Whole days are shown, with the remainder dropped, only above OneDayMax; exactly one day
        // left already uses the clock format.
        var seconds = Shown.SecondsLeft();
        var left =
            seconds > TimeHelper.OneDayMax
                ? LanguageHelper.GetLanguageFormat(DaysText, seconds / TimeHelper.OneDayMax)
                : TimeHelper.SencondToUI(seconds, UITextTimeType.T4);
        Content.Get<Label>("Txt_FlushTime").Text = LanguageHelper.GetLanguage(RefreshText) + left;
    }

    protected override void GetAllComponent()
    {
        (tabs, goods) = (Content.Get<ListView>("List_Title"), Content.Get<ListView>("List_Goods"));
        tabs.ItemClicked.Set(OnClickTab);
        goods.ItemRenderer = OnItemRenderer;
        foreach (var (period, tab) in Periods.Zip(tabs.Items))
            AddHint(new HintController(period.HintId, tab.GetController("IsHint")));
    }

    protected override void OpenPanel_Derive()
    {
        tabs.SelectedIndex = 0;
        goods.ScrollToStart();
    }

    void OnClickTab()
    {
        UpdateGoods();
        goods.ScrollToStart();
    }

    void UpdateGoods()
    {
        Content.Get<Label>("Txt_Title").TextId = Shown.TitleId;
        // Fetched before the count is set, because OnItemRenderer reads this list by index.
        gifts = Shown.Gifts();
        goods.Count = gifts.Count;
        // Without this call the label would keep the previous tab's countdown until the next
        // update.
        UpdateTime();
        UIServices.Instance.TipsUI.HideTip();
    }

    void OnItemRenderer(int index, Container item) =>
        UIHelper.GetGListChild(item, view => new GoodSolt(view)).SetData(gifts[index], Shown.Ground);

    sealed record Period(int TitleId, int HintId, int Ground, Func<List<GameGift>> Gifts, Func<int> SecondsLeft);
}
