namespace Tellmar;

/// <summary>A talent step: normal ones count from 1, advanced ones from 1001.</summary>
public sealed class TalentConfig : IConfig
{
    public int NeedLv { get; init; }
    public TalentType TalentType { get; init; }
    public string Icon { get; init; } = "";

    [TextId]
    public int Title { get; init; }

    [TextId]
    public int Describe { get; init; }

    [RowOf<ItemConfig>]
    public GoodsId ItemId { get; init; }
    public int Comsume { get; init; }

    /// <summary>The attribute raised; with 0, <see cref="AdditionValue"/> is a passive buff.</summary>
    public int AdditionType { get; init; }
    public int AdditionValue { get; init; }
    public string CanShowADiitionValue { get; init; } = "";
}

/// <summary>A main-line, daily, seven-day or carnival task.</summary>
public sealed class TaskConfig : IConfig
{
    [RowOf<TaskConfig>]
    public int ChildID { get; init; }

    /// <summary>The day of a seven-day task, or a carnival's task label.</summary>
    public int Label { get; init; }
    public TaskGroup Group { get; init; }
    public TaskType Type { get; init; }
    public int Value { get; init; }

    /// <summary>The least code that an event needs to count.</summary>
    public int Code { get; init; }

    [RowOf<AwardConfig>]
    public int Rewards { get; init; }

    [TextId]
    public int TextID { get; init; }
}

/// <summary>The experience needed to leave the player level that is the id.</summary>
public sealed class PlayerExpConfig : IConfig
{
    public int NeedExp { get; init; }

    [RowOf<AwardConfig>]
    public int Reward { get; init; }
}

/// <summary>A way to buy energy: 1000 with goods, 1001 by ad.</summary>
public sealed class BuyEnergyConfig : IConfig
{
    /// <summary>The day's prices in order, as "goods:amount".</summary>
    public List<string> Price { get; init; } = [];
    public int BuyCount { get; init; }
    public string ADName { get; init; } = "";
    public int GetEnrgy { get; init; }
}
