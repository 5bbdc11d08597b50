namespace Tellmar;

/// <summary>A skill that the hero can pick during a battle.</summary>
public sealed class SkillConfig : IConfig
{
    /// <summary>Weight within its group.</summary>
    public int Rate { get; init; }

    /// <summary>Times it may be taken in a battle; -1 is unlimited.</summary>
    public int OcNum { get; init; }
    public int Group { get; init; }

    [RowOf<BuffConfig>]
    public int BuffId { get; init; }
    public string Icon { get; init; } = "";

    [TextId]
    public int Name { get; init; }

    [TextId]
    public int Describe { get; init; }
}

/// <summary>A buff: when it fires, what it does and how long it lives.</summary>
public sealed class BuffConfig : IConfig
{
    public LifeCycle LifeCycle { get; init; }
    public EffectTriType SkillTriType { get; init; }
    public TriCondition TriCondition { get; init; }
    public int ConditionValue { get; init; }
    public EffectFindType TargetType { get; init; }

    [RowOf<EffectConfig>]
    public List<int> TriEffectId { get; init; } = [];

    /// <summary>With <see cref="EffectValue"/>, the arguments of the effect at the same position.</summary>
    public List<int> EffectType { get; init; } = [];
    public List<int> EffectValue { get; init; } = [];

    /// <summary>Lifetime in round checks; 0 never ends.</summary>
    public int Timer { get; init; }
    public int TriCount { get; init; }
    public IncreaseType IncreaseType { get; init; }
    public int MaxCount { get; init; }

    [RowOf<EffectVFXConfig>]
    public int AddVFXId { get; init; }

    [RowOf<EffectVFXConfig>]
    public int TriVFXId { get; init; }

    [RowOf<EffectVFXConfig>]
    public int CompleteVFXId { get; init; }

    [RowOf<SoundConfig>]
    public int CompleteSound { get; init; }

    [RowOf<SoundConfig>]
    public int SucceedSound { get; init; }

    [RowOf<SoundConfig>]
    public int FailureSound { get; init; }
}

/// <summary>The kind of effect that an effect id stands for.</summary>
public sealed class EffectConfig : IConfig
{
    public EffectFindType TargetType { get; init; }
    public EffectFuncType FuncType { get; init; }
}

/// <summary>A record without fields, which the game doesn't read: its one cell is a name, and its id stays 0.</summary>
public sealed class EffectTriConfig : IConfig
{
    public override void DeSerialize(IReadOnlyList<string> content) =>
        ConfigName = content.Count > 0 ? Cell.Text(content[0]) : throw new FormatException("the row has no cells");

    public override string CopyValueToExcel() => ConfigName ?? "";
}

/// <summary>How a buff is presented on screen.</summary>
public sealed class BuffShowUiConfig : IConfig
{
    [TextId]
    public int NameId { get; init; }

    [TextId]
    public int DescribeId { get; init; }
    public string Icon { get; init; } = "";
    public int EffectStae { get; init; }

    [RowOf<BuffConfig>]
    public int BuffId { get; init; }
}

/// <summary>Pairs of buffs, of which the second replaces the first.</summary>
public sealed class BuffTransferConfig : IConfig
{
    [RowOf<BuffConfig>]
    public List<int> Origin { get; init; } = [];

    [RowOf<BuffConfig>]
    public List<int> Transfer { get; init; } = [];
}

/// <summary>A visual effect's template and placement.</summary>
public sealed class EffectVFXConfig : IConfig
{
    public string ABName { get; init; } = "";
    public string PrefabName { get; init; } = "";
    public PosType PosType { get; init; }

    /// <summary>Seconds.</summary>
    public float ActiveTime { get; init; }
    public int NextVFX { get; init; }

    /// <summary>The name of the parameter that shows a buff's progress.</summary>
    public string MatValue { get; init; } = "";
    public int MatMaxValue { get; init; }
    public int OrderOffset { get; init; }
}

/// <summary>An element effect: its targets, damage, inflicted buffs and visuals.</summary>
public sealed class ElementEffectConfig : IConfig
{
    public EffectFindType FindType { get; init; }
    public int Targets { get; init; }

    /// <summary>1: the struck target is always included; 2: it becomes the hero's target.</summary>
    public int SetTarget { get; init; }
    public ElementType ElementType { get; init; }

    [RowOf<BuffConfig>]
    public List<int> Infliction { get; init; } = [];
    public float ATKMul { get; init; }

    [RowOf<EffectVFXConfig>]
    public int VFXId { get; init; }
    public ElementVFXType ElementVFXType { get; init; }

    [RowOf<EffectVFXConfig>]
    public int CompleteVFXId { get; init; }

    /// <summary>Seconds between the visual and the effect.</summary>
    public float Delay { get; init; }

    [RowOf<ElementEffectConfig>]
    public int EffectUp { get; init; }

    [RowOf<SoundConfig>]
    public int TriSound { get; init; }
    public int RepeatCount { get; init; }
}
