namespace Tellmar;

/// <summary>An entry of the monster chart.</summary>
public sealed class MonsterChartConfig : IConfig
{
    [TextId]
    public int NameID { get; init; }
    public string Icon { get; init; } = "";

    [RowOf<MonsterConfig>]
    public int MonsterID { get; init; }
    public MonsterCharType MonsterCharType { get; init; }

    /// <summary>Pieces for each star from the second on.</summary>
    public List<int> StarExpend { get; init; } = [];

    [RowOf<MonsterChartStarConfig>]
    public List<int> StarID { get; init; } = [];
    public int MaxLevel { get; init; }
    public List<int> PropertyType { get; init; } = [];
    public List<int> PropertyBeginValue { get; init; } = [];
    public List<int> PropertyAddValue { get; init; } = [];
    public int LevelBeginExpend { get; init; }
    public int LevelAddExpend { get; init; }
}

/// <summary>What one star of a chart entry adds.</summary>
public sealed class MonsterChartStarConfig : IConfig
{
    public List<int> PropertyType { get; init; } = [];
    public List<int> PropertyRate { get; init; } = [];

    [RowOf<MonsterChartSkillConfig>]
    public int SkillID { get; init; }

    /// <summary>1: the description takes the first rate as its argument.</summary>
    public int RateToDescribe { get; init; }

    [TextId]
    public int Describe { get; init; }
}

/// <summary>A skill unlocked by a chart star.</summary>
public sealed class MonsterChartSkillConfig : IConfig
{
    public string Icon { get; init; } = "";

    [TextId]
    public int NameID { get; init; }
}
