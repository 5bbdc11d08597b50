namespace Caromancer.Game;

/// <summary>Whether an id names goods or equipment.</summary>
public enum ItemType
{
    Item = 0,
    Equip = 1,
}

/// <summary>The pictures of one quality's background, corner mark and equipment frame.</summary>
public sealed record ItemBG(string BG, string QA, string EquipCBG);

/// <summary>Knows the item catalogue: its bags, its frames and the goods that fly to the resource bar.</summary>
public sealed class ItemServices : Singleton<ItemServices>
{
    public const string ItemBg = "ui://Public/tongyongkuang";

    const int FirstCarnivalCurrency = 1010;
    const int CarnivalCurrencies = 12;

    public static readonly IReadOnlyDictionary<Quality, ItemBG> BGUrl = new Dictionary<Quality, ItemBG>
    {
        [Quality.Brown] = new(ItemBg, "", ""),
        [Quality.Gray] = new("ui://Public/hui", "", "ui://Public/huiquan"),
        [Quality.Green] = new("ui://Public/lv", "", "ui://Public/lvquan"),
        [Quality.Blue] = new("ui://Public/lan", "", "ui://Public/lanquan"),
        [Quality.Purple] = new("ui://Public/zi", "ui://Public/zixq", "ui://Public/ziquan"),
        [Quality.Orange] = new("ui://Public/jin", "ui://Public/jinxq", "ui://Public/jinquan"),
        [Quality.Red] = new("ui://Public/hong", "ui://Public/hongxq", "ui://Public/hongquan"),
    };

    readonly HashSet<int> flyItems =
    [
        (int)GoodsId.WarMakesExp,
        (int)GoodsId.Gold,
        (int)GoodsId.Gem,
        (int)GoodsId.Energy,
        (int)GoodsId.Glory,
        (int)GoodsId.TalentMat,
        .. Enumerable.Range(FirstCarnivalCurrency, CarnivalCurrencies),
    ];

    /// <summary>The goods whose resource-bar entry plays its refresh effect after the current grant.</summary>
    public List<int> UseRefreshEffect { get; } = [];

    public Dictionary<ShowBagType, List<int>> GameItemTypes { get; private set; } = [];

    public void InitData() =>
        GameItemTypes = ConfigService
            .sharedInstance.GetAll<ItemConfig>()
            .GroupBy(item => (ShowBagType)item.ShowBagType, item => item.Id)
            .ToDictionary(bag => bag.Key, bag => bag.ToList());

    public List<int>? GetItemIdsByTypes(ShowBagType bag) => GameItemTypes.GetValueOrDefault(bag);

    /// <summary>Appends what the player holds of a bag's items.</summary>
    public void GetPlayerItem(ShowBagType bag, List<ItemData> result)
    {
        foreach (var id in GetItemIdsByTypes(bag) ?? [])
        {
            var held = PlayerDataServices.Instance.GetItemNum(id);
            if (held > 0)
                result.Add(new ItemData(id, held, ItemData.GoodsQuality));
        }
    }

    public ItemType GetGameItemType(int itemId) => ItemData.IsEquipId(itemId) ? ItemType.Equip : ItemType.Item;

    public bool CanFlyItem(int itemId, int quality) => quality == ItemData.GoodsQuality && flyItems.Contains(itemId);

    public bool CanUseRefreshEffect(GoodsId id) => UseRefreshEffect.Contains((int)id);

    /// <summary>Orders a reward list: goods before equipment, then the larger id first.</summary>
    public int SortItem(ItemData x, ItemData y) =>
        (x.Quality != ItemData.GoodsQuality, y.Id).CompareTo((y.Quality != ItemData.GoodsQuality, x.Id));

    /// <summary>Reads an entry written as id:count:quality.</summary>
    public ItemData? Resolve(string text)
    {
        if (StringHelper.ToIntArr(text, ':') is [var id, var count, var quality, ..])
            return new ItemData(id, count, quality);

        LogHelper.LogError($"物品字符串<{text}>解析失败!请检查格式！");
        return null;
    }

    public void ConsumeResources(GoodsId id, int num, Action? onComplete) => ConsumeResources((int)id, num, onComplete);

    public void ConsumeResources(int id, int num, Action? onComplete) =>
        ServerHelper.consumeResources(id, num, onComplete);

    public PropChangeReason GetPropChangeReason(Reason reason, ChangeScene scene) => new(reason, scene);
}
