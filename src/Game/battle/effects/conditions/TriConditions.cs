namespace Caromancer.Game;

/// <summary>The test that a buff makes before it fires; this base always passes.</summary>
public class TriConditions
{
    /// <param name="owner">The hero behind the buff's source.</param>
    /// <param name="target">The buff's holder.</param>
    /// <param name="value">The buff row's condition value.</param>
    public virtual bool TriCondition(GobjBase? owner, GobjBase? target, int value) => true;

    /// <summary>The progress towards the next pass, for the kinds that count.</summary>
    public virtual int GetCurValue() => 0;

    /// <summary>Forgets what holds for one round only.</summary>
    public virtual void ResetCondition() { }

    /// <summary>Forgets everything, before the buff goes to another holder.</summary>
    public virtual void ClearConditionData() { }
}

/// <summary>A test of the hero, which fails without one.</summary>
public abstract class HeroOwnerTriCondition : TriConditions
{
    public sealed override bool TriCondition(GobjBase? owner, GobjBase? target, int value) =>
        owner is Hero hero && Holds(hero, value);

    protected abstract bool Holds(Hero hero, int value);
}
