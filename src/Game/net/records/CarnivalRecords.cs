namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Trades carnival currency.</summary>
    public sealed class RechargeItem_SendData : Account_SendData
    {
        public int configId;
        public int carnivalId;
        public int count;
    }

    /// <summary>The goods traded for, and the trades left.</summary>
    public sealed class RechargeItem_RecvData : ItemInfo
    {
        public CarnivalShopData[] shopItems = [];
    }

    /// <summary>Delivers a paid carnival gift.</summary>
    public sealed class GiftItem_SendData : Account_SendData
    {
        public string? buyToken;
        public int popGiftId;
    }

    /// <summary>The contents of a carnival gift, and its purchases left.</summary>
    public sealed class GiftItem_RecvData : ItemInfo
    {
        public int popGiftId;
        public int leftCount;
    }
}

/// <summary>A carnival trade or gift, and how many are left.</summary>
public struct CarnivalShopData
{
    public int configId;
    public int leftCount;
}

/// <summary>The running carnival; its id is 0 when there is none.</summary>
public sealed class CarnivalLoginData
{
    public int carnivalId;
    public long carnivalStartTime;
    public long carnivalTaskEndTime;
    public long carnivalGiftEndTime;
    public long carnivalShopEndTime;
    public CarnivalShopData[] carnivalShopItems = [];
    public CarnivalShopData[] carnivalGiftItems = [];
}
