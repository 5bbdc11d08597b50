namespace Caromancer.Game;

// The seven-day event: its daily tasks pay glory, and eight milestone tasks reward the glory gathered.
public sealed partial class SpecialActivityServices
{
    public const int FirstSevenDayTask = 318001;
    public const int SevenDayTaskCount = 8;

    public long SevenDayEndTime { get; private set; }

    public bool CanShow_SevenDay =>
        IsOpen(FeatureId.SevenDay)
        && TimeHelper.FutureTimeInterval(SevenDayEndTime)
        && Milestones.Any(task => task.State != TaskState.Received);

    IEnumerable<TaskData> Milestones => Enumerable.Range(0, SevenDayTaskCount).Select(GetTask_SevenDay);

    public void SyncWeb_SevenDay(long endTime) => SevenDayEndTime = endTime;

    public TaskData GetTask_SevenDay(int index) => TaskService.Instance.GetTaskData(FirstSevenDayTask + index)!;

    /// <param name="index">The milestone, or -1 for the last.</param>
    public TaskData GetAwardSevenDay(int index) => GetTask_SevenDay(index == -1 ? SevenDayTaskCount - 1 : index);

    /// <summary>The milestone being worked on, or else the last, and the share of it that is done.</summary>
    public void GetSevenDayPro(out int index, out float progress)
    {
        index = Math.Min(Milestones.TakeWhile(task => task.State != TaskState.Doing).Count(), SevenDayTaskCount - 1);
        progress = GetTask_SevenDay(index).GetValuePro();
    }
}
