namespace Caromancer.Game;

/// <summary>A task as it travels to and from the server.</summary>
public struct Task_WebData
{
    public int configId;
    public int state;
    public int progress;
}

/// <summary>A running total that all tasks of one type and threshold share.</summary>
public sealed class Task_WebInfo(int type, int code, int value)
{
    public int type = type;
    public int code = code;
    public int value = value;

    public Task_WebInfo()
        : this(0, 0, 0) { }

    public Task_WebInfo(TaskType type, int code, int value)
        : this((int)type, code, value) { }

    /// <summary>Raises the total to a new best.</summary>
    public void UpdateValue(int best)
    {
        if (best > value)
            Change(best);
    }

    public void AddValue(int amount) =>
        Change(type == (int)TaskType.DailyLogin ? PlayerDataServices.Instance.SigninCount : value + amount);

    void Change(int total)
    {
        value = total;
        TaskService.Instance.AddChangedTaskInfo((TaskType)type, code, this);
    }
}
