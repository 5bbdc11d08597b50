namespace Caromancer.Game;

/// <summary>One thing that a buff does when it fires, given the type and value that the buff's row has for it.</summary>
public abstract class BuffEffect
{
    /// <summary>The row of the buff that this effect belongs to.</summary>
    public BuffConfig BuffConfig { get; set; } = null!;

    protected IEffectOwner Source { get; private set; } = null!;

    /// <summary>The buff's holder, or the monster on the cell of a scene buff.</summary>
    protected GobjBase Target { get; private set; } = null!;

    public virtual void SetTarget(IEffectOwner source, GobjBase target)
    {
        Source = source;
        Target = target;
    }

    /// <summary>Runs at every add and renewal of the buff, whether or not it then fires.</summary>
    public virtual void SetContextData(int type) { }

    /// <summary>One firing; unless overridden, one application for each count.</summary>
    public virtual void TriggerEffects(int count, int type, int value)
    {
        for (var i = 0; i < count; i++)
            TriggerEffect(type, value);
    }

    /// <summary>The buff's condition failed, or this many stacks of a round buff expired.</summary>
    public virtual void TriggerFailureActon(int count, int type, int value)
    {
        for (var i = 0; i < count; i++)
            TriggerFailure(type, value);
    }

    /// <summary>The buff came back from the battle snapshot with this count.</summary>
    public virtual void RebackTriEffects(int count, int type, int value) { }

    public virtual void ResetData() { }

    protected abstract void TriggerEffect(int type, int value);

    protected virtual void TriggerFailure(int type, int value) { }
}
