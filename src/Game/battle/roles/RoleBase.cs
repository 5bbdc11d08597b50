/*
 * Gives combatants their shared health, healing and state handling. Most actions go through Enter,
 * which plays a clip and then records the state through ChangeState, so a subclass can react by
 * overriding the latter. Subclasses supply the animation, attributes and buffs, which must be set
 * before these methods are used. They also define the animator events hooked up by Active and the
 * response to a change of HP.
 */
namespace Caromancer.Game;

/// <summary>A combatant with attributes, buffs, an action state and an animation.</summary>
public abstract class RoleBase : GobjBase, IPropertity, IBuffState
{
    public RoleAnimationBase AnimationBase { get; protected set; } = null!;
    public PropertityData Propertity { get; protected set; } = null!;
    public BattleState CurState { get; set; }
    public BuffState BuffState { get; protected set; } = null!;
    public BuffState MyBuffState => BuffState;
    public RoleType RoleType { get; set; }

    /// <summary>A recovery was capped at the maximum since the last ready step.</summary>
    public bool IsExcessiveTreatment { get; set; }

    /// <summary>A skill killed the role outright.</summary>
    public bool ForceDie { get; set; }

    public bool CanMove { get; set; } = true;
    public bool CanAtk { get; set; } = true;
    public float CurATK => Propertity.ATK.CurrentVal;

    /// <summary>
    /// Setting it also calls OnHpChange; writing to Propertity.HP directly does not.
    /// </summary>
    public float CurHP
    {
        get => Propertity.HP.CurrentVal;
        set
        {
            Propertity.HP.CurrentVal = value;
            OnHpChange();
        }
    }

    public override void Active() => InitAnimatorEvent();

    public override void ResetData()
    {
        IsExcessiveTreatment = false;
        ForceDie = false;
    }

    /// <summary>Plays the hit clip unless the role is out of play.</summary>
    public virtual bool Hurt(Monster attacker, ElementType element, float mul)
    {
        if (IsActive)
            AnimationBase.Play(AnimationBase.Hitted);
        return IsActive;
    }

    /// <summary>Heals the role and returns the amount after its healing bonus, before the cap.</summary>
    public virtual float Recover(float value)
    {
        if (Propertity.GetPropertity(PropertityType.CureAdd) is { } cure)
        {
            // The flat bonus is added after the percentage, and Mul scales the sum: with Mul 1,
            // BaseVal 5 and AddProVal 0.2, a heal of 100 becomes 125. A result of zero or less is
            // ignored and the plain value is used.
            var boosted = cure.Mul * (cure.BaseVal + (1 + cure.AddProVal) * value);
            if (boosted > 0)
                value = boosted;
        }

        var hp = Propertity.HP;
        var healed = hp.CurrentVal + value;
        // The |= keeps an earlier overflow on record when a later heal fits. At 90 of 100 HP, a
        // heal of 25 sets the flag, leaves HP at 100 and returns 25.
        IsExcessiveTreatment |= healed > hp.MaxVal;
        hp.CurrentVal = MathF.Min(healed, hp.MaxVal);
        return value;
    }

    public virtual void Die() => Enter(BattleState.Dead, AnimationBase.Dead);

    public void ClearBuff() => BuffState.ClearBuff();

    public void Idle() => Enter(BattleState.Idle, AnimationBase.Idle);

    public virtual void Birth() => Enter(BattleState.Born, AnimationBase.Born);

    public void PreAttack() => Enter(BattleState.PreAttack, AnimationBase.PreAttack);

    public virtual void Attack() => Enter(BattleState.Attack, AnimationBase.Attack);

    /// <summary>
    /// Changes the state without playing a clip, so the current animation runs on.
    /// </summary>
    public virtual void Ready() => ChangeState(BattleState.Ready);

    public void ToReady() => Ready();

    public virtual void ChangeState(BattleState state) => CurState = state;

    public virtual bool CanAttack() => CurState == BattleState.Idle;

    public abstract void InitAnimatorEvent();

    protected abstract void OnHpChange();

    void Enter(BattleState state, string clip)
    {
        AnimationBase.Play(clip);
        ChangeState(state);
    }
}
