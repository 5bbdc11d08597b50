/*
 * Keeps one TaskData for each current config row, and derives from that table the id lists that
 * screens read. SyncWeb_Task fills the table from a login reply, and AcrossDayUpdateCarnivalTask
 * rebuilds it when the carnival changes. Both finish with InitData, which has to follow a change
 * in the set of tasks because the lists hold ids that are later looked up in the table. Changed
 * tasks arrive through AddChangedTask and wait until Update hands them to ServerHelper as one
 * batch.
 */
namespace Caromancer.Game;

/// <summary>Holds every task, and sends a frame's changes to the server in one go.</summary>
public sealed partial class TaskService : Singleton<TaskService>
{
    readonly OrderedDictionary<int, TaskData> allTaskData = [];
    /// <summary>
    /// Keyed by task id, so a task that changes several times between two updates is sent once.
    /// </summary>
    readonly Dictionary<int, TaskData> onChangTaskState = [];

    public Dictionary<TaskType, List<int>> RunTaskData { get; private set; } = [];
    public List<int> MainTask { get; private set; } = [];
    public List<int> DailyTask { get; private set; } = [];
    public List<int> CarnivalTask { get; private set; } = [];

    /// <summary>Rebuilds the tasks and their counters from a login reply.</summary>
    public void SyncWeb_Task(IReadOnlyList<Task_WebData>? datas, IReadOnlyList<Task_WebInfo>? infos)
    {
        datas ??= [];
        LoadCounters(datas, infos ?? []);

        // ToDictionary throws on a repeated key, so DistinctBy first keeps the earliest record of
        // each id: two records for task 7 with progress 3 and 5 leave progress 3.
        var records = datas.DistinctBy(record => record.configId).ToDictionary(record => record.configId);
        allTaskData.Clear();
        foreach (var row in CurrentRows())
        {
            // The config rows decide which tasks exist: a row without a record starts a new task,
            // and a record without a current row is dropped.
            var task = records.TryGetValue(row.Id, out var record) ? new TaskData(row, record) : new TaskData(row);
            if (!task.CountsAlone)
                CopyCounter(task);
            allTaskData.Add(row.Id, task);
        }
        InitData();
    }

    public void InitData()
    {
        // A type that has no task gets no entry, so readers must use TryGetValue as
        // GetTaskLstByType does.
        RunTaskData = allTaskData
            .Values.GroupBy(task => task.GetTaskType(), task => task.ID)
            .ToDictionary(type => type.Key, type => type.ToList());
        MainTask = [.. TasksOf(TaskGroup.Mian).Select(task => task.ID)];
        DailyTask = [.. TasksOf(TaskGroup.Daily).Select(task => task.ID)];
        CarnivalTask = [.. TasksOf(TaskGroup.Carnival).Select(task => task.ID)];
    }

    public void Update()
    {
        SendTaskChange_Web();
        UploadTaskInfo();
    }

    public TaskData? GetTaskData(int id)
    {
        if (!allTaskData.TryGetValue(id, out var task))
            LogHelper.LogError($"任务ID:[{id}]不存在！");
        return task;
    }

    public List<TaskData> GetTaskLstByType(TaskType type) =>
        RunTaskData.TryGetValue(type, out var ids) ? ids.ConvertAll(id => allTaskData[id]) : [];

    /// <summary>The ids that a list shows, in its order: a follow-up task waits until its parent is claimed.</summary>
    public List<int> CheckOutVisableTask(List<int> ids)
    {
        // Sorts the caller's own list. A parent with a lower id than its child is then handled
        // first, so visibility passes down a chain in one run: with 1 → 2 → 3, if 1 isn't claimed,
        // 2 is hidden and 3 then reads that new value.
        ids.Sort();
        var tasks = ids.Select(GetTaskData).OfType<TaskData>().ToList();
        foreach (var task in tasks)
        {
            var childId = task.GetConfig().ChildID;
            // The child is sought in the whole table, not just among the given ids. A ChildID of 0
            // means no follow-up, so it isn't logged as missing.
            if (allTaskData.TryGetValue(childId, out var child))
                child.Visible = task.Visible && task.State == TaskState.Received;
            else if (childId != 0)
                LogHelper.LogError($"无法找到子任务：{childId}");
        }
        // OrderBy is stable, so tasks with equal ListOrder stay in id order.
        return [.. tasks.Where(task => task.Visible).OrderBy(task => task.ListOrder).Select(task => task.ID)];
    }

    public int SortTaskState(PlanStateBase x, PlanStateBase y) => x.ListOrder.CompareTo(y.ListOrder);

    /// <summary>
    /// Asking also refreshes the children's Visible flags and sorts the group's list, through
    /// CheckOutVisableTask. A completed task that is still hidden doesn't count.
    /// </summary>
    public bool CheckRedTip(TaskGroup group)
    {
        List<int> ids = group switch
        {
            TaskGroup.Mian => MainTask,
            TaskGroup.Daily => DailyTask,
            TaskGroup.Carnival => CarnivalTask,
            _ => [],
        };
        return CheckOutVisableTask(ids).Exists(id => allTaskData[id].State == TaskState.Completed);
    }

    /// <summary>Whether a seven-day task of a day that has begun is in the given state.</summary>
    public bool CheckAnyWeakTaskStatus(TaskState state) =>
        TasksOf(TaskGroup.Week)
            .Any(task => task.State == state && task.GetConfig().Label <= PlayerDataServices.Instance.SigninCount);

    public List<TaskData> GetTaskData_AwardSevenDay(int day) =>
        [
            .. TasksOf(TaskGroup.Week)
                .Where(task => task.GetConfig().Label == day && task.GetTaskType() != TaskType.GetHonorValue),
        ];

    /// <summary>
    /// An unknown id is logged by GetTaskData; no request goes out and onComplete isn't called.
    /// </summary>
    public void GetTaskAward(int taskId, Action<TaskData>? onComplete)
    {
        if (GetTaskData(taskId) is { } task)
            ServerHelper.taskAward(task, onComplete);
    }

    /// <summary>Swaps the tasks of a carnival that has ended for those of the current one.</summary>
    public void AcrossDayUpdateCarnivalTask()
    {
        // ToList must run before the table is cleared: a lazy query would search the emptied table
        // and replace the progress of every task that carries over with a new one.
        var current = CurrentRows().Select(row => allTaskData.GetValueOrDefault(row.Id) ?? new TaskData(row)).ToList();
        allTaskData.Clear();
        foreach (var task in current)
            allTaskData.Add(task.ID, task);
        InitData();
    }

    public void ResetDailyTask()
    {
        foreach (var task in TasksOf(TaskGroup.Daily))
            task.ResetValue();
        LogHelper.LogRed("重置每日任务!");
    }

    public void CheckLoginGameTask()
    {
        foreach (var task in GetTaskLstByType(TaskType.LoginGame))
            if (task.State == TaskState.Doing)
                task.OnTaskCompleted();
    }

    internal void AddChangedTask(TaskData task) => onChangTaskState[task.ID] = task;

    void SendTaskChange_Web()
    {
        if (onChangTaskState.Count == 0)
            return;
        ServerHelper.updateTaskState(onChangTaskState);
        // The dictionary that was passed on is itself emptied, so updateTaskState has to read it
        // before returning.
        onChangTaskState.Clear();
    }

    IEnumerable<TaskData> TasksOf(TaskGroup group) => allTaskData.Values.Where(task => task.GetTaskGroup() == group);

    /// <summary>
    /// Rows outside the carnival group always pass. Without a current carnival the comparison is
    /// with null, so no carnival row does.
    /// </summary>
    static IEnumerable<TaskConfig> CurrentRows() =>
        ConfigService
            .sharedInstance.GetAll<TaskConfig>()
            .Where(row =>
                row.Group != TaskGroup.Carnival || row.Label == CarnivalService.Instance.CarnConfig?.TaskLabel
            );
}
