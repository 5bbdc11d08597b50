namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Buys an optional gift with the choice made in each slot.</summary>
    public sealed class BuyOptionalShopItem_SendData : Account_SendData
    {
        public int configId;
        public int buyType;
        public bool useAdVolume;
        public string? buyToken;
        public int optionalShop1Number;
        public int optionalShop2Number;
        public int optionalShop3Number;
    }

    /// <summary>The contents of an optional gift.</summary>
    public sealed class BuyOptionalShopItem_RecvData : ItemInfo
    {
        public int configId;

        /// <summary>Purchases left.</summary>
        public int buyCount;
    }

    /// <summary>Delivers a paid operation gift.</summary>
    public sealed class GetTimeLimitGift_SendData : Account_SendData
    {
        public int giftId;
        public string? buyToken;
        public List<SlotSelectMeg_Web> gifts = [];
    }

    /// <summary>The contents of an operation gift.</summary>
    public sealed class GetTimeLimitGift_RecvData : ItemInfo
    {
        public int configId;
        public int buyCount;
    }

    /// <summary>Delivers a paid pop-up gift.</summary>
    public sealed class BuyOperateGift_SendData : Account_SendData
    {
        public int configId;
        public string? buyToken;
        public List<SlotSelectMeg_Web> selects = [];
    }

    /// <summary>The contents of a pop-up gift, and the gifts still running.</summary>
    public sealed class BuyOperateGift_RecvData : ItemInfo
    {
        public List<TimeOperateGift> timeOperateGifts = [];
    }

    /// <summary>Stores the choice made in a gift's slot.</summary>
    public sealed class SaveGiftSelect_SendData : Account_SendData
    {
        public int type;
        public int configId;
        public int index;
        public int awardIndex;
    }

    /// <summary>Asks for the pop-up gift of a moment.</summary>
    public sealed class AddPopGift_SendData : Account_SendData
    {
        public int type;
    }

    /// <summary>The running pop-up gifts.</summary>
    public sealed class AddPopGift_RecvData
    {
        public List<TimeOperateGift> timeOperateGifts = [];
    }
}

/// <summary>The choice made in a slot, from 1; 0 for none.</summary>
public struct SlotSelectMeg_Web
{
    public int index;
    public int awardIndex;
}

/// <summary>A slot of a gift, with its candidates.</summary>
public sealed partial class GiftSelectSlotMeg
{
    public int index;
    public List<ItemData_Web> itemInfo = [];
    public int bgState;

    /// <summary>The chosen candidate, from 1, or 0 for none.</summary>
    public int select;
}

/// <summary>A pop-up gift.</summary>
public sealed partial class TimeOperateGift
{
    public int giftId;
    public int name;
    public int discount;
    public float price;
    public int endTime;

    /// <summary>The kind of trigger, less one.</summary>
    public int type;
    public int adName;
    public int payId;
    public List<GiftSelectSlotMeg> giftInfo = [];
}

/// <summary>A gift that the server sells for a limited time.</summary>
public sealed partial class OperationGiftMeg
{
    public int giftId;
    public long endTime;
    public int discount;
    public float price;
    public int buyCount;

    /// <summary>The store's product id.</summary>
    public string payId = "";
    public int maxCount;
    public List<GiftSelectSlotMeg> giftInfo = [];
}

/// <summary>An optional gift on sale.</summary>
public sealed partial class OptionalGiftMeg
{
    public int configId;

    /// <summary>Purchases left.</summary>
    public int buyCount;
    public long endTime;
}

/// <summary>A candidate of a gift's slot.</summary>
public struct ItemData_Web
{
    public int configId;
    public int quality;
    public int count;

    public readonly ItemData ToItemData() => new(configId, count, quality);
}
