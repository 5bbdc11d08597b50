/*
 * Keeps the player's dealings with offers: advertisement views, the voucher preference, optional
 * gift choices and share counts. View counts and gift choices are objects edited in place, so
 * their setters finish with an explicit Save. Share counts come from the server and live only in a
 * plain dictionary, which stays empty while sharing is off.
 */
namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    const int HomeShareId = 1000;
    const int HomeShareFunction = 29;

    readonly LocalDataCus_Web<LocalADData> localAD_OffLineFast = new(PlayerDataKey.OffLineFast, new());
    readonly Dictionary<int, int> shareMegs = [];

    /// <summary>Whether the player lets vouchers stand in for advertisements.</summary>
    public LocalDataBool GuangGaoJuan { get; } = new(PlayerDataKey.GuangGaoJuan, true, LocalDataType.Player);
    public LocalDataDic<int, LocalOptionalGiftItem> LocalOptionalGiftItems { get; } =
        new(PlayerDataKey.LocalOptionalGiftItem, [], LocalDataType.Player);

    /// <summary>
    /// The preference alone isn't enough; at least one voucher must be in stock.
    /// </summary>
    public bool IsUseGuangGaoJuan => GuangGaoJuan.Value && GetItemNum(GoodsId.Advertising) > 0;

    static bool CanShare => GameController.Instance.HaveShare;

    public void ChangeGuangGaoJuan() => GuangGaoJuan.Value = !GuangGaoJuan.Value;

    /// <summary>The advertisements watched today.</summary>
    public int Get_ADCount(SaveADType localADType) =>
        localADType == SaveADType.OffLineFast ? localAD_OffLineFast.Value.SeeADCount : 0;

    public void Add_ADCount(SaveADType localADType)
    {
        if (localADType != SaveADType.OffLineFast)
            return;
        localAD_OffLineFast.Value.SeeADCount++;
        localAD_OffLineFast.Save();
    }

    public void Clear_ADData(ShopADMaxType shopADMaxType)
    {
        // Only the daily reset touches the count; any other limit type leaves it alone.
        if (shopADMaxType != ShopADMaxType.OneDay)
            return;
        localAD_OffLineFast.Value.SeeADCount = 0;
        localAD_OffLineFast.Save();
    }

    public int GetOptionalGiftItem(int id, int slot) => OptionalGift(id).Slot(slot);

    public void SetOptionalGiftItem(int id, int slot, int slotValue)
    {
        // Slot returns a reference, so the assignment writes the field itself. Slots 2 and 3 have
        // their own fields, and any other number lands in the first.
        OptionalGift(id).Slot(slot) = slotValue;
        LocalOptionalGiftItems.Save();
    }

    public void ClearOptionalGiftItem()
    {
        // Entries stay in the dictionary; only their choices return to 0.
        foreach (var gift in LocalOptionalGiftItems.Value.Values)
            gift.SelectSlot_1 = gift.SelectSlot_2 = gift.SelectSlot_3 = 0;
        LocalOptionalGiftItems.Save();
    }

    public void SyncWeb_Share(IEnumerable<ShareMeg>? data)
    {
        // The list replaces the old state: a share absent from it is forgotten, and null empties
        // everything.
        shareMegs.Clear();
        foreach (var share in data ?? [])
            SyncWeb_Share(share.configId, share.count);
    }

    public void SyncWeb_Share(int shareID, int have)
    {
        if (CanShare)
            shareMegs[shareID] = have;
    }

    public int GetShareCount(int shareID)
    {
        if (!CanShare)
            return 0;
        // An unknown id is logged and still yields 0, the value TryGetValue leaves on a miss.
        if (!shareMegs.TryGetValue(shareID, out int count))
            LogHelper.LogError($"未知分享配置{shareID}");
        return count;
    }

    /// <summary>
    /// The home share also needs its function unlocked; other shares need only a count above 0.
    /// </summary>
    public bool HaveShare(int shareID) =>
        GetShareCount(shareID) > 0
        && (shareID != HomeShareId || FunctionServices.Instance.IsFunctionOpen(HomeShareFunction));

    LocalOptionalGiftItem OptionalGift(int id)
    {
        var gifts = LocalOptionalGiftItems.Value;
        // A first access, even a read, adds an empty entry, so callers never get null.
        return gifts.GetValueOrDefault(id) ?? (gifts[id] = new LocalOptionalGiftItem());
    }
}
