namespace Caromancer.Server;

/// <summary>A cash gift whose contents are slots, each with one reward or a choice of several.</summary>
public abstract class SlotGiftConfig : IConfig
{
    [TextId]
    public int Discount { get; init; }

    [RowOf<ShopId>]
    public int PayID { get; init; }

    /// <summary>An award for each slot, whose entries are the slot's candidates.</summary>
    [RowOf<AwardConfig>]
    public List<int> Slots { get; init; } = [];

    /// <summary>The least player level that it is offered at.</summary>
    public int FromLevel { get; init; }
}

/// <summary>A gift that pops up at a moment of need; of a trigger's rows, the last that the player's level allows.</summary>
public sealed class TimedGiftConfig : SlotGiftConfig
{
    public PopGiftType Trigger { get; init; }

    [TextId]
    public int Name { get; init; }
    public int Minutes { get; init; }
}

/// <summary>A gift that can be bought a few times each week.</summary>
public sealed class OperationGiftConfig : SlotGiftConfig
{
    public int MaxCount { get; init; }
}

/// <summary>A step of the pay plan, earned by the total paid in one month.</summary>
public sealed class PayPlanConfig : IConfig
{
    [TextId]
    public int Name { get; init; }
    public float Price { get; init; }
    public float Price_CN { get; init; }

    [RowOf<AwardConfig>]
    public List<int> AwardIds { get; init; } = [];
}

/// <summary>A letter that every player gets once, on reaching both its login day and its chapter.</summary>
public sealed class MailConfig : IConfig
{
    [TextId]
    public int Title { get; init; }

    [TextId]
    public int Text { get; init; }
    public int LoginDay { get; init; }

    [RowOf<ChapterConfig>]
    public int ChapterId { get; init; }
    public int DaysKept { get; init; }

    [RowOf<AwardConfig>]
    public int AwardId { get; init; }
}
