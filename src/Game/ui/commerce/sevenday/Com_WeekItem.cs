namespace Caromancer.Game;

/// <summary>A task of the seven-day event, which pays glory and one more reward.</summary>
sealed class Com_WeekItem(Container view, Action onGetAwardEnd)
{
    TaskData taskData = null!;

    public void SetData(TaskData task)
    {
        taskData = task;
        task.SetUiData(view.Get<Label>("Text_Des"), view.Get<ProgressBar>("Pro_Task"));
        view.Get<Label>("Com_Glory/Text_Glory").Text = $"{task.GetAwardMeg(0).Num}";
        Btn_ItemContainer.Of(view.Get<Container>("Btn_Reward")).SetData(task.GetAwardMeg(1));
        view.Get("Btn_WeekItemState").Clicked.Set(Claim);
        UpdateState();
    }

    void UpdateState() => view.GetController("Com_State").Page = (int)taskData.State;

    void Claim()
    {
        if (taskData.State == TaskState.Completed)
            ServerHelper.taskAward(taskData, GetTaskAwardEnd);
    }

    // The row may show another day's task by the time of the reply.
    void GetTaskAwardEnd(TaskData claimed)
    {
        var earned = claimed.GetAwardMeg(0).Num;
        TaskService.Instance.AddTaskValue(TaskType.GetHonorValue, 0, earned);
        UpdateState();
        onGetAwardEnd();

        var held = PlayerDataServices.Instance.GetItemNum(GoodsId.Glory);
        TrackCustom.TrackActivityReward(claimed.GetConfig().Label, claimed.TaskID, held - earned, held);
    }
}
