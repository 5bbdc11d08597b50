namespace Caromancer.Game;

/// <summary>How far a task or a reward step has come.</summary>
public enum TaskState
{
    Doing = 0,
    Completed = 1,
    Received = 2,
}

/// <summary>A row that is worked on, completed and then claimed.</summary>
public abstract class PlanStateBase
{
    public TaskState State { get; set; }

    public abstract int ID { get; }

    /// <summary>Claimable rows come first, then the running ones by id, then the claimed ones.</summary>
    public (int Stage, int Id) ListOrder =>
        State switch
        {
            TaskState.Completed => (0, 0),
            TaskState.Doing => (1, ID),
            _ => (2, 0),
        };
}
