/*
 * Keeps the count of each item the player holds, and the energy limit. Counts enter through
 * AddNewItem and ForceSetItemNum, and CheckItemData fills the gaps so that later updates and
 * listeners find an entry. The energy limit is a configured base, read by InitEnerty, plus the
 * battle pass bonus that SetMaxEnergy adds.
 */
namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    const int EnergyCapConstant = 1;
    const int FallbackEnergyCap = 30;

    readonly Dictionary<int, SaveItem> saveItems = [];
    /// <summary>
    /// The limit without the battle pass bonus. It is kept apart from MaxEnergy so that repeated
    /// calls of SetMaxEnergy don't add the bonus twice.
    /// </summary>
    int defaultEnergy;

    public int MaxEnergy { get; private set; }

    public int GetItemNum(int id) => saveItems.TryGetValue(id, out var item) ? item.Data.Value : 0;

    public int GetItemNum(GoodsId id) => GetItemNum((int)id);

    public bool HaveItemNum(int id, int num) => GetItemNum(id) >= num;

    public bool HaveItemNum(GoodsId id, int num) => HaveItemNum((int)id, num);

    /// <summary>Takes a count from the server.</summary>
    public (int Previous, int Change) ForceSetItemNum(int id, int num, RefreshUIEffectType useRefreshEffect)
    {
        // The old count is read before SetValue runs, as tuple elements are evaluated from left to
        // right; swapping them would lose it.
        if (saveItems.TryGetValue(id, out var item))
            return (item.Data.Value, item.SetValue(id, num, useRefreshEffect));
        LogHelper.LogError($"没有找到当前物品{id}");
        return (0, 0);
    }

    public (int Previous, int Change) ForceSetItemNum(GoodsId id, int num) =>
        ForceSetItemNum((int)id, num, RefreshUIEffectType.N);

    public void AddNewItem(int id, int num)
    {
        // An item already held keeps its SaveItem and only takes the new count, so the listeners
        // attached to it survive.
        if (!saveItems.TryAdd(id, new SaveItem(num)))
            ForceSetItemNum(id, num, RefreshUIEffectType.N);
    }

    /// <summary>Gives a count of 0 to every item that the server didn't name.</summary>
    public void CheckItemData()
    {
        foreach (var item in ConfigService.sharedInstance.GetAllList<ItemConfig>())
            saveItems.TryAdd(item.Id, new SaveItem(0));
    }

    public void SetItemChangeAction(GoodsId goodsId, Action? change, Action? failure = null)
    {
        // Without an entry nothing is attached and nothing is logged, so register after the items
        // are loaded.
        if (!saveItems.TryGetValue((int)goodsId, out var item))
            return;
        item.OnChange += change;
        item.OnUseFailure += failure;
    }

    public void RemoveItemChangeAction(GoodsId goodsId, Action? change, Action? failure = null)
    {
        if (!saveItems.TryGetValue((int)goodsId, out var item))
            return;
        item.OnChange -= change;
        item.OnUseFailure -= failure;
    }

    public bool NotMaxEnergy() => GetItemNum(GoodsId.Energy) < MaxEnergy;

    /// <summary>Works the energy limit out again, after the battle pass was bought or has lapsed.</summary>
    public int SetMaxEnergy()
    {
        var pass = BattlePassServices.Instance;
        // With a base of 30 and a bonus of 20, the limit is 50 while the pass is owned and 30
        // again once it lapses.
        int limit = defaultEnergy + (pass.IsBuyBattlePass ? pass.AddMaxEnergy : 0);
        if (limit == MaxEnergy)
            return limit;
        MaxEnergy = limit;
        UIServices.Instance.UpdateWindow(UiEnum.Panel_Main);
        EnergyCountServices.Instance.TryRecoverEnergy();
        return limit;
    }

    void InitEnerty()
    {
        // Text that isn't a number, or a 0, falls back to 30.
        bool isSet = int.TryParse(ConstantText(EnergyCapConstant), out int cap) && cap != 0;
        MaxEnergy = defaultEnergy = isSet ? cap : FallbackEnergyCap;
        SetMaxEnergy();
    }
}
