namespace Caromancer.Game;

public static partial class ServerHelper
{
    public static void taskAward(TaskData taskData, Action<TaskData>? onComplete = null) =>
        Send<TaskAward_RecvData>(
            "taskAward",
            new TaskAward_SendData { taskConfigId = taskData.TaskID },
            reply =>
            {
                var gained = Apply(reply, MenuReward, RefreshUIEffectType.Fei);
                UIServices.Instance.OpenGetAward(
                    [.. gained.OrderByDescending(item => item.Id == (int)GoodsId.Glory)],
                    false
                );
                taskData.SetHaveGet();
                onComplete?.Invoke(taskData);
                TrackClaim(taskData.GetConfig());
            }
        );

    public static void updateTaskState(IReadOnlyDictionary<int, TaskData> taskDatas) =>
        Send("updateTask", new Task_SendData { tasks = [.. taskDatas.Values.Select(task => task.OutWebData())] });

    public static void uploadTaskCollect<TCounters>(IReadOnlyDictionary<TaskType, TCounters> tasksInfo)
        where TCounters : IReadOnlyDictionary<int, Task_WebInfo> =>
        Send(
            "uploadTaskCollect",
            new Task_SendInfo { taskCollects = [.. tasksInfo.Values.SelectMany(counters => counters.Values)] }
        );

    static void TrackClaim(TaskConfig task)
    {
        if (task.Group == TaskGroup.Week)
        {
            TrackCustom.self_event(task.Label, task.Id, 1);
            return;
        }
        TrackCustom.self_task((int)task.Group - 1, task.Id, 1);
        TrackCustom.TrackTask(task.Group, task.Id);
    }
}
