namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Buys an entry of the shop.</summary>
    public sealed class BuyShop_SendData : Account_SendData
    {
        public int buyType;
        public int shopItemId;
        public int shopCount;
        public string? buyToken;
        public bool useAdVolume;
    }

    /// <summary>The goods bought, with the entry's guarantee and advertisement counters.</summary>
    public sealed class BuyShop_RecvData : ItemInfo
    {
        public int shopItemId;
        public int boxBdCount;
        public int minBdCount;
        public ShopAdData adInfo;
    }

    /// <summary>Buys a daily, weekly or monthly pack.</summary>
    public sealed class BuyGift_SendData : Account_SendData
    {
        public int buyType;
        public int giftItemId;
        public int giftCount;
        public string? buyToken;
        public bool useAdVolume;
    }

    /// <summary>The contents of a pack, and how often it has been taken.</summary>
    public sealed class BuyGift_RecvData : ItemInfo
    {
        public int giftItemId;
        public int buyCount;
        public int adCount;
    }
}

/// <summary>A box that is on sale for a time.</summary>
public sealed class ShopModelItem_Web
{
    public int itemId;
    public int endTime;
}

/// <summary>An entry of today's daily shop.</summary>
public sealed class DailyshopMeg_Web
{
    public int configId;

    /// <summary>Whether it has been bought.</summary>
    public bool state;
}

/// <summary>The draws made from a box since its big and its small guarantee.</summary>
public sealed class BoxGeneralMeg_Web
{
    public int configId;
    public int bdUseCount;
    public int minBdCount;
}

/// <summary>The advertisements watched for a shop entry, and when their period ends.</summary>
public struct ShopAdData
{
    public int configId;
    public int count;
    public int SeeADSecondTime;
}

/// <summary>A daily, weekly or monthly pack with its counters and limits.</summary>
public sealed class GiftData
{
    public int configId;
    public int buyCount;
    public int adCount;
    public int maxBuyCount;
    public int maxAdCount;
}
