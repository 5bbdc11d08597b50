/*
 * Holds the latest carnival record and derives the state of its shop and gifts from it. SyncData
 * replaces the record and rebuilds both collections, while the update methods change trades or
 * gifts in between. ItemInfoLst keeps one object per trade id, and giftItemsDic maps gift ids to
 * remaining counts. An id of 0 closes the carnival for the queries here that depend on IsOpen.
 */
namespace Caromancer.Game;

/// <summary>Mirrors the running carnival: its trades, its gifts and when its parts end.</summary>
public sealed class CarnivalService : Singleton<CarnivalService>
{
    readonly Dictionary<int, int> giftItemsDic = [];

    public CarnivalLoginData CarnivalInfo { get; private set; } = new();
    public List<CarnivalItemInfo> ItemInfoLst { get; } = [];
    public ShopRechargeData ShopRechargeData { get; } = new();

    public CarnivalConfig? CarnConfig =>
        IsOpen ? ConfigService.sharedInstance.Get<CarnivalConfig>(GetCarnivalID()) : null;
    public bool IsOpen => GetCarnivalID() != 0;
    public bool IsCarnivalGiftOpen => IsOpen;
    /// <summary>
    /// Without a carnival the tasks count as ended. The end second itself still belongs to the
    /// running time.
    /// </summary>
    public bool IsTaskEnd => !IsOpen || CarnivalInfo.carnivalTaskEndTime < TimeHelper.ClientNowSeconds();

    public int GetCarnivalID() => CarnivalInfo.carnivalId;

    public void SyncData(CarnivalLoginData? carnival)
    {
        CarnivalInfo = carnival ?? new();
        // The announcement of a carnival that has ended would open on nothing, and hold back every later pop-up.
        if (!IsOpen)
            UIServices.Instance.OutCheckPanel(WaitOpenUIType.CarnivalGift, update: false, must: false);
        // The updates below only add or overwrite entries, so those of the previous carnival have
        // to go first.
        ItemInfoLst.Clear();
        giftItemsDic.Clear();
        UpdateShopInfo();
        UpdateGiftInfo(CarnivalInfo.carnivalGiftItems);
    }

    public void UpdateShopInfo(CarnivalShopData[] trades)
    {
        CarnivalInfo.carnivalShopItems = trades;
        UpdateShopInfo();
    }

    /// <summary>Works out again which trades the player can afford.</summary>
    public void UpdateShopInfo()
    {
        foreach (var record in CarnivalInfo.carnivalShopItems ?? [])
        {
            var trade = FindTrade(record.configId);
            // A trade already listed is refreshed in place, so references to it stay current until
            // the next SyncData.
            if (trade is null)
                ItemInfoLst.Add(trade = new CarnivalItemInfo(record.configId));
            trade.Refresh(record.leftCount);
        }
    }

    public void UpdateGiftInfo(CarnivalShopData[]? gifts)
    {
        foreach (var gift in gifts ?? [])
            UpdateGiftInfo(gift.configId, gift.leftCount);
    }

    public void UpdateGiftInfo(int giftId, int leftCount) => giftItemsDic[giftId] = leftCount;

    public CarnivalItemInfo? GetShopItemInfo(int shopId)
    {
        var trade = FindTrade(shopId);
        if (trade is null)
            LogHelper.LogError($"兑换商店不存在ID：{shopId}");
        return trade;
    }

    /// <summary>
    /// A gift whose count has not been reported still has its full PayTime.
    /// </summary>
    public int GetGiftLeftCount(int giftId) =>
        giftItemsDic.TryGetValue(giftId, out var left)
            ? left
            : ConfigService.sharedInstance.Require<PopGiftConfig>(giftId).PayTime;

    public bool CheckCarnivalTaskTip() => TaskService.Instance.CheckRedTip(TaskGroup.Carnival);

    /// <summary>
    /// State dates from the last UpdateShopInfo, so items gained or spent since then show only
    /// after another one.
    /// </summary>
    public bool CheckCarnivalRechargeTip() => ItemInfoLst.Exists(trade => trade.State == CarnivalItemInfo.Affordable);

    CarnivalItemInfo? FindTrade(int shopId) => ItemInfoLst.Find(trade => trade.shopId == shopId);
}
