namespace Caromancer.Server;

/// <summary>All that is kept of one role, stored as one JSON document.</summary>
sealed class Account
{
    public const int FirstChapterId = 10001;

    public long RoleId { get; set; }
    public Session Session { get; set; } = new();
    public string Nick { get; set; } = "";
    public string Head { get; set; } = "";

    /// <summary>0 until the account is set up.</summary>
    public int FirstDay { get; set; }

    /// <summary>The day of the last daily reset, which all that is counted by the day, week or month belongs to.</summary>
    public int Day { get; set; }
    public int LoginDays { get; set; }

    public int Level { get; set; } = 1;
    public int AwardedLevel { get; set; } = 1;
    public int NormalTalent { get; set; }
    public int AdvancedTalent { get; set; } = TalentServices.FirstAdvancedTalent - 1;
    public Dictionary<int, int> Goods { get; set; } = [];
    public long EnergySince { get; set; }
    public long EarningSince { get; set; }

    public List<Piece> Pieces { get; set; } = [];
    public long LastPieceId { get; set; }
    public Dictionary<EquipPart, long> Worn { get; set; } = [];
    public List<int> Wishes { get; set; } = [];

    /// <summary>The newest unlocked chapter.</summary>
    public int ChapterId { get; set; } = FirstChapterId;
    public int BattlesStarted { get; set; }
    public OpenBattle? Battle { get; set; }

    /// <summary>The boxes reached, and whether each is claimed.</summary>
    public Dictionary<int, bool> ChapterBoxes { get; set; } = [];

    public Dictionary<int, TaskProgress> Tasks { get; set; } = [];
    public List<TaskCounter> TaskCounters { get; set; } = [];
    public List<Letter> Letters { get; set; } = [];
    public string CustomData { get; set; } = "";
    public Dictionary<string, string> SavedKeys { get; set; } = [];

    public Dictionary<Period, Dictionary<string, int>> Tallies { get; set; } = [];
    public ShopState Shop { get; set; } = new();
    public PaymentState Payments { get; set; } = new();
    public PassState Pass { get; set; } = new();
    public ChallengeState Challenge { get; set; } = new();
    public RankState Rank { get; set; } = new();
    public TowerState Tower { get; set; } = new();
    public CarnivalRun? Carnival { get; set; }
}
