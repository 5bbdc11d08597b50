/*
 * Stores the progress that the game uploads and decides when a task may be paid. Update keeps a
 * state and a progress for each task, while Count keeps separate counters that only grow. Claim
 * relies on the state that Update stored and marks the task Received, after which uploads no
 * longer touch it. Restart removes a group's entries so that its tasks can be earned again, as
 * Carnival does when its run changes. Update and Restart share one write key per task through
 * TryWrite.
 */
namespace Caromancer.Server;

/// <summary>The game counts progress and uploads it; the server keeps it, and pays each task once.</summary>
sealed class TaskBook(Player player) : Rules(player)
{
    // Its tasks open by login days, so a player who misses a few can still finish.
    const int SevenDayEventDays = 14;
    const int MostCounters = 512;

    /// <summary>
    /// The start of the day after the last one: with a FirstDay of 100 the event covers days 100 to
    /// 113 and ends as day 114 begins.
    /// </summary>
    public long SevenDayEnd => Now.StartOf(Account.FirstDay + SevenDayEventDays);

    public List<Task_WebData> States() =>
        [
            .. Account.Tasks.Select(task => new Task_WebData
            {
                configId = task.Key,
                state = (int)task.Value.State,
                progress = task.Value.Progress,
            }),
        ];

    public List<Task_WebInfo> Counters() =>
        Account.TaskCounters.ConvertAll(counter => new Task_WebInfo(counter.Type, counter.Code, counter.Value));

    /// <summary>Clears a group's tasks, and shuts out the uploads that were sent before.</summary>
    public void Restart(TaskGroup group)
    {
        foreach (var task in Tables.All<TaskConfig>().Where(task => task.Group == group))
        {
            Account.Tasks.Remove(task.Id);
            // The result is not needed; the call is made for its mark on the key that Update tests
            // before it stores an upload.
            TryWrite(task);
        }
    }

    [Answers("updateTask")]
    public void Update(Task_SendData request)
    {
        foreach (var upload in request.tasks)
        {
            var task = Tables.Row<TaskConfig>(upload.configId);
            Require(upload.progress >= 0, Code.Malformed);
            // A stale upload or one for a paid task is passed over rather than refused, so the
            // rest of the batch still counts.
            if (!TryWrite(task) || StateOf(task) == TaskState.Received)
                continue;
            // Progress is cut off at the goal: for a task with Value 5, an upload of 7 is stored
            // as Completed with 5, and an upload of 3 as Doing with 3.
            var state = upload.progress >= task.Value ? TaskState.Completed : TaskState.Doing;
            Account.Tasks[task.Id] = new(state, Math.Min(upload.progress, task.Value));
        }
    }

    [Answers("uploadTaskCollect")]
    public void Count(Task_SendInfo request)
    {
        var counters = Account.TaskCounters;
        foreach (var upload in request.taskCollects)
        {
            // The pattern also turns away a null entry. The type must be a defined TaskType, since
            // it becomes half of the counter's key.
            Require(upload is { value: >= 0 } && Enum.IsDefined((TaskType)upload.type), Code.Malformed);
            var counter = new TaskCounter((TaskType)upload.type, upload.code, upload.value);
            // Type and code together name a counter. A known one changes only for a higher value,
            // so with 8 stored an upload of 5 is ignored.
            var index = counters.FindIndex(known => known.Type == counter.Type && known.Code == counter.Code);
            if (index < 0)
                counters.Add(counter);
            else if (counter.Value > counters[index].Value)
                counters[index] = counter;
            Require(counters.Count <= MostCounters, Code.Malformed);
        }
    }

    [Answers("taskAward")]
    public TaskAward_RecvData Claim(TaskAward_SendData request)
    {
        var task = Tables.Row<TaskConfig>(request.taskConfigId);
        RequireFeature(FeatureOf(task.Group));
        Require(IsRunning(task), Code.Closed);
        // Received is tested first so that a paid task answers AlreadyClaimed; the next check
        // would report it as NotEarned.
        Require(StateOf(task) != TaskState.Received, Code.AlreadyClaimed);
        Require(StateOf(task) == TaskState.Completed, Code.NotEarned);
        Account.Tasks[task.Id] = new(TaskState.Received, task.Value);
        Bag.GiveAwards(task.Rewards);
        return Bag.Report(new TaskAward_RecvData { taskConfigId = task.Id, level = Account.Level });
    }

    static int FeatureOf(TaskGroup group) =>
        group switch
        {
            TaskGroup.Week => FeatureId.SevenDay,
            TaskGroup.Carnival => FeatureId.Carnival,
            _ => FeatureId.Tasks,
        };

    bool TryWrite(TaskConfig task) => Player.TryWrite($"task {task.Id}");

    /// <summary>
    /// A task with no entry, whether never uploaded or cleared by Restart, counts as Doing.
    /// </summary>
    TaskState StateOf(TaskConfig task) => Account.Tasks.GetValueOrDefault(task.Id)?.State ?? TaskState.Doing;

    /// <summary>
    /// A task of the week opens when LoginDays reaches its label, so label 3 needs three login
    /// days; GetHonorValue tasks skip that test but still end with the event. With no carnival
    /// running the label is compared with null, which is false, so carnival tasks are closed.
    /// </summary>
    bool IsRunning(TaskConfig task) =>
        task.Group switch
        {
            TaskGroup.Week => Now.Seconds < SevenDayEnd
                && (task.Type == TaskType.GetHonorValue || task.Label <= Account.LoginDays),
            TaskGroup.Carnival => task.Label == Player.Carnival.Running?.TaskLabel,
            _ => true,
        };
}
