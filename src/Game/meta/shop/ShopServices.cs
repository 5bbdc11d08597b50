/*
 * Decides which offers each shop section lists and whether they can still be bought. The
 * constructor fills the fixed sections from the tables, so those must be loaded before the service
 * is first created. Daily and timed sections stay empty until their sync methods deliver ids, and
 * chapter gifts are picked afresh on each request. Purchases from all sources meet in one set of
 * offer ids, buyShopItems, which the queries check. Daily gifts are also kept in a list of their
 * own, so that a later sync can withdraw them from that set.
 */
namespace Caromancer.Game;

/// <summary>Holds the shop's catalogue by section and the server's record of what the player bought.</summary>
public sealed partial class ShopServices : Singleton<ShopServices>
{
    public const int FirstSectionId = 10000;

    /// <summary>
    /// The constructor gives each section in ShopModelTypes an entry, even an empty one, so the
    /// direct lookups by section in this class find their key.
    /// </summary>
    readonly Dictionary<ShopModelType, List<ShopItemConfig>> shopModelShowItem = [];
    readonly List<ShopItemConfig> allGiftChapter;
    readonly HashSet<int> buyShopItems = [];
    /// <summary>
    /// The daily gifts now in buyShopItems, remembered because the set itself doesn't tell which
    /// section an id came from.
    /// </summary>
    List<int> buyGiftDaily = [];
    ShopModelItem_Web[] allBoxTime = [];
    Dictionary<int, DailyshopMeg_Web> dailyshopMeg_Webs = [];

    public ShopServices()
    {
        foreach (var section in ShopModelTypes)
        {
            var isFixed =
                section is not (ShopModelType.GiftChapter or ShopModelType.BoxTime or ShopModelType.DailyShop);
            shopModelShowItem[section] = isFixed ? Offers(Section(section).ShowItems) : [];
        }

        var offers = Tables.GetAll<ShopItemConfig>();
        allGiftChapter = [.. offers.Where(offer => offer.LockChapterID != 0)];
        // Each offer gets an entry, and one without an advertisement limit gets the default, whose
        // count is 0.
        ShopItemMegs = offers.ToDictionary(offer => offer.Id, ShopItemMeg.Of);
    }

    /// <summary>The sections, in the order in which the shop shows them.</summary>
    public ShopModelType[] ShopModelTypes { get; } =
    [
        ShopModelType.GiftTyro,
        ShopModelType.GiftChapter,
        ShopModelType.DailyShop,
        ShopModelType.BoxTime,
        ShopModelType.BoxGeneral,
        ShopModelType.Resource_Diamond,
        ShopModelType.Resource_Gold,
    ];

    public Dictionary<int, ShopItemMeg> ShopItemMegs { get; }
    public long dailyShopEndTime { get; private set; }

    static ConfigService Tables => ConfigService.sharedInstance;
    static int UnlockChapter => LevelService.Instance.UnlockChapter;

    /// <summary>
    /// Evaluated lazily against buyShopItems, so a purchase drops out the next time this is read.
    /// </summary>
    IEnumerable<ShopItemConfig> IdleGiftChapter => allGiftChapter.Where(offer => !HaveBuyRecord(offer.Id));

    public List<ShopItemConfig> GetSellItems(ShopModelType section)
    {
        // Returns a copy, so a caller can sort or trim the list without changing the catalogue. An
        // unknown section gives an empty list.
        if (section != ShopModelType.GiftChapter)
            return [.. shopModelShowItem.GetValueOrDefault(section, [])];

        // The last chapter gift is gone, and its section must go with it.
        if (!IdleGiftChapter.Any())
            UIServices.Instance.UpdateWindow(UiEnum.Panel_Shop);
        // Before any chapter is unlocked, the first unbought gift is shown alone as a preview. At
        // chapter 3, unbought gifts for chapters 1 to 3 are listed.
        return UnlockChapter == 0
            ? [.. IdleGiftChapter.Take(1)]
            : [.. IdleGiftChapter.Where(offer => offer.LockChapterID <= UnlockChapter)];
    }

    public void GetSellItems(ShopModelType section, List<ShopItemConfig> result) =>
        result.AddRange(GetSellItems(section));

    public string GetShopModelName(ShopModelType section) => LanguageHelper.GetLanguage(Section(section).Name);

    /// <summary>
    /// The starter section depends on its first offer alone: once that is bought, or if the list is
    /// empty, the section disappears.
    /// </summary>
    public bool HaveShopModel(ShopModelType section) =>
        section switch
        {
            ShopModelType.GiftTyro => shopModelShowItem[section] is [var first, ..] && !HaveBuyRecord(first.Id),
            ShopModelType.GiftChapter => IdleGiftChapter.Any(),
            ShopModelType.BoxTime => BoxTimeHaveTime(),
            _ => true,
        };

    public bool HaveBuyRecord(int offerId) => buyShopItems.Contains(offerId);

    public void AddBuyRecord(int offerId) => buyShopItems.Add(offerId);

    public void AddBuyRecord(IEnumerable<int>? offerIds) => buyShopItems.UnionWith(offerIds ?? []);

    public void RemoveBuyRecord(IEnumerable<int> offerIds) => buyShopItems.ExceptWith(offerIds);

    public void ClearData() => buyShopItems.Clear();

    /// <summary>
    /// The first box's end time stands for the whole section, and no boxes means no time left.
    /// </summary>
    public bool BoxTimeHaveTime() => allBoxTime is [var first, ..] && TimeHelper.FutureTimeInterval(first.endTime);

    public string GetBoxTimeHaveTime() =>
        allBoxTime is [var first, ..] ? TimeHelper.GetFutureTimeText(first.endTime, UITextTimeType.T0) : "";

    /// <summary>A chapter's gift is shown once the chapter is unlocked, but sold only once it is cleared.</summary>
    public bool CanBuyGiftChapter(ShopItemConfig offer) => offer.LockChapterID < UnlockChapter;

    public bool HaveDailyShop() => shopModelShowItem[ShopModelType.DailyShop].Count > 0;

    /// <summary>
    /// The offer must be in today's list. Once bought, it stays open only if more than one view is
    /// allowed and some remain: with 3 allowed and 1 used it can be bought again, with 1 allowed it
    /// cannot.
    /// </summary>
    public bool CanBuyDailyShopItem(int offerId) =>
        dailyshopMeg_Webs.TryGetValue(offerId, out var today)
        && (!today.state || (HaveAd(offerId, out _, out var allowed) && allowed > 1));

    public void SyncWeb_BuyGiftTyro(IEnumerable<int>? offerIds) => AddBuyRecord(offerIds);

    public void SyncWeb_GiftChapter(IEnumerable<int>? offerIds) => AddBuyRecord(offerIds);

    public void SyncWeb_Resource(IEnumerable<int>? offerIds) => AddBuyRecord(offerIds);

    public void SyncWeb_GiftDaily(IEnumerable<int>? offerIds, bool isLogin)
    {
        // The old ids must leave the set before the list is replaced, or they would count as
        // bought with nothing left to remove them by.
        if (!isLogin)
            RemoveBuyRecord(buyGiftDaily);
        buyGiftDaily = [.. offerIds ?? []];
        AddBuyRecord(buyGiftDaily);
    }

    public void SyncWeb_BoxTime(IEnumerable<ShopModelItem_Web>? boxes)
    {
        allBoxTime = [.. boxes ?? []];
        shopModelShowItem[ShopModelType.BoxTime] = Offers(allBoxTime.Select(box => box.itemId));
    }

    public void SyncWeb_DailyShop(long endTime, IEnumerable<DailyshopMeg_Web>? offers)
    {
        dailyShopEndTime = endTime;
        dailyshopMeg_Webs = (offers ?? []).ToDictionary(offer => offer.configId);
        shopModelShowItem[ShopModelType.DailyShop] = Offers(dailyshopMeg_Webs.Keys);
    }

    /// <summary>
    /// Section rows are keyed by the enum value added to FirstSectionId, so changing an enum value
    /// points its section at another row.
    /// </summary>
    static ShopModelConfig Section(ShopModelType section) =>
        Tables.Require<ShopModelConfig>(FirstSectionId + (int)section);

    static List<ShopItemConfig> Offers(IEnumerable<int> ids) => [.. ids.Select(Tables.Require<ShopItemConfig>)];
}
