namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>The ranking room, and the prize of the season before if it was still owed.</summary>
    public sealed class getRankScene_RecvData : ItemInfo
    {
        public RankRoomMeg_WebData rankInfo = new();
        public RankGradeAwardInfo[] rankLevelAward = [];
    }

    /// <summary>Claims the award for reaching a grade.</summary>
    public sealed class getRankAward_SendData : Account_SendData
    {
        public int levelId;
    }

    /// <summary>A sample of the running ranking battle.</summary>
    public sealed class RecordRankDamage_SendData : Account_SendData
    {
        public int ballNum;
        public long damage;
        public int level;
        public fightRecord_RecvData fightRecord = new();
    }
}

/// <summary>The player's grade and the running season.</summary>
public sealed class RankInfo_Web
{
    public int awardState;
    public int rankSeason;
    public int levelId;
}

/// <summary>The player's group in the running season.</summary>
public sealed class RankRoomMeg_WebData
{
    public int groupId;
    public int groupRank;
    public int lastRank;
    public int levelId;
    public int lastLevelId;
    public long damage;
    public RankRoomRole_WebData[] groupInfos = [];
    public int seasonStartTime;
    public int seasonEndTime;
    public int seasonShowId;
}

/// <summary>A member of a ranking group; the texts are in Base62.</summary>
public sealed class RankRoomRole_WebData
{
    public string head = "";
    public string nick = "";
    public long playerId;
    public long score;
    public int ord;
}

/// <summary>The claim state of one grade's award.</summary>
public sealed class RankGradeAwardInfo
{
    public int levelId;
    public int state;
}
