namespace Tellmar;

/// <summary>A special battle mode with its opening hours, entry limits and reward scales.</summary>
public sealed class ActivityConfig : IConfig
{
    /// <summary>1: the days are weekdays (Monday is 1); otherwise days of the month.</summary>
    public int Tye { get; init; }
    public List<int> ActivityDays { get; init; } = [];

    /// <summary>Minutes after 00:00, like <see cref="EndTime"/>.</summary>
    public int BeginTime { get; init; }
    public int EndTime { get; init; }

    [RowOf<FunctionConfig>]
    public int FunctionId { get; init; }

    [TextId]
    public int ActivityName { get; init; }

    [TextId]
    public int ActivityDescribe { get; init; }
    public int Times { get; init; }

    /// <summary>Energy for an entry.</summary>
    public int NeedSP { get; init; }
    public ActivityType ActivityType { get; init; }
    public BattleType BattleType { get; init; }

    [RowOf<ActivityDataConfig>]
    public int ConfigId { get; init; }

    [TextId]
    public List<int> HelpDescribe { get; init; } = [];
    public float BaseHpIndex { get; init; }
    public float BaseATKIndex { get; init; }
    public int MaxBuyCount { get; init; }
    public int BuyExpendGem { get; init; }

    /// <summary>A percentage, like the four below.</summary>
    public int GoldIndex { get; init; }
    public int ExpIndex { get; init; }
    public int TurnplateIndex { get; init; }
    public int EquipIndex { get; init; }
    public int PropIndex { get; init; }

    [RowOf<ItemConfig>]
    public List<int> ShowAwardItems { get; init; } = [];
    public int SettlementPeriod { get; init; }
}

/// <summary>The chapter of the reel or the cavern.</summary>
public sealed class ActivityDataConfig : IConfig
{
    [RowOf<ChapterConfig>]
    public int ChapterId { get; init; }
}

/// <summary>One difficulty of the daily challenge.</summary>
public sealed class ChallengeDayConfig : IConfig
{
    public int NextID { get; init; }
    public DifficultyType Difficulty { get; init; }

    [RowOf<ChapterConfig>]
    public int BeginChapterID { get; init; }
    public int MaxLevelNumber { get; init; }
    public List<string> ShowBuffId { get; init; } = [];
}

/// <summary>One season of the rank battle.</summary>
public sealed class SeasonConfig : IConfig
{
    [TextId]
    public int Name { get; init; }
    public int Circle { get; init; }

    [RowOf<ChapterConfig>]
    public int ChapterId { get; init; }

    [RowOf<BuffConfig>]
    public int BuffId { get; init; }

    /// <summary>The round from which the boss's damage grows.</summary>
    public int DpsTurn { get; init; }
    public int DpsPercentage { get; init; }
    public int DpsFix { get; init; }

    /// <summary>The round from which its attack is deadly.</summary>
    public int DeathTurn { get; init; }

    /// <summary>1: each round's monsters replace the last round's.</summary>
    public int BornMonsterType { get; init; }

    [RowOf<MapConfig>]
    public int MapId { get; init; }
    public string RankBG { get; init; } = "";
    public string BattleTipBG { get; init; } = "";
}

/// <summary>A grade of the rank battle; the id is a <see cref="RankGradeType"/> value.</summary>
public sealed class QualifyingConfig : IConfig
{
    public int NextId { get; init; }
    public int Name { get; init; }
    public string CnName { get; init; } = "";
    public string Icon { get; init; } = "";

    [RowOf<AwardConfig>]
    public int FirstAward { get; init; }
    public int TotalNumber { get; init; }
    public int PeopleNumber { get; init; }

    [RowOf<AwardConfig>]
    public List<int> AwardId { get; init; } = [];
    public long RobotHurtMin { get; init; }
    public long RobotHurtMax { get; init; }
}

/// <summary>The look of a ranking position, which the game doesn't read.</summary>
public sealed class RankingConfig : IConfig
{
    public string RankingIcon { get; init; } = "";
    public string AwardIcon { get; init; } = "";
    public int Up { get; init; }
}

/// <summary>One carnival: its currency, tasks, gift packs and colours.</summary>
public sealed class CarnivalConfig : IConfig
{
    [TextId]
    public int Name { get; init; }
    public string Icon { get; init; } = "";
    public string Bg { get; init; } = "";

    [RowOf<ItemConfig>]
    public int ItemID { get; init; }
    public string StarTime { get; init; } = "";
    public int TaskContinueTime { get; init; }
    public int CshopContinueTime { get; init; }
    public int ExchangeTime { get; init; }
    public int CycleTime { get; init; }
    public int TaskLabel { get; init; }

    [RowOf<CarnivalShopConfig>]
    public List<int> CarnivalShopId { get; init; } = [];

    [RowOf<PopGiftConfig>]
    public List<int> PopGiftId { get; init; } = [];
    public string Color1 { get; init; } = "";
    public string Color2 { get; init; } = "";
    public string Color3 { get; init; } = "";
    public string Color4 { get; init; } = "";
    public string Color5 { get; init; } = "";
}
