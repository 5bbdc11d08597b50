namespace Tellmar;

/// <summary>What monsters drop in one battle mode; the id is a chapter's.</summary>
public abstract class DropConfigBase : IConfig
{
    public int CoinNum { get; init; }
    public int CoinMax { get; init; }
    public int DropExp { get; init; }
    public int ExpMax { get; init; }

    /// <summary>HP restored by one bag.</summary>
    public int HpValue { get; init; }

    /// <summary>Equipment as "quality:weight".</summary>
    public List<string> DropList { get; init; } = [];
    public List<string> DropIcons { get; init; } = [];
    public int Weight { get; init; }
    public int EquipMax { get; init; }
    public int ItemMax { get; init; }

    /// <summary>Items as "item:weight".</summary>
    public List<string> ItemList { get; init; } = [];

    /// <summary>Pieces as "min_max".</summary>
    public string BossDropRange { get; init; } = "";
    public List<string> BossDropList { get; init; } = [];

    /// <summary>Items as "min_max".</summary>
    public string BossItemRange { get; init; } = "";
    public List<string> BossItemList { get; init; } = [];
}

/// <summary>The drops of the main battle and the daily challenge.</summary>
public sealed class DropConfig : DropConfigBase
{
    [CellAfter(nameof(ExpMax))]
    public int MonsterNumber { get; init; }

    [CellAfter(nameof(EquipMax))]
    public int AotuEquipMax { get; init; }

    [CellAfter(nameof(ItemMax))]
    public int AotuItemMax { get; init; }
}

/// <summary>The drops of the cavern.</summary>
public sealed class ActivityGoldDropConfig : DropConfigBase;

/// <summary>The drops of the reel.</summary>
public sealed class ActivityScrollDropConfig : DropConfigBase;

/// <summary>The drops of the rank battle.</summary>
public sealed class ActivityQualifyingDropConfig : DropConfigBase;

/// <summary>The drops of the trial tower.</summary>
public sealed class TrialTowerDropConfig : DropConfigBase;

/// <summary>Activity drop figures that the game doesn't read.</summary>
public sealed class ActivityDropConfig : IConfig
{
    public int Activity1CoinNum { get; init; }
    public int Activity1CoinMax { get; init; }
    public int Activity1DropExp { get; init; }
    public int Activity1ExpMax { get; init; }
    public string Activity1ItemRange { get; init; } = "";
    public List<string> Activity1ItemList { get; init; } = [];
    public int Activity1ItemMax { get; init; }
    public int Activity2CoinNum { get; init; }
    public int Activity2CoinMax { get; init; }
    public int Activity2DropExp { get; init; }
    public int Activity2ExpMax { get; init; }
}
