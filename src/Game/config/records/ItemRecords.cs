namespace Tellmar;

/// <summary>Goods or an item.</summary>
public sealed class ItemConfig : IConfig
{
    public int DefaultNum { get; init; }

    [TextId]
    public int Name { get; init; }
    public EquipGrade Grade { get; init; }
    public Quality Quality { get; init; }

    /// <summary>3 marks an item that stands for random equipment.</summary>
    public int GameItemType { get; init; }
    public EquipPart Part { get; init; }

    [RowOf<IconBGConfig>]
    public int IconBGID { get; init; }
    public int ShowBagType { get; init; }
    public string Icon { get; init; } = "";

    [TextId]
    public int Describe { get; init; }
    public string EnumName { get; init; } = "";
    public string EnumDes { get; init; } = "";
    public string ModelId { get; init; } = "";

    [RowOf<AwardConfig>]
    public int AwardId { get; init; }
}

/// <summary>A bundle of rewards.</summary>
public sealed class AwardConfig : IConfig
{
    /// <summary>Entries as "id:quality:count"; goods have quality -1.</summary>
    public List<string> GetItems { get; init; } = [];

    /// <summary>Random equipment as four numbers joined by ":", the last being the count.</summary>
    public List<string> EquipRandom { get; init; } = [];
    public List<string> Ran_ItemID { get; init; } = [];
    public List<int> Ran_ItemNumber { get; init; } = [];
    public List<string> PetRandom { get; init; } = [];
}
