/*
 * Moves one task from running to completed to claimed and keeps its shown progress in step.
 * Progress arrives by adding an amount, by offering a best value, or by copying a shared counter.
 * All three pass through Counts, which turns away events for a task that is no longer running or
 * whose code is too low. Changes made through Change are handed to TaskService as changed tasks,
 * while a copied counter that falls short of the target and a claim only alter this object.
 */
namespace Caromancer.Game;

/// <summary>One task and the player's progress on it.</summary>
public sealed class TaskData(TaskConfig config) : PlanStateBase
{
    public TaskData(TaskConfig config, Task_WebData record)
        : this(config)
    {
        State = (TaskState)record.state;
        // Past the running state the recorded progress is ignored and the target is shown, so the
        // bar is full.
        Value = State == TaskState.Doing ? record.progress : config.Value;
    }

    public int TaskID => config.Id;
    public override int ID => config.Id;
    public bool Visible { get; set; } = true;
    public int Value { get; private set; }

    /// <summary>Daily and carnival tasks count for themselves; the others show a lifetime counter.</summary>
    public bool CountsAlone => config.Group is TaskGroup.Daily or TaskGroup.Carnival;

    public TaskConfig GetConfig() => config;

    public TaskType GetTaskType() => config.Type;

    public TaskGroup GetTaskGroup() => config.Group;

    public ItemData[] GetAwardMeg() => AwardServices.Instance.GetAwardMeg(config.Rewards);

    public ItemData GetAwardMeg(int index) => GetAwardMeg()[index];

    public float GetValuePro() => (float)Value / config.Value;

    public Task_WebData OutWebData() =>
        new()
        {
            configId = config.Id,
            state = (int)State,
            progress = Value,
        };

    public void AddValue(int code, int amount)
    {
        if (Counts(code))
            Advance(Value + amount);
    }

    public void CheckMaxValue(int code, int best)
    {
        // With a target of 10 and a value of 4, a best of 3 is ignored, 6 becomes the new value,
        // and 12 completes the task with the value held at 10.
        if (Counts(code) && (best > Value || best >= config.Value))
            Advance(best);
    }

    /// <summary>Copies a counter. The server has that counter too, so only completing is reported.</summary>
    public void SyncWebData(Task_WebInfo counter)
    {
        if (counter.type != (int)config.Type || !Counts(counter.code))
            return;

        Value = counter.value;
        if (Value >= config.Value)
            OnTaskCompleted();
    }

    public void OnTaskCompleted() => Change(config.Value, TaskState.Completed);

    public void ResetValue() => Change(0, TaskState.Doing);

    public void SetHaveGet() => State = TaskState.Received;

    public void SetUiData(Label describe, ProgressBar bar)
    {
        bar.Max = config.Value;
        bar.Value = Value;
        try
        {
            describe.Text = Describe();
        }
        catch (FormatException)
        {
            LogHelper.LogError($"文本赋值错误\ntaskID:{config.Id}  LanguageID:{config.TextID}");
        }
    }

    /// <summary>
    /// The arguments must match the placeholders of the text, and the order of the cases matters: a
    /// code of 0 means there is no second argument, whatever the type.
    /// </summary>
    public string Describe() =>
        LanguageHelper.GetLanguageFormat(
            config.TextID,
            config switch
            {
                { Code: 0 } => [config.Value],
                { Type: TaskType.GetGradeEquip } => [QualityName()],
                { Type: TaskType.DressGradeEquip } => [config.Value, QualityName()],
                _ => [config.Value, config.Code],
            }
        );

    string QualityName() => EquipServices.Instance.GetEquipQualityLanguage(config.Code, true);

    /// <summary>
    /// The row's code is a minimum: a task with code 3 accepts events of code 3 or 5 but not 2.
    /// </summary>
    bool Counts(int code) => State == TaskState.Doing && code >= config.Code;

    void Advance(int progress)
    {
        if (progress >= config.Value)
            OnTaskCompleted();
        else
            Change(progress, TaskState.Doing);
    }

    void Change(int progress, TaskState state)
    {
        // Value and state are set before the task is handed over, so TaskService receives it
        // already updated.
        Value = progress;
        State = state;
        TaskService.Instance.AddChangedTask(this);
    }
}
