namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Chooses the daily challenge's difficulty.</summary>
    public sealed class ChangeDifficult_SenData : Account_SendData
    {
        public int type = (int)ActivityType.Challenge;
        public int cDayDifficult;
    }

    /// <summary>Buys an extra entry to an activity.</summary>
    public sealed class BuyChallengeTime_SendData : Account_SendData
    {
        public long configId;
    }

    /// <summary>The gems and entry purchases left.</summary>
    public sealed class BuyChallengeTime_RecvData : ResourceChanges
    {
        public int remainCount;
    }

    /// <summary>Claims a box of the daily challenge.</summary>
    public sealed class GetChallengeAward_SenData : Account_SendData
    {
        public int configId;
        public int index;
    }

    /// <summary>The contents of a challenge box, and the state of every box.</summary>
    public sealed class GetChallengeAward_RecvData : ResourceChanges
    {
        public Item2[] dropItems = [];
        public Equip4[] dropEquips = [];
        public int[] awardReceive = [];
    }

    /// <summary>Opens an activity battle.</summary>
    public sealed class StartChallengeDay_SendData : Account_SendData
    {
        public int configId;
        public bool isRestoreFight;

        /// <summary>The tower's floor and chapter, as JSON text.</summary>
        public string? activityInfo;
    }

    /// <summary>The cost of an entry, and the chapter that sets the battle's difficulty.</summary>
    public sealed class StartChallengeDay_RecvData : GoodsChanges
    {
        public int configId;

        /// <summary>Entries used today.</summary>
        public int count;
        public int baseChapterId;
    }

    /// <summary>What an activity battle earned.</summary>
    public sealed class EndChallengeDay_RecvData : ItemInfo
    {
        public int level;
        public int leftCount;
        public int[] awardReceive = [];
        public int challengeMaxLevel;
        public bool needRefresh;
        public TrailTowerInfo trailTowerInfo = new();

        /// <summary>Whether the server accepted the battle.</summary>
        public bool flag;
        public int code;
    }
}

/// <summary>Today's entries of one activity.</summary>
public sealed class ActivityMeg_Web
{
    public int configId;
    public int count;
    public int leftBuyCount;
}

/// <summary>Today's daily challenge.</summary>
public sealed class ChallengeMeg_Web
{
    public int configId;
    public int maxLevel;
    public int baseChapterId;
    public int[] challengeAward = [];
    public SelectChallengeMeg_Wed[] bufferPS = [];
}

/// <summary>A difficulty of the daily challenge, with today's buffs.</summary>
public sealed class SelectChallengeMeg_Wed
{
    public int configId;
    public List<int> bufferIds = [];
}
