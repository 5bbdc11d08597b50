namespace Tellmar;

/// <summary>A piece of equipment; its id lies in 5000..5999.</summary>
public sealed class EquipConfig : IConfig
{
    public EquipGrade Grade { get; init; }

    [TextId]
    public int Name { get; init; }
    public EquipPart Part { get; init; }

    [RowOf<BuffConfig>]
    public List<int> Additions { get; init; } = [];

    [TextId]
    public List<int> AdditionsDes { get; init; } = [];
    public string ModelAB { get; init; } = "";
    public string ModelName { get; init; } = "";
    public string Icon { get; init; } = "";
    public string Desc { get; init; } = "";
}

/// <summary>The cost of raising a piece from the level that is the id.</summary>
public sealed class EquipGradeConfig : IConfig
{
    public int NeedCoin { get; init; }
    public int NeedMat { get; init; }
}

/// <summary>Attributes and advancement rules; the id is 1000 + 1000 x grade + 100 x part + quality.</summary>
public sealed class EquipQualityConfig : IConfig
{
    [RowOf<IconBGConfig>]
    public int IconBGID { get; init; }
    public EquipGrade Grade { get; init; }
    public int Quality { get; init; }
    public PropertityType ProperType { get; init; }
    public int BaseProper { get; init; }
    public int GrowProper { get; init; }
    public EquipPart Part { get; init; }
    public int IsCompose { get; init; }
    public int EquipComposeQuality { get; init; }

    /// <summary>Material is 1: the same equipment; 2: the same part.</summary>
    public int ComposeType { get; init; }
    public int ComposeUseQuality { get; init; }

    /// <summary>The material's grade is 0: equal to, 1: at least, 2: at most <see cref="ComposeUseGrade"/>.</summary>
    public int ComposeEquipGradeType { get; init; }
    public int ComposeUseGrade { get; init; }
    public int ComposeNum { get; init; }

    [RowOf<ItemConfig>]
    public List<int> ComposeReplaceItem { get; init; } = [];

    [RowOf<EquipConfig>]
    public int ShowEquip { get; init; }
    public int IsLowQuality { get; init; }

    /// <summary>As "id:amount".</summary>
    public List<string> EquipDecomposeCost { get; init; } = [];
    public int LowSelfQuality { get; init; }

    /// <summary>As "id_quality_count".</summary>
    public List<string> EquipDecomposeItem { get; init; } = [];
}

/// <summary>What an <see cref="EquipQuality"/> means for colour, level cap and bonuses.</summary>
public sealed class EquipQualityLevelConfig : IConfig
{
    public int MaxLevel { get; init; }
    public int ShowQuality { get; init; }
    public int ShowQualityLevel { get; init; }

    [TextId]
    public int QualityDescribe { get; init; }

    /// <summary>How many of a piece's additions are active.</summary>
    public int SkillNum { get; init; }
}

/// <summary>A row of the advancement rules screen.</summary>
public sealed class EquipComposeRuleConfig : IConfig
{
    public int Grade { get; init; }
    public int Quality { get; init; }

    [RowOf<EquipConfig>]
    public int BaseEquip { get; init; }
    public int ComposeEquipType { get; init; }
    public int ComposeEquipQuality { get; init; }
    public int ComposeEquipNum { get; init; }

    [RowOf<EquipConfig>]
    public int ShowEquip { get; init; }
}
