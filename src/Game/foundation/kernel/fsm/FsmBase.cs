namespace Fsm;

/// <summary>What the registry needs of a state machine, whatever the type of its owner.</summary>
public abstract class FsmBase
{
    public string Name { get; protected set; } = "";
    public string FullName => new TypeNamePair(OwnerType, Name).ToString();
    public abstract Type OwnerType { get; }
    public abstract int FsmStateCount { get; }
    public abstract bool IsRunning { get; }
    public abstract string? CurrentStateName { get; }
    public bool IsPause { get; private set; }
    public bool IsDestroyed { get; protected set; } = true;

    /// <summary>Seconds spent in the current state.</summary>
    public float CurrentStateTime { get; protected set; }

    /// <summary>A paused machine is skipped by <see cref="FsmService"/>; it can still change state.</summary>
    public void Pause(bool isPause) => IsPause = isPause;

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
