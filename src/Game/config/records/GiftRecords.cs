namespace Tellmar;

/// <summary>A daily, weekly or monthly gift pack.</summary>
public sealed class GiftConfig : IConfig
{
    /// <summary>1 daily, 2 weekly, 3 monthly.</summary>
    public int Type { get; init; }
    public int Discount { get; init; }

    [RowOf<ShopId>]
    public int PayID { get; init; }
    public string ADName { get; init; } = "";
    public string ADMaxCount { get; init; } = "";
    public int PayTime { get; init; }
    public float Price { get; init; }
    public float Price_CN { get; init; }

    [RowOf<AwardConfig>]
    public int AwardID { get; init; }
}

/// <summary>A gift pack sold during a carnival.</summary>
public sealed class PopGiftConfig : IConfig
{
    public int Discount { get; init; }

    [RowOf<ShopId>]
    public int PayID { get; init; }

    /// <summary>Purchases allowed.</summary>
    public int PayTime { get; init; }
    public float Price { get; init; }
    public float Price_CN { get; init; }

    [RowOf<AwardConfig>]
    public int AwardId { get; init; }
}

/// <summary>A group of pop-up gifts; it has no table, since the server describes the gifts that pop up.</summary>
public sealed class PopGiftBaseConfig : IConfig
{
    public int Name { get; init; }
    public int JoinPopCount { get; init; }
    public PopGiftType PopGiftType { get; init; }
    public int FunctionId { get; init; }
    public int ContinueTime { get; init; }
    public List<int> PopGiftId { get; init; } = [];
}

/// <summary>A pack whose contents the player chooses slot by slot.</summary>
public sealed class OptionalGiftConfig : IConfig
{
    public int Discount { get; init; }
    public float Price { get; init; }
    public float Price_CN { get; init; }
    public int MaxBuyCount { get; init; }
    public string ADName { get; init; } = "";

    [RowOf<ShopId>]
    public int PayID { get; init; }

    [RowOf<AwardConfig>]
    public int AwardID { get; init; }

    [RowOf<AwardConfig>]
    public List<int> Award_Op1 { get; init; } = [];

    [RowOf<AwardConfig>]
    public List<int> Award_Op2 { get; init; } = [];

    [RowOf<AwardConfig>]
    public List<int> Award_Op3 { get; init; } = [];
    public int BGState_1 { get; init; }
    public int BGState_2 { get; init; }
    public int BGState_3 { get; init; }
}

/// <summary>A chapter reward of the growth pass; rows of one level are bought together.</summary>
public sealed class GradeChapterAwardConfig : IConfig
{
    [TextId]
    public int NameID { get; init; }
    public float TargetPrice { get; init; }
    public float TargetPrice_CN { get; init; }
    public int Level { get; init; }
    public int LockRoleLevel { get; init; }

    [RowOf<AwardConfig>]
    public List<int> AwardID { get; init; } = [];

    [RowOf<ShopId>]
    public int PayID { get; init; }
    public int UnLockChapterID { get; init; }
    public int ChapterIndex { get; init; }
}

/// <summary>Login rewards unlocked by the total paid.</summary>
public sealed class RechargeLoginConfig : IConfig
{
    [TextId]
    public int Name { get; init; }
    public float Price { get; init; }
    public float Price_CN { get; init; }

    [RowOf<AwardConfig>]
    public List<int> AwardId { get; init; } = [];
}

/// <summary>A pot that fills with gems and is broken open by a purchase.</summary>
public sealed class SavingPotConfig : IConfig
{
    public string BG { get; init; } = "";

    [TextId]
    public List<int> DescribeID { get; init; } = [];

    [TextId]
    public int NameID { get; init; }
    public int AddItemID { get; init; }
    public int AddItemNumber { get; init; }
    public int MinValue { get; init; }
    public int MaxValue { get; init; }

    /// <summary>The pot is offered only when this is not 0.</summary>
    public int NextID { get; init; }
    public int RoleLevelLock { get; init; }

    [RowOf<ShopId>]
    public int PayID { get; init; }
    public float Price { get; init; }
    public float Price_CN { get; init; }
}
