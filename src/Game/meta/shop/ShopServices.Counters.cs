/*
 * Answers how much of a limit is left by setting the stored server counts against the limits in
 * the tables. The sync methods overwrite these fields with what the server reports, and a null
 * collection empties the one it replaces. The getters work the remainder out on each call, so no
 * remainder is stored that could go stale. Wishes also travel the other way, from the player's
 * choice to the server.
 */
namespace Caromancer.Game;

// What the server counts for the shop: box guarantees, advertisement views, energy refills and the wish pool.
public sealed partial class ShopServices
{
    Dictionary<int, BoxGeneralMeg_Web> boxGeneralMeg = [];
    Dictionary<int, ShopAdData> shopAdDatas = [];
    int energyRefillsForGems;
    int energyRefillsForAds;

    public List<int> equipWishIDs { get; private set; } = [];

    /// <summary>The opens left until a box's small or big guarantee.</summary>
    public int GetBoxOutPurpleEquip(int boxId, bool big)
    {
        var box = Tables.Require<ShopBoxConfig>(boxId);
        var opens = boxGeneralMeg.GetValueOrDefault(boxId) ?? new();
        // Each guarantee has its own counter, and a box without a record counts as zero opens. A
        // guarantee of 10 with 3 counted opens leaves 7.
        return big ? box.BigGuarantees - opens.bdUseCount : box.Guarantees - opens.minBdCount;
    }

    public void SetBoxOutPurpleEquip(int boxId, int bigCount, int smallCount) =>
        boxGeneralMeg[boxId] = new()
        {
            configId = boxId,
            bdUseCount = bigCount,
            minBdCount = smallCount,
        };

    public void SyncWeb_BoxGeneral(IEnumerable<BoxGeneralMeg_Web>? boxes) =>
        boxGeneralMeg = (boxes ?? []).ToDictionary(box => box.configId);

    public bool HaveAd(int offerId) => HaveAd(offerId, out _, out _);

    public bool HaveAd(int offerId, out int have, out int max)
    {
        var isKnown = ShopItemMegs.TryGetValue(offerId, out var limit);
        // An offer missing from ShopItemMegs leaves the limit at its default, so both outputs are
        // 0. Without a view record the whole limit is still open.
        have = max = limit.ADMaxCount;
        if (!shopAdDatas.TryGetValue(offerId, out var views))
            return isKnown;

        // With 3 views allowed, 1 used leaves 2, while 5 used gives 0 and not -2.
        have = Math.Clamp(max - views.count, 0, max);
        return have > 0;
    }

    public void SyncWeb_AdData(IEnumerable<ShopAdData>? views) =>
        shopAdDatas = (views ?? []).ToDictionary(offer => offer.configId);

    public void SyncWeb_AdData(ShopAdData views) => shopAdDatas[views.configId] = views;

    public int HaveBuyEnergyCount(bool isAd) => isAd ? energyRefillsForAds : energyRefillsForGems;

    public void SyncWeb_BuyEnergy(bool isAd, int count)
    {
        if (isAd)
            energyRefillsForAds = count;
        else
            energyRefillsForGems = count;
    }

    public List<int> GetEquipWishID() => equipWishIDs;

    public bool VerifyEquipWishID() => equipWishIDs.Count >= Enum.GetValues<EquipPart>().Length;

    public void SyncWeb_EquipWishIDs(IEnumerable<int>? equipIds) => equipWishIDs = [.. equipIds ?? []];

    public void SaveEquipWishID(IReadOnlyDictionary<EquipPart, EquipConfig?> wishes)
    {
        // Parts without a wish hold null, which OfType drops, so the list can be shorter than the
        // number of parts.
        equipWishIDs = [.. wishes.Values.OfType<EquipConfig>().Select(design => design.Id)];
        ServerHelper.saveWishEquip(equipWishIDs);
    }
}
