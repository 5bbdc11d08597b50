/*
 * Shows six day tabs, the tasks of the chosen day and the glory bar. Choosing a tab goes through
 * SetShowDay, which remembers the day, sorts its tasks and sizes the list that RenderListWeek
 * draws from them. A claim in a row only raises isAni; the redraw comes with the AddResourceEffect
 * event for glory, where UpdatePanel hands the flag to the bar. GetAllComponent must run first, as
 * it finds the views that the other methods use.
 */
namespace Caromancer.Game;

/// <summary>The newcomer's week: each day's tasks earn glory, and glory earns the rewards along a bar.</summary>
public sealed class UIAwardSevenDayController : BaseUi, IUpdateTime, IAutoClose, IFlyTarget, INewDayUpdateUI
{
    public const int Days = 6;

    const int DayText = 1000;

    Com_AwardPlan plan = null!;
    ListView listDay = null!;
    ListView listWeek = null!;
    List<TaskData> showTaskData = [];
    int nowDay;
    bool isAni;

    public bool AutoCloseState => !TimeHelper.FutureTimeInterval(SpecialActivityServices.Instance.SevenDayEndTime);

    public void UpdateTime() => plan.UpdateTime();

    public Vector2 GetGlobalPos(FlyItemMoveTargetType target) => plan.Com_Glory.CentreInRoot;

    public override void UpdatePanel(bool isOpen)
    {
        listDay.Count = Days;
        // The flag is handed over before it is lowered below, so one claim animates one redraw and
        // later redraws are still.
        plan.SetData(isAni);
        SetShowDay(nowDay);
        isAni = false;
    }

    protected override void GetAllComponent()
    {
        plan = new Com_AwardPlan(Content.Get<Container>("Com_AwardPlan"));
        listWeek = Content.Get<ListView>("ListWeek");
        listDay = Content.Get<ListView>("ListDay");
        (listWeek.ItemRenderer, listDay.ItemRenderer) = (RenderListWeek, RenderListDay);
        listDay.ItemClicked.Add(e => OnClickDay(e.Index));
    }

    protected override void AddEvent()
    {
        EventServices.AddListener<FlyItemMoveTargetType, int>(CustomEventType.AddResourceEffect, AddResourceEffect);
        EventServices.AddListener<FlyItemMoveTargetType>(CustomEventType.FlyOnResourceEffect, FlyOnResourceEffect);
    }

    protected override void DelEvent()
    {
        EventServices.RemoveListener<FlyItemMoveTargetType, int>(CustomEventType.AddResourceEffect, AddResourceEffect);
        EventServices.RemoveListener<FlyItemMoveTargetType>(CustomEventType.FlyOnResourceEffect, FlyOnResourceEffect);
    }

    /// <summary>
    /// A claim whose glory event has not come by closing time must not animate the bar at the next
    /// opening.
    /// </summary>
    protected override void DoClosePanel_Derive() => isAni = false;

    /// <summary>
    /// The index counts from 0: with a SigninCount of 3, indexes 0 to 2 are open and 3 to 5 are
    /// locked.
    /// </summary>
    static bool IsLocked(int dayIndex) => PlayerDataServices.Instance.SigninCount <= dayIndex;

    static List<TaskData> TasksOf(int dayIndex) => TaskService.Instance.GetTaskData_AwardSevenDay(dayIndex + 1);

    static void RenderListDay(int dayIndex, Container tab)
    {
        tab.Get<Label>("TextNumber").Text = LanguageHelper.GetLanguageFormat(DayText, dayIndex + 1);
        tab.GetController("IsLock").IsOn = IsLocked(dayIndex);
        tab.GetController("IsHint").IsOn =
            !IsLocked(dayIndex) && TasksOf(dayIndex).Exists(task => task.State == TaskState.Completed);
    }

    void OnClickDay(int dayIndex)
    {
        if (IsLocked(dayIndex))
        {
            // Puts the highlight back on the day whose tasks are still listed.
            listDay.SelectedIndex = nowDay;
            return;
        }
        SetShowDay(dayIndex);
        listWeek.ScrollToStart();
    }

    void SetShowDay(int dayIndex)
    {
        listDay.SelectedIndex = nowDay = dayIndex;
        // Replaced before the count is set, because RenderListWeek indexes this list for each row.
        showTaskData = [.. TasksOf(dayIndex).OrderBy(task => task.ListOrder)];
        listWeek.Count = showTaskData.Count;
    }

    void RenderListWeek(int index, Container row) =>
        UIHelper.GetGListChild(row, view => new Com_WeekItem(view, GetAwardEnd)).SetData(showTaskData[index]);

    void GetAwardEnd() => isAni = true;

    void AddResourceEffect(FlyItemMoveTargetType target, int amount)
    {
        if (target == FlyItemMoveTargetType.Glory_SevenDay)
            UpdatePanel(false);
    }

    void FlyOnResourceEffect(FlyItemMoveTargetType target)
    {
        if (target == FlyItemMoveTargetType.Glory_SevenDay)
            plan.Com_Glory.GetTransition("OnAdd").Play();
    }
}
