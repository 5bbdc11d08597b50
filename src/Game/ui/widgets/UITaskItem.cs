/*
 * Fills a row from a task and lets the player claim its reward. Init must run before the row is
 * used, since TaskData is null until then, and it may run again to show another task. A click
 * sends the claim to TaskService, and the reply goes to the callback held from Init.
 */
namespace Caromancer.Game;

/// <summary>A row of the task list: the reward, the progress and the claim button.</summary>
[Layout(UiPackageEnum.Main, "ui://mkwuj765ozc87f")]
public class UITaskItem : Container
{
    const int UnderWayText = 110090;
    const int ClaimText = 110091;

    Action<TaskData>? onGetAwardEnd;

    public TaskData TaskData { get; private set; } = null!;
    public Button BtnGet => Get<Button>("Btn_MainTask");

    public void Init(int taskId, Action<TaskData>? getAwardEnd)
    {
        (TaskData, onGetAwardEnd) = (TaskService.Instance.GetTaskData(taskId)!, getAwardEnd);
        Btn_ItemContainer.Of(Get<Container>("Btn_Reward")).SetData(TaskData.GetAwardMeg(0));
        TaskData.SetUiData(Get<Label>("Text_Des"), Get<ProgressBar>("Pro_Task"));
        var claim = BtnGet;
        claim.Get<Label>("Text_Gray").TextId = UnderWayText;
        claim.Get<Label>("Text_Green").TextId = ClaimText;
        // Page 2 takes every state that isn't Doing or Received, but only Completed makes the
        // button touchable.
        claim.GetController("State").Page = TaskData.State switch
        {
            TaskState.Doing => 0,
            TaskState.Received => 1,
            _ => 2,
        };
        claim.Touchable = TaskData.State == TaskState.Completed;
        claim.Clicked.Set(OnBtnGetClick);
    }

    void OnBtnGetClick()
    {
        // By the time of the reply the row may show another task.
        var whenClaimed = onGetAwardEnd;
        TaskService.Instance.GetTaskAward(
            TaskData.TaskID,
            claimed =>
            {
                // A claimed daily task itself counts towards FinishDailyTask. This is reported
                // before whenClaimed runs, so a callback that redraws the list comes after it.
                if (claimed.GetTaskGroup() == TaskGroup.Daily)
                    TaskService.Instance.AddTaskValue(TaskType.FinishDailyTask, 0, 1);
                whenClaimed?.Invoke(claimed);
            }
        );
    }
}
