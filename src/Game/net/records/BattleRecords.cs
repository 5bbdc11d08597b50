namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Opens a chapter battle.</summary>
    public sealed class StartFight_SendData : Account_SendData
    {
        public int chapterId;
        public bool isRestoreFight;
        public bool isGuide;
    }

    /// <summary>The energy left after a chapter start.</summary>
    public sealed class StartFight_RecvData : ResourceChanges
    {
        public int chapterId;
    }

    /// <summary>What a chapter battle earned and unlocked.</summary>
    public sealed class EndFight_RecvData : ItemInfo
    {
        public int level;

        /// <summary>The highest unlocked chapter.</summary>
        public int chapterId;

        /// <summary>The chapter boxes that became claimable.</summary>
        public int[] chapterAwardIds = [];
        public int savingPotValue;

        /// <summary>Whether the server accepted the battle.</summary>
        public bool flag;
        public int code;
    }

    /// <summary>Sweeps a chapter.</summary>
    public sealed class QuickFight_SendData : Account_SendData
    {
        public int chapterId;

        /// <summary>1 for energy, 2 after an advertisement, 3 for a voucher.</summary>
        public int fightType;
    }

    /// <summary>What a sweep earned.</summary>
    public sealed class QuickFight_RecvData : ItemInfo
    {
        public int level;
    }

    /// <summary>A sample of the running battle.</summary>
    public sealed class FightRecord_SendData : Account_SendData
    {
        public VerifyRoleData fightRecord = new();
    }

    /// <summary>Whether the server accepted a sample of a battle.</summary>
    public sealed class fightRecord_RecvData
    {
        public bool flag;
        public int code;
    }

    /// <summary>Pays for a revive.</summary>
    public sealed class Resurgence_SenData : Account_SendData
    {
        /// <summary>0 for gems, 1 after an advertisement.</summary>
        public int useType;
        public bool useAdVolume;
    }

    /// <summary>What is left after a revive.</summary>
    public sealed class Resurgence_RecvData : ResourceChanges;

    /// <summary>Claims a chapter box.</summary>
    public sealed class ChapterAward_SendData : Account_SendData
    {
        public int awardId;
    }

    /// <summary>The contents of a chapter box.</summary>
    public sealed class ChapterAward_RecvData : ItemInfo
    {
        public int awardId;
    }

    /// <summary>Spends goods during a battle.</summary>
    public sealed class ConsumeResources_SendData : Account_SendData
    {
        public int configId;
        public int consumeCount;
    }

    /// <summary>The total left of the goods spent.</summary>
    public sealed class ConsumeResources_RecvData
    {
        public int configId;
        public int count;
    }
}

/// <summary>A chapter box that has been reached.</summary>
public sealed class ChapterAward
{
    public int awardId;

    /// <summary>Whether it has been claimed.</summary>
    public bool state;
}
