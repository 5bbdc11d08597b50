namespace Caromancer.Server;

/// <summary>One login.</summary>
sealed class Session
{
    public long Token { get; set; }

    /// <summary>Kept until the token is first used, since the game may never have received it.</summary>
    public Greeting? Greeting { get; set; }

    /// <summary>For each value that the game overwrites, the request that wrote it last.</summary>
    public Dictionary<string, long> Writes { get; set; } = [];
}

/// <summary>The reply to a login.</summary>
sealed record Greeting(string Signature, string Reply, bool WasFirstLogin, bool WasFirstOfDay);

/// <summary>An owned piece of equipment.</summary>
sealed record Piece(long Id, int DesignId)
{
    public int Quality { get; set; }
    public int Level { get; set; } = 1;

    public Equip4 ToWire() =>
        new()
        {
            id = Id,
            configId = DesignId,
            qualityId = Quality,
            level = Level,
        };
}

/// <summary>The battle that has been paid for and not yet reported.</summary>
/// <param name="ChapterId">The chapter whose drops and prizes it pays.</param>
/// <param name="ActivityId">0 for a chapter battle.</param>
sealed record OpenBattle(int ChapterId, int Day, int ActivityId = 0);

/// <summary>How far a task has come.</summary>
sealed record TaskProgress(TaskState State, int Progress);

/// <summary>A lifetime count that the game keeps for its tasks.</summary>
sealed record TaskCounter(TaskType Type, int Code, int Value);

/// <summary>A <see cref="MailConfig"/> row that has been posted. It stays on record, so that it is posted once.</summary>
sealed record Letter(int Id, long PostedAt)
{
    public int State { get; set; }
    public bool IsDeleted { get; set; }
}

/// <summary>What the shop has on offer for this player.</summary>
sealed class ShopState
{
    public List<int> DailyOffers { get; set; } = [];
    public Dictionary<int, DrawCounts> Boxes { get; set; } = [];
    public List<RunningGift> TimedGifts { get; set; } = [];

    /// <summary>The candidate chosen for each slot of a gift, from 1.</summary>
    public Dictionary<string, int> Choices { get; set; } = [];
}

/// <summary>The draws from a box since it last gave what each of its guarantees promises.</summary>
sealed record DrawCounts(int SinceSmall = 0, int SinceBig = 0);

/// <summary>A <see cref="TimedGiftConfig"/> row on offer.</summary>
sealed record RunningGift(int Id, long EndsAt);

/// <summary>An amount in both price lists.</summary>
readonly record struct Money(decimal Dollars, decimal Yuan)
{
    public static Money operator +(Money left, Money right) =>
        new(left.Dollars + right.Dollars, left.Yuan + right.Yuan);

    public bool Reaches(float dollars, float yuan) => Dollars >= (decimal)dollars || Yuan >= (decimal)yuan;
}

/// <summary>What has been paid, and the offers that grow with it.</summary>
sealed class PaymentState
{
    public Money Total { get; set; }
    public Money ThisMonth { get; set; }

    /// <summary>The login day on which each recharge tier was reached.</summary>
    public Dictionary<int, int> TiersReached { get; set; } = [];
    public int PotId { get; set; }
    public int PotValue { get; set; }
    public int ChapterPassLevel { get; set; }
}

/// <summary>This month's battle pass.</summary>
sealed class PassState
{
    public int Level { get; set; } = 1;
    public int Experience { get; set; }
    public bool IsBought { get; set; }
    public List<int>[] Claimed { get; set; } =
    [
        [],
        [],
        [],
    ];
}

/// <summary>Today's challenge.</summary>
sealed class ChallengeState
{
    /// <summary>The rules drawn for each difficulty's row.</summary>
    public Dictionary<int, List<int>> Buffs { get; set; } = [];
    public int ChosenId { get; set; }

    /// <summary>Fixed by the day's first battle.</summary>
    public int ChapterId { get; set; }
    public int BestLevel { get; set; }
}

/// <summary>The player's standing in the rank battle.</summary>
sealed class RankState
{
    public int Grade { get; set; } = (int)RankGradeType.T0;
    public int BestGrade { get; set; }
    public long Damage { get; set; }

    /// <summary>The seasons whose prize is still owed.</summary>
    public List<SeasonResult> Unpaid { get; set; } = [];
}

/// <summary>Where a season ended.</summary>
sealed record SeasonResult(int Grade, int Place);

/// <summary>The run through the trial tower, and what outlasts it.</summary>
sealed class TowerState
{
    public int Floor { get; set; }
    public int BestFloor { get; set; }
    public List<int> Equipped { get; set; } = [];
    public List<int> Offered { get; set; } = [];
    public List<int> Unlocked { get; set; } = [];
    public List<int> LastUsed { get; set; } = [];
}

/// <summary>One occurrence of a carnival.</summary>
sealed record CarnivalRun(int Id, int FirstDay);
