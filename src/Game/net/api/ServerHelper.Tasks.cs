/*
 * Claims task rewards and reports task progress to the server. Only taskAward waits for an answer
 * and changes local state; the two upload methods flatten their dictionaries into one list and
 * ignore the outcome.
 */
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
                // False sorts before true, so the descending order puts Glory first; the sort is
                // stable and the rest keep their order.
                UIServices.Instance.OpenGetAward(
                    [.. gained.OrderByDescending(item => item.Id == (int)GoodsId.Glory)],
                    false
                );
                if (gained.Exists(item => item.Id == (int)GoodsId.WarMakesExp))
                    getWarInfo();
                // Marked as claimed only once the server has granted the reward, and before
                // onComplete, which is handed the updated task.
                taskData.SetHaveGet();
                onComplete?.Invoke(taskData);
                TrackCustom.TrackTaskAward(taskData.GetTaskGroup(), taskData.TaskID);
            }
        );

    public static void updateTaskState(IReadOnlyDictionary<int, TaskData> taskDatas) =>
        Send("updateTask", new Task_SendData { tasks = [.. taskDatas.Values.Select(task => task.OutWebData())] });

    /// <summary>
    /// The dictionary keys aren't sent: two types with 3 and 2 counters become one list of 5.
    /// </summary>
    public static void uploadTaskCollect<TCounters>(IReadOnlyDictionary<TaskType, TCounters> tasksInfo)
        where TCounters : IReadOnlyDictionary<int, Task_WebInfo> =>
        Send(
            "uploadTaskCollect",
            new Task_SendInfo { taskCollects = [.. tasksInfo.Values.SelectMany(counters => counters.Values)] }
        );
}
