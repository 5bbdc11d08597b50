namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>The state of the trial tower.</summary>
    public sealed class TrailTowerInfo
    {
        /// <summary>Floors passed in this run.</summary>
        public int level;
        public int maxLevel;
        public int[] towerAward = [];
        public List<int> equipSkills = [];
        public List<int> unLockSkills = [];

        /// <summary>The skills on offer.</summary>
        public List<int> skillIds = [];
        public ItemInfo firstCompleteAward = new();
    }

    /// <summary>The tower at the start of a new run.</summary>
    public sealed class ResetTower_RecvData
    {
        public List<int> equipSkills = [];
        public List<int> unLockSkills = [];
        public int level;
    }

    /// <summary>Sweeps the tower with a set of skills.</summary>
    public sealed class ClearanceTower_SendData : Account_SendData
    {
        public List<int> skillIds = [];
    }

    /// <summary>What a sweep of the tower earned, and the floor it reached.</summary>
    public sealed class ClearanceTower_RecvData : ItemInfo
    {
        public List<int> equipSkills = [];
        public int level;
    }

    /// <summary>Buys from the trial shop.</summary>
    public sealed class BuyTrialShop_SenData : Account_SendData
    {
        public int trialShopItemId;
        public int trialShopCount;
    }

    /// <summary>The goods bought from the trial shop.</summary>
    public sealed class BuyTrialShop_RecvData : ItemInfo
    {
        public int trialShopItemId;

        /// <summary>Purchases left.</summary>
        public int buyCount;
    }

    /// <summary>The restocked trial shop.</summary>
    public sealed class HandleRefresh_RecvData : ItemInfo
    {
        public List<PagodaShopMeg> trialShopList = [];
    }

    /// <summary>The skills of the last run.</summary>
    public sealed class GetLastTowerSkill_RecvData
    {
        public List<int> skills = [];
    }

    /// <summary>Puts a tower skill in a slot.</summary>
    public sealed class ChooseTowerSkill_SendData : Account_SendData
    {
        public int addSkillId;
        public int index;
    }

    /// <summary>The tower skills now worn, in slot order.</summary>
    public sealed class ChooseTowerSkill_RecvData
    {
        public List<int> equipSkills = [];
    }
}

/// <summary>A row of the trial shop.</summary>
public sealed partial class PagodaShopMeg
{
    public int trialShopItemId;

    /// <summary>Purchases left.</summary>
    public int buyCount;
}
