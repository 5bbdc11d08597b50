namespace Caromancer.Game;

/// <summary>A modifier that, at its moment, tests its condition and applies its effects to its holder.</summary>
public partial class BuffBase
{
    public BuffBase(BuffConfig config)
    {
        Config = config;
        Conditions = BallBuffServices.Instance.GetCondition(config.TriCondition);
        BuffEffects = BallBuffServices.Instance.GetBuffEffects(config.TriEffectId);
        foreach (var effect in BuffEffects)
            effect.BuffConfig = config;
        addingVfxConfig = EffectVisuals.Row(config.AddVFXId);
        triVfxConfig = EffectVisuals.Row(config.TriVFXId);
        completeVfxConfig = EffectVisuals.Row(config.CompleteVFXId);
    }

    public BuffConfig Config { get; }
    public TriConditions Conditions { get; }
    public List<BuffEffect> BuffEffects { get; }

    /// <summary>Whoever added or last renewed the buff.</summary>
    public IEffectOwner? Source { get; private set; }
    public GobjBase? BuffOwner { get; private set; }

    /// <summary>Stacks, or uses left.</summary>
    public int CurCount { get; protected set; }

    /// <summary>Rounds left; below 0 the buff lasts as long as its holder.</summary>
    public int ResidualRound { get; private set; }

    /// <summary>Arms the buff at its first add (<paramref name="force"/>) or at a renewal.</summary>
    public virtual void SetOwnerTarget(IEffectOwner source, GobjBase target, bool force)
    {
        AddCount(force);
        Arm(source, target);
        if (Config.SkillTriType == EffectTriType.Promptly)
            Trigger();
    }

    /// <summary>Points the effects at another object than the holder.</summary>
    public void SetTarget(GobjBase target)
    {
        if (Source is null)
            return;
        foreach (var effect in BuffEffects)
            effect.SetTarget(Source, target);
    }

    /// <summary>The figure that the screens show for the buff.</summary>
    public virtual int GetBuffValue() => 0;

    public bool TriConditions(GobjBase? owner, GobjBase? target) =>
        Conditions.TriCondition(owner, target, Config.ConditionValue);

    public void Trigger()
    {
        if (TriConditions(Source?.ElementEffectOwer, BuffOwner))
        {
            ShowTriVfx();
            TriggerBuff();
            if (Config.LifeCycle == LifeCycle.Count && CurCount > 0 && --CurCount == 0)
                EndAtNextTick();
        }
        else
            TriFailure();
        ShowCharge();
    }

    /// <summary>Applies the effects without testing the condition.</summary>
    public virtual void TriggerBuff()
    {
        var holder = BuffOwner;
        // An effect may kill the holder, after which the pool can hand this object to another.
        for (var i = 0; i < BuffEffects.Count && BuffOwner == holder; i++)
            BuffEffects[i].TriggerEffects(CurCount, Config.EffectType[i], Config.EffectValue[i]);
        Play(Config.SucceedSound);
    }

    /// <summary>Takes the count back from the battle snapshot.</summary>
    public void RebackTriBuff(int count)
    {
        CurCount = count;
        if (count == 0 && Config.LifeCycle == LifeCycle.Count)
            EndAtNextTick();
        RebackEffects(count);
    }

    /// <summary>Ages the buff by one round and tells whether it has ended.</summary>
    public virtual bool CheckBuff()
    {
        Conditions.ResetCondition();
        if (ResidualRound <= 0 || --ResidualRound > 0)
            return false;
        ShowCompleteVfx();
        return true;
    }

    public virtual void Recycle()
    {
        CurCount = 0;
        Source = null;
        BuffOwner = null;
        Conditions.ClearConditionData();
        foreach (var effect in BuffEffects)
            effect.ResetData();
        ClearEffect();
    }

    public virtual BuffSaveData SaveBuff() =>
        new()
        {
            BuffId = Config.Id,
            CurCount = CurCount,
            ResidualRound = ResidualRound,
        };

    protected virtual void AddCount(bool force)
    {
        var kept = force || Config.IncreaseType == IncreaseType.Cover ? 0 : CurCount;
        CurCount = Math.Min(kept + Config.TriCount, Config.MaxCount);
    }

    protected void Arm(IEffectOwner source, GobjBase target)
    {
        Source = source;
        BuffOwner = target;
        ResidualRound = Config.Timer;
        ShowAddingVfx();
        for (var i = 0; i < BuffEffects.Count; i++)
        {
            BuffEffects[i].SetTarget(source, target);
            BuffEffects[i].SetContextData(Config.EffectType[i]);
        }
    }

    protected void RebackEffects(int count)
    {
        for (var i = 0; i < BuffEffects.Count; i++)
            BuffEffects[i].RebackTriEffects(count, Config.EffectType[i], Config.EffectValue[i]);
    }

    protected void FailFirstEffect(int count)
    {
        if (BuffEffects.Count > 0)
            BuffEffects[0].TriggerFailureActon(count, Config.EffectType[0], Config.EffectValue[0]);
    }

    protected static void Play(int sound)
    {
        if (sound != 0)
            AudioServices.Instance.Play2DSound(sound);
    }

    void TriFailure()
    {
        if (BuffEffects.Count == 0)
            return;
        FailFirstEffect(CurCount);
        Play(Config.FailureSound);
        HideTriVfx();
    }

    void EndAtNextTick() => ResidualRound = 1;
}
