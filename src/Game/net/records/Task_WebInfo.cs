namespace Caromancer.Game;

/// <summary>A progress counter shared by the tasks of one type and code.</summary>
public sealed class Task_WebInfo(int type, int code, int value)
{
    public int type = type;
    public int code = code;
    public int value = value;

    public Task_WebInfo()
        : this(TaskType.None, 0, 0) { }

    public Task_WebInfo(TaskType type, int code, int value)
        : this((int)type, code, value) { }

    public void UpdateValue(int atLeast)
    {
        if (atLeast > value)
            Set(atLeast);
    }

    // Login days are counted by the server, so that counter only ever copies them.
    public void AddValue(int amount) =>
        Set((TaskType)type == TaskType.DailyLogin ? PlayerDataServices.Instance.SigninCount : value + amount);

    void Set(int newValue)
    {
        value = newValue;
        TaskService.Instance.AddChangedTaskInfo((TaskType)type, code, this);
    }
}
