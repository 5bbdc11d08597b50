namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>The totals paid: ever, in this pay plan, and towards the recharge days.</summary>
    public sealed class GetPayInfo__RecvData
    {
        public float totalPayUs;
        public float totalPayCn;
        public float reTotalPayUs;
        public float reTotalPayCn;
        public float totalRechargePayCn;
        public float totalRechargePayUs;
        public RechargeInfo[] rechargeInfo = [];
    }

    /// <summary>The gems of a broken pot, and the pot that follows.</summary>
    public sealed class GetSavingPot_RecvData : ResourceChanges
    {
        public int savingPotValue;
        public int savingPotConfigId;
    }

    /// <summary>Claims steps of the pay plan or rows of the chapter pass.</summary>
    public sealed class ReceivePayAward__SendData : Account_SendData
    {
        public int[] awardConfigIds = [];
    }

    /// <summary>The level of the chapter pass now owned.</summary>
    public sealed class BuyGradeChapter_RecvData : ResourceChanges
    {
        public int buyLevel;
    }

    /// <summary>The claim state of each day of a recharge tier.</summary>
    public sealed class RechargeInfo
    {
        public int id;
        public List<int> awardState = [];
    }

    /// <summary>Claims a day of a recharge tier.</summary>
    public sealed class receiveRechargeLogin_SendData : Account_SendData
    {
        public int configId;
        public int index;
    }

    /// <summary>The award of a recharge day, and the state of every tier.</summary>
    public sealed class receiveRechargeLogin_RecvData : ItemInfo
    {
        public RechargeInfo[] rechargeInfos = [];
    }

    /// <summary>Delivers a paid order that matched no offer.</summary>
    public sealed class GetSupplementGift_SendData : Account_SendData
    {
        public string? buyToken;
        public string payId = "";
    }

    /// <summary>What an unmatched order brought.</summary>
    public sealed class GetSupplementGift_RecvData : ItemInfo
    {
        public bool isSuccess;
    }

    /// <summary>Asks whether an order is known.</summary>
    public sealed class queryToken_SendData : RoleFirst_SendData
    {
        public string? buyToken;
    }

    /// <summary>Whether an order is known, and whether it is irregular.</summary>
    public sealed class queryToken_RecvData
    {
        public bool flag;
        public bool error;
    }

    /// <summary>Asks whether an advertisement trade is valid.</summary>
    public sealed class verify_SendData : RoleFirst_SendData
    {
        public string? vid;
    }

    /// <summary>Whether an advertisement trade is valid.</summary>
    public sealed class verify_RecvData
    {
        public bool isValid;
    }

    /// <summary>Asks for the orders that were paid and never delivered.</summary>
    public sealed class lostOrderQuery_SendData : RoleFirst_SendData;

    /// <summary>The orders that were paid and never delivered.</summary>
    public sealed class lostOrderQuery_RecvData
    {
        public lostOrder[] lostOrders = [];
    }

    /// <summary>Asks for the store product of a pay id.</summary>
    public sealed class readyToPay_SendData : RoleFirst_SendData
    {
        public string payId = "";
    }

    /// <summary>The store product to pay for.</summary>
    public sealed class readyToPay_RecvData
    {
        public string code = "";
    }
}

/// <summary>An order that was paid and never delivered.</summary>
public sealed class lostOrder
{
    public string token = "";
    public string payId = "";
}

/// <summary>The totals paid towards the recharge tiers, and the state of each.</summary>
public sealed class RechargeLogin
{
    public float totalPayCn;
    public float totalPayUs;
    public ServerHelper.RechargeInfo[] rechargeInfo = [];
}

/// <summary>The running pay plan.</summary>
public sealed class PayPlanModel
{
    public long resetTime;
    public float totalPayUs;
    public float totalPayCn;
    public List<PayPlanItemMeg_Web> infos = [];
}

/// <summary>A step of the pay plan; its prices are in hundredths.</summary>
public sealed class PayPlanItemMeg_Web
{
    public int configId;
    public List<int> awardIds = [];
    public float cnPrice;
    public float usPrice;
    public int nameId;
    public int state;
}
