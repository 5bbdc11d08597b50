namespace Tellmar;

/// <summary>A floor of the trial tower.</summary>
public sealed class TrialTowerConfig : IConfig
{
    [RowOf<MonsterConfig>]
    public List<int> BossID { get; init; } = [];

    /// <summary>The floor's number.</summary>
    public int Chapter { get; init; }
    public int Medal { get; init; }

    [RowOf<AwardConfig>]
    public int FirstAward { get; init; }

    [RowOf<ChapterConfig>]
    public List<int> ChapterId { get; init; } = [];
    public int UseItem { get; init; }
    public List<string> SkillAmount { get; init; } = [];
    public List<string> SkillCard { get; init; } = [];
}

/// <summary>A skill to equip for the trial tower.</summary>
public sealed class TowerSkillConfig : IConfig
{
    /// <summary>The skill's family.</summary>
    public int Type { get; init; }
    public int Rank { get; init; }

    [RowOf<BuffConfig>]
    public int BuffId { get; init; }
    public string Icon { get; init; } = "";

    [TextId]
    public int Name { get; init; }

    [TextId]
    public int Describe { get; init; }

    /// <summary>How many of the family may be equipped.</summary>
    public int Limit { get; init; }
}

/// <summary>A pool of tower skills that the server draws from.</summary>
public sealed class TowerSkillgroupConfig : IConfig
{
    public List<string> Group { get; init; } = [];
}

/// <summary>An entry of the tower shop.</summary>
public sealed class TrialShopConfig : IConfig
{
    [TextId]
    public int Name { get; init; }

    /// <summary>As "goods_amount".</summary>
    public string Price { get; init; } = "";
    public int Sort { get; init; }
    public int limitedType { get; init; }
    public int limitedNum { get; init; }

    [RowOf<AwardConfig>]
    public int AwardId { get; init; }

    /// <summary>The floor to clear first.</summary>
    public int Unlock { get; init; }
}
