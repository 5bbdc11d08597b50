namespace Tellmar;

/// <summary>Ad units of one price tier, asked in order.</summary>
public sealed class AdGroup : IConfig
{
    [RowOf<AdUnit>]
    public List<int> Units { get; init; } = [];
    public int Price { get; init; }
    public int GroupType { get; init; }
    public GroupLoadType LoadType { get; init; }
    public AdUsePlatform AdUsePlatform { get; init; }
}

/// <summary>A named place in the game that asks for an ad.</summary>
public sealed class AdScene : IConfig
{
    public string Name { get; init; } = "";
    public string CNName { get; init; } = "";
    public int GroupType { get; init; }
    public string GDTID { get; init; } = "";
}

/// <summary>One placement at one ad network.</summary>
public sealed class AdUnit : IConfig
{
    public string Note { get; init; } = "";
    public string Name { get; init; } = "";
    public AdPrice Price { get; init; }
    public AdPlatform Platform { get; init; }
    public AdType Type { get; init; }
    public int LoadCount { get; init; }
    public int LimitMinutes { get; init; }
    public string AppId { get; init; } = "";
    public string PlacementId { get; init; } = "";
    public int NoFillWait { get; init; }
}
