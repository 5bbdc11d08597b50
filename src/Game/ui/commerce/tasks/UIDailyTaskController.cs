/*
 * Shows the daily or the main tasks in one list, depending on the tab. Opening and tab clicks go
 * through InitTask, which switches the group, while updates and claims call UpdateTask directly to
 * refill the list for the current group. The field taskGroup ties them together, and InitTask does
 * nothing when the group is already shown.
 */
namespace Caromancer.Game;

/// <summary>The daily and the main tasks, on a tab each.</summary>
public sealed class UIDailyTaskController : BaseUi, IUpdateTime, INewDayUpdateUI
{
    const int RefreshText = 110089;

    // What a guide step's first argument points at.
    const int ClaimTarget = 1;
    const int RowTarget = 2;

    ListView tabs = null!;
    ListView list_Task = null!;
    TaskGroup taskGroup;

    static TaskService Tasks => TaskService.Instance;

    public override void UpdatePanel(bool isOpen) => UpdateTask();

    public void UpdateTime() =>
        Content.Get<Label>("Text_Time").Text =
            LanguageHelper.GetLanguage(RefreshText)
            + TimeHelper.SencondToUI(TimeHelper.ToTomorrowNeedSecond(), UITextTimeType.T4);

    public override Widget? GetGuideTarget(List<int> targetArgs)
    {
        // Both targets rest on the first completed task in the list; without one, the guide gets
        // null.
        var row = list_Task.Items.Cast<UITaskItem>().FirstOrDefault(row => row.TaskData.State == TaskState.Completed);
        return targetArgs switch
        {
            [ClaimTarget, ..] => row?.BtnGet,
            [RowTarget, ..] => row,
            _ => null,
        };
    }

    protected override void GetAllComponent()
    {
        list_Task = Content.Get<ListView>("List_Task");
        tabs = Content.Get<ListView>("List_TitleBtn");
        tabs.ItemClicked.Add(OnClickBtn_TaskTitle);
    }

    /// <summary>
    /// The group is reset to None so that InitTask does not take Daily for the group already shown
    /// and skip the fill.
    /// </summary>
    protected override void OpenPanel_Derive()
    {
        (tabs.SelectedIndex, taskGroup) = (0, TaskGroup.None);
        InitTask(TaskGroup.Daily);
    }

    protected override void DoClosePanel_Derive() => list_Task.Count = 0;

    void OnClickBtn_TaskTitle(UiEvent e) => InitTask(e.Index == 0 ? TaskGroup.Daily : TaskGroup.Mian);

    void GetAward_End(TaskData claimed) => UpdateTask();

    void InitTask(TaskGroup group)
    {
        if (group == taskGroup)
            return;
        taskGroup = group;
        // The countdown to the next day concerns the daily tasks alone.
        Content.Get("Text_Time").Visible = group == TaskGroup.Daily;
        UpdateTask();
        // Only a change of tab returns to the top; a claim refills the list through UpdateTask
        // without this scroll.
        list_Task.ScrollToStart();
    }

    void UpdateTask()
    {
        var ids = Tasks.CheckOutVisableTask(taskGroup == TaskGroup.Daily ? Tasks.DailyTask : Tasks.MainTask);
        foreach (var (row, id) in list_Task.Fill(ids))
            ((UITaskItem)row).Init(id, GetAward_End);
        // Both marks are renewed whichever tab is open, so the hidden group's mark is kept current
        // too.
        tabs.Get<Button>("Day").GetController("Tip").IsOn = Tasks.CheckRedTip(TaskGroup.Daily);
        tabs.Get<Button>("Main").GetController("Tip").IsOn = Tasks.CheckRedTip(TaskGroup.Mian);
    }
}
