/*
 * Turns game events into counter values and task progress. Both event methods go through Count,
 * which updates the counters of the type first and then its tasks, since tasks that show a
 * lifetime counter copy it. Counters live in allTaskInfo, which LoadCounters rebuilds, while
 * onChangTaskValue gathers the changed ones until UploadTaskInfo sends and empties it. Missing
 * counters are created on demand by GetTaskWebInfo.
 */
namespace Caromancer.Game;

// Events feed counters, kept by type and code. An event counts for every code up to its own.
public sealed partial class TaskService
{
    readonly Dictionary<TaskType, Dictionary<int, Task_WebInfo>> allTaskInfo = [];
    readonly Dictionary<TaskType, Dictionary<int, Task_WebInfo>> onChangTaskValue = [];

    public void AddTaskValue(TaskType type, int code, int addValue) =>
        Count(type, code, addValue, counter => counter.AddValue(addValue), task => task.AddValue(code, addValue));

    public void CheckTaskMaxValue(TaskType type, int code, int maxValue)
    {
        // Told once for each type until the next login, which builds the lists again.
        if (RunTaskData.TryAdd(type, []))
            LogHelper.LogError($"没有找到该类型的数据：{type}");
        Count(
            type,
            code,
            maxValue,
            counter => counter.UpdateValue(maxValue),
            task => task.CheckMaxValue(code, maxValue)
        );
    }

    /// <summary>Counts goods that a reply has taken from the player.</summary>
    public void UpdateChangeResourceTask(GoodsId goods, int spent)
    {
        var type = goods switch
        {
            GoodsId.Gold => TaskType.ExpendGold,
            GoodsId.Gem => TaskType.ExpendGem,
            GoodsId.Energy => TaskType.ExpendEnergy,
            GoodsId.Advertising => TaskType.WatchAd,
            _ => TaskType.None,
        };
        AddTaskValue(type, 0, spent);
    }

    /// <summary>
    /// Keyed by code, so a counter that changes several times between uploads takes up one entry,
    /// holding the latest object.
    /// </summary>
    public void AddChangedTaskInfo(TaskType type, int code, Task_WebInfo counter) =>
        CountersOf(onChangTaskValue, type)[code] = counter;

    void UploadTaskInfo()
    {
        if (onChangTaskValue.Count == 0)
            return;
        ServerHelper.uploadTaskCollect(onChangTaskValue);
        onChangTaskValue.Clear();
    }

    void Count(TaskType type, int code, int firstValue, Action<Task_WebInfo> feedCounter, Action<TaskData> feedTask)
    {
        if (allTaskInfo.TryGetValue(type, out var counters))
        {
            // With counters at codes 0, 2 and 5, an event of code 3 feeds those at 0 and 2.
            foreach (var counter in counters.Values.Where(counter => counter.code <= code))
                feedCounter(counter);
        }
        else
        {
            // The first event of a type starts its counter at the event's own value, so nothing is
            // fed a second time.
            allTaskInfo[type] = new() { [code] = new Task_WebInfo(type, code, firstValue) };
        }

        foreach (var task in GetTaskLstByType(type))
        {
            // Tasks that count for themselves take the event directly, and carnival ones stop
            // doing so once the carnival's task period has ended.
            if (!task.CountsAlone)
                CopyCounter(task);
            else if (task.GetTaskGroup() != TaskGroup.Carnival || !CarnivalService.Instance.IsTaskEnd)
                feedTask(task);
        }
    }

    void LoadCounters(IReadOnlyList<Task_WebData> records, IReadOnlyList<Task_WebInfo> counters)
    {
        allTaskInfo.Clear();
        // If the server sends two counters with the same type and code, the first one is kept.
        foreach (var counter in counters)
            CountersOf(allTaskInfo, (TaskType)counter.type).TryAdd(counter.code, counter);
        if (counters.Count > 0)
            return;

        // A server without counters gets them back from the progress of its tasks.
        foreach (var record in records)
        {
            // Tasks that share a type and code feed the same counter, one record after another. A
            // record whose task is not in the table is logged and skipped, so the rest still load.
            if (ConfigService.sharedInstance.Get<TaskConfig>(record.configId) is { } row)
                GetTaskWebInfo(row.Type, row.Code).UpdateValue(record.progress);
            else
                LogHelper.LogError($"没有该任务配置：{record.configId}");
        }
    }

    /// <summary>
    /// The counter is looked up by the task's own code, so the type and code checks in SyncWebData
    /// pass and only a task that is no longer running is left alone.
    /// </summary>
    void CopyCounter(TaskData task) => task.SyncWebData(GetTaskWebInfo(task.GetTaskType(), task.GetConfig().Code));

    Task_WebInfo GetTaskWebInfo(TaskType type, int code)
    {
        var counters = CountersOf(allTaskInfo, type);
        if (counters.TryGetValue(code, out var counter))
            return counter;

        // A login counter that has to be created starts one below the sign-in count, so 5 sign-ins
        // give 4. Other types start at 0.
        var start = type == TaskType.DailyLogin ? PlayerDataServices.Instance.SigninCount - 1 : 0;
        return counters[code] = new Task_WebInfo(type, code, start);
    }

    /// <summary>
    /// A missing inner dictionary is stored as well as returned, so what callers write to it ends
    /// up in the outer one.
    /// </summary>
    static Dictionary<int, Task_WebInfo> CountersOf(
        Dictionary<TaskType, Dictionary<int, Task_WebInfo>> all,
        TaskType type
    ) => all.TryGetValue(type, out var counters) ? counters : all[type] = [];
}
