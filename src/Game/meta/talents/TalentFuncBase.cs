namespace Caromancer.Game;

/// <summary>What an advanced talent adds to a battle. The round states look for these and act on them.</summary>
public abstract class TalentFuncBase(TalentConfig config)
{
    public TalentConfig Config => config;

    /// <summary>Acts when a battle starts afresh. The opening choice and the wheel wait for the hero's
    /// birth instead, so neither acts here.</summary>
    public virtual void DoAction() { }
}

/// <summary>A choice of skills before the first round.</summary>
public sealed class SelectSkill(TalentConfig config) : TalentFuncBase(config);

/// <summary>A spin of the prize wheel before the first round.</summary>
public sealed class Turntable(TalentConfig config) : TalentFuncBase(config);
