namespace Tellmar;

/// <summary>An entry of the shop.</summary>
public sealed class ShopItemConfig : IConfig
{
    public string ItemBG { get; init; } = "";
    public string Icon { get; init; } = "";
    public Quality Quality { get; init; }
    public ShopModelType ShopModelType { get; init; }

    [TextId]
    public int Describe { get; init; }
    public string DesCN { get; init; } = "";

    [RowOf<ShopBoxConfig>]
    public int ShopBoxID { get; init; }

    [RowOf<AwardConfig>]
    public List<int> AwardID { get; init; } = [];

    [RowOf<AwardConfig>]
    public int FirstBuyAwardID { get; init; }

    [RowOf<ShopId>]
    public int PayID { get; init; }

    /// <summary>The cash price, then the former one; empty when paid in goods.</summary>
    public List<float> Price { get; init; } = [];
    public List<float> Price_CN { get; init; } = [];

    [RowOf<ItemConfig>]
    public int PriorityExpendID { get; init; }
    public int PriorityExpendNumber { get; init; }
    public int PriorityExpendNumberTen { get; init; }

    [RowOf<ItemConfig>]
    public int ExpendID { get; init; }
    public int ExpendNumber { get; init; }
    public int ExpendNumTen { get; init; }
    public string ADName { get; init; } = "";

    /// <summary>As "period_views".</summary>
    public string ADMaxCount { get; init; } = "";
    public int DiscountShow { get; init; }
    public int BuyCountShow { get; init; }
    public int ShowSecond { get; init; }

    /// <summary>Not 0: a chapter gift, offered from this chapter on.</summary>
    public int LockChapterID { get; init; }
}

/// <summary>A section of the shop; the id is 10000 plus its type.</summary>
public sealed class ShopModelConfig : IConfig
{
    [TextId]
    public int Name { get; init; }
    public ShopModelType ShopModelType { get; init; }

    [RowOf<ShopItemConfig>]
    public List<int> ShowItems { get; init; } = [];
}

/// <summary>An equipment box with its odds and guarantees.</summary>
public sealed class ShopBoxConfig : IConfig
{
    [TextId]
    public int ManTitle { get; init; }

    [TextId]
    public int Title { get; init; }

    [TextId]
    public int Name { get; init; }

    [TextId]
    public int Describes { get; init; }

    [RowOf<ShopEquipGroupConfig>]
    public int UpEquiptGroup { get; init; }
    public List<float> QualityUpValue { get; init; } = [];

    /// <summary>The odds shown, as "group_rate".</summary>
    public List<string> QualityShowValue { get; init; } = [];
    public List<string> EquipValue { get; init; } = [];

    [RowOf<ShopEquipGroupConfig>]
    public int GuaranteesEquipGroup { get; init; }
    public int GuaranteesBegin { get; init; }
    public int GuaranteesWeight { get; init; }
    public int Guarantees { get; init; }

    [TextId]
    public int GuaranteesDescribe { get; init; }

    [RowOf<ShopEquipGroupConfig>]
    public int BigGuaranteesEquipGroup { get; init; }
    public int BigGuaranteesBegin { get; init; }
    public int BigGuarantees { get; init; }
    public int BigGuaranteesWeight { get; init; }

    [TextId]
    public int BigGuaranteesDescribe { get; init; }

    [RowOf<ShopEquipGroupConfig>]
    public int HideGuaranteesEquipGroup { get; init; }
    public int HideGuaranteesBegin { get; init; }
    public int HideGuarantees { get; init; }
    public int HideGuaranteesWeight { get; init; }
    public string UpCondition { get; init; } = "";
    public List<string> Specified { get; init; } = [];
    public int UpWeightRatio { get; init; }
}

/// <summary>A group of equipment that a box can give.</summary>
public sealed class ShopEquipGroupConfig : IConfig
{
    [RowOf<ItemConfig>]
    public int ShowItem { get; init; }

    /// <summary>As "equipment_quality".</summary>
    public List<string> EquiptGroup { get; init; } = [];
}

/// <summary>The entries that the server draws a daily shop from.</summary>
public sealed class ShopDailyShopConfig : IConfig
{
    /// <summary>The key as the authoring sheet names it; it is the same cell as <see cref="IConfig.Id"/>.</summary>
    public int id => Id;

    [RowOf<ShopItemConfig>]
    public List<int> freeShopItem { get; init; } = [];

    [RowOf<ShopItemConfig>]
    public List<int> goldShopItems { get; init; } = [];

    [RowOf<ShopItemConfig>]
    public List<int> diamondShopItems { get; init; } = [];
}

/// <summary>The store product behind a pay id.</summary>
public sealed class ShopId : IConfig
{
    public string GPID { get; init; } = "";
    public int CNID { get; init; }
    public float GPPrice { get; init; }
    public int CNPrice { get; init; }
    public int GiftType { get; init; }

    /// <summary>The product's name in the store, as "text id:the number in it".</summary>
    public string Des { get; init; } = "";
}

/// <summary>The name of a payment product, which the game doesn't read.</summary>
public sealed class PayConfing : IConfig
{
    public string Name { get; init; } = "";
}

/// <summary>A trade of the carnival shop.</summary>
public sealed class CarnivalShopConfig : IConfig
{
    /// <summary>As "goods:amount".</summary>
    public string Price { get; init; } = "";
    public int limitedType { get; init; }

    /// <summary>The sort key.</summary>
    public int FunctionId { get; init; }
    public int limitedNum { get; init; }

    [RowOf<AwardConfig>]
    public int AwardId { get; init; }
}
