using System.Globalization;

namespace Caromancer.Game;

/// <summary>Answers a battle mode's drop limits and lists from one row of its table.</summary>
public abstract class DropAgentBase(DropConfigBase? dropConfig)
{
    public float expScale { get; set; }
    public float goldScale { get; set; }
    public float equipScale { get; set; }
    public float propScale { get; set; }
    public float turnplateScale { get; set; }

    /// <summary>Whether the top of a boss's item range can be drawn.</summary>
    protected virtual bool IncludesMostItems => true;

    DropConfigBase Row => dropConfig ?? throw new InvalidOperationException("This chapter has no drop row.");

    public bool IsValid() => dropConfig != null;

    public List<string> GetDropIcons() => dropConfig?.DropIcons ?? [];

    public int GetDropHpValue() => Row.HpValue;

    public bool CanDropExp(int dropExpNum) => dropExpNum < (int)(expScale * Row.ExpMax);

    public int GetDropExp(int dropExpNum) => Math.Min((int)(expScale * Row.DropExp), Row.ExpMax - dropExpNum);

    public bool CanDropCoin(int dropCoinNum) => goldScale * Row.CoinMax > dropCoinNum;

    public int GetDropCoin(int dropCoinNum) => Math.Min((int)(goldScale * Row.CoinNum), Row.CoinMax - dropCoinNum);

    /// <summary>How many more items the battle may drop.</summary>
    public int CanDropItem(MonsterType monsterType, int dropItemNum) =>
        GetDropList(DropType.Item, monsterType == MonsterType.Boss).Count == 0
            ? 0
            : (int)(propScale * Row.ItemMax - dropItemNum);

    /// <summary>How many more pieces of equipment the battle may drop, and of what total weight.</summary>
    public int CanDropEquip(MonsterType monsterType, int dropEquipNum, int dropEquipWeight, out int remainingWeight)
    {
        remainingWeight = 0;
        if ((monsterType == MonsterType.Boss && Row.BossDropList.Count == 0) || Row.ItemList.Count == 0)
            return 0;
        var budget = equipScale * Row.EquipMax;
        remainingWeight = (int)(budget - dropEquipWeight);
        return (int)(budget - dropEquipNum);
    }

    public List<string> GetDropList(DropType type, bool isBossDrop) =>
        (type, isBossDrop) switch
        {
            (DropType.Equipment, true) => Row.BossDropList,
            (DropType.Equipment, false) => Row.DropList,
            (_, true) => Row.BossItemList,
            _ => Row.ItemList,
        };

    public int GetBossDropItemNum(int dropItemNum) =>
        Math.Min(Draw(Row.BossItemRange, IncludesMostItems), Row.ItemMax - dropItemNum);

    public int GetBossDropEquipNum(int dropItemNum) =>
        Math.Min(Draw(Row.BossDropRange, true), Row.EquipMax - dropItemNum);

    protected static T? Find<T>(int dropId)
        where T : DropConfigBase, new() => ConfigService.sharedInstance.Get<T>(dropId);

    static int Draw(string range, bool includesMost)
    {
        if (
            range.Split('_') is [var low, var high]
            && int.TryParse(low, CultureInfo.InvariantCulture, out var least)
            && int.TryParse(high, CultureInfo.InvariantCulture, out var most)
        )
            return least == most ? least : RandomHelper.RandomNumber(least, includesMost ? most + 1 : most);
        LogHelper.LogError($"'{range}' is not a range of drops.");
        return 0;
    }
}

/// <summary>The drops of chapters and the daily challenge.</summary>
public sealed class CommonDropAgent(int dropId) : DropAgentBase(Find<DropConfig>(dropId));

/// <summary>The drops of the cavern.</summary>
public sealed class CavernDropAgent(int dropId) : DropAgentBase(Find<ActivityGoldDropConfig>(dropId));

/// <summary>The drops of the reel.</summary>
public sealed class ReelDropAgent(int dropId) : DropAgentBase(Find<ActivityScrollDropConfig>(dropId))
{
    protected override bool IncludesMostItems => false;
}

/// <summary>The drops of the rank battle.</summary>
public sealed class RankDropAgent(int dropId) : DropAgentBase(Find<ActivityQualifyingDropConfig>(dropId))
{
    protected override bool IncludesMostItems => false;
}

/// <summary>The drops of the tower.</summary>
public sealed class PagodaDropAgent(int dropId) : DropAgentBase(Find<TrialTowerDropConfig>(dropId))
{
    protected override bool IncludesMostItems => false;
}
