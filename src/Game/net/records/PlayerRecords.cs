namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Claims a task.</summary>
    public sealed class TaskAward_SendData : Account_SendData
    {
        public int taskConfigId;
    }

    /// <summary>The award of a task.</summary>
    public sealed class TaskAward_RecvData : ItemInfo
    {
        public int taskConfigId;
        public int level;
    }

    /// <summary>Uploads the tasks that changed.</summary>
    public sealed class Task_SendData : Account_SendData
    {
        public Task_WebData[] tasks = [];
    }

    /// <summary>Uploads the task counters that changed.</summary>
    public sealed class Task_SendInfo : Account_SendData
    {
        public List<Task_WebInfo> taskCollects = [];
    }

    /// <summary>Asks for the energy recovered so far.</summary>
    public sealed class updateEnergy_SendData : Account_SendData;

    /// <summary>The energy held, and when the next point comes.</summary>
    public sealed class updateEnergy_RecvData
    {
        public long energy;
        public long nextEnergySeconds;
        public long now;
    }

    /// <summary>Buys energy for gems, or takes it after an advertisement.</summary>
    public sealed class BuyEnergy_SenData : Account_SendData
    {
        public bool isBuy;
        public bool useAdVolume;
    }

    /// <summary>The energy bought, and the refills of that kind left today.</summary>
    public sealed class BuyEnergy_RecvData : ResourceChanges
    {
        public int remainCount;
    }

    /// <summary>Previews or collects offline earnings.</summary>
    public sealed class GetEarning_SendData : Account_SendData
    {
        public bool fast;
        public bool ad;
        public bool useAdVolume;
    }

    /// <summary>What a collection would give.</summary>
    public sealed class ShowEarning_RecvData
    {
        public Item3[] items = [];
    }

    /// <summary>The earnings collected.</summary>
    public sealed class GetEarning_RecvData : ItemInfo
    {
        public int level;
        public int fastEarningCount;
        public int lastEarningTime;
    }

    /// <summary>Claims the award for a share.</summary>
    public sealed class GetShareAward_SendData : Account_SendData
    {
        public int configId;
        public int shareType;
    }

    /// <summary>The award for a share.</summary>
    public sealed class GetShareAward_RecvData : ItemInfo
    {
        public int configId;
        public int count;
        public int level;
        public int collectionState;
    }

    /// <summary>Stores the player's custom data.</summary>
    public sealed class CoustomData : Account_SendData
    {
        public string data = "";
    }

    /// <summary>Stores one server-synced key.</summary>
    public sealed class SaveMapData_Send : Account_SendData
    {
        public string key = "";
        public string value = "";
    }

    /// <summary>A developer's request for items.</summary>
    public sealed class TestAddItem_SendData : Account_SendData
    {
        public Item3[] items = [];
    }

    /// <summary>The items that a developer asked for.</summary>
    public sealed class TestAddItem_RecvData : ItemInfo
    {
        public int talentLevelId;
    }

    /// <summary>A developer's request to remove pieces.</summary>
    public sealed class TestDelEquip_SendData : Account_SendData
    {
        public long[] equips = [];
    }

    /// <summary>The pieces are gone.</summary>
    public sealed class TestDelEquip_RecvData;
}

/// <summary>The state and progress of a task.</summary>
public struct Task_WebData
{
    public int configId;
    public int state;
    public int progress;
}

/// <summary>Today's counter of one kind of share.</summary>
public sealed class ShareMeg
{
    public int configId;
    public int count;
}
