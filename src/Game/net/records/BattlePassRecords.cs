namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Delivers the paid track.</summary>
    public sealed class openSeniorWar_SendData : RoleFirst_SendData
    {
        public string? buyToken;
    }

    /// <summary>What came with the paid track.</summary>
    public sealed class openSeniorWar_RecvData : ResourceChanges;

    /// <summary>Asks for the state of the battle pass.</summary>
    public sealed class getWarInfo_SendData : RoleFirst_SendData;

    /// <summary>The battle pass, with the levels claimed on each track.</summary>
    public sealed class getWarInfo_RecvData
    {
        public int[] rewardsLevel = [];
        public int[] seniorRewardsLevel = [];
        public int[] bankRewardsLevel = [];
        public int warLevel;
        public int warExp;
        public int month;

        /// <summary>1 once the paid track is bought.</summary>
        public int seniorState;
    }

    /// <summary>Claims a level of a track.</summary>
    public sealed class getWarAwards_SendData : RoleFirst_SendData
    {
        public int warLevel;

        /// <summary>1 for the free track, 2 for the paid one, 3 for the bank.</summary>
        public int warType;
    }

    /// <summary>The award of a level, and the levels now claimed on its track.</summary>
    public sealed class getWarAwards_RecvData : ItemInfo
    {
        public int[] rewardsLevel = [];
        public int warExp;
        public int warLevel;
    }

    /// <summary>Buys the next level.</summary>
    public sealed class levelUpByDiamond_SendData : RoleFirst_SendData;

    /// <summary>The level bought.</summary>
    public sealed class levelUpByDiamond_RecvData : ResourceChanges
    {
        public int warLevel;
    }
}
