namespace Tellmar;

/// <summary>The battle pass's settings, in the single row 1.</summary>
public sealed class WarBaseConfig : IConfig
{
    public List<float> Price { get; init; } = [];
    public List<float> Price_CN { get; init; } = [];

    [RowOf<ShopId>]
    public int PayID { get; init; }

    [TextId]
    public List<int> WarName { get; init; } = [];

    [TextId]
    public int WarExplain { get; init; }

    /// <summary>Perks as "1_energy" and "2_offline percent", joined by a bar.</summary>
    public string PayGet { get; init; } = "";
    public float BonusCoef { get; init; }
    public List<string> WarExpType { get; init; } = [];
}

/// <summary>One level of the battle pass.</summary>
public sealed class WarLevelConfig : IConfig
{
    /// <summary>1: a level of the list; otherwise a bank level.</summary>
    public int IsShowUp { get; init; }
    public int ExpCon { get; init; }

    [RowOf<AwardConfig>]
    public List<int> CommonAward { get; init; } = [];

    [RowOf<AwardConfig>]
    public List<int> AwardId { get; init; } = [];
    public int BonusGoldNum { get; init; }
}
