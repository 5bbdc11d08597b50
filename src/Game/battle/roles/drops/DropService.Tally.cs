/*
 * Keeps the battle's rewards under ItemInfo.Identify, one running total for each kind and quality.
 * AddReward also writes the new total to the saved SaveDropInfos, from which RestoreSaveRewardData
 * rebuilds the tally and the drop counters when a battle is resumed.
 */
namespace Caromancer.Game;

public sealed partial class DropService
{
    /// <summary>
    /// Marks goods that have no quality. It is part of the key, and Recount tells equipment from
    /// other goods by it.
    /// </summary>
    const int NoQuality = -1;
    const int WheelGold = 0;

    readonly Dictionary<long, ItemInfo> dropInfos = [];

    /// <summary>Gold won on the prize wheel in this battle.</summary>
    public int TurnplateAwardGlod { get; set; }

    public void AddReward(ItemData itemData)
    {
        var info = itemData.GetItemInfo();
        // The stored number is the new total, not the increase: with 3 held, adding 2 stores 5.
        info.Num += GetDropNum(itemData.Id, itemData.Quality);
        dropInfos[info.Identify] = info;

        SaveReward(info);
        TrackCustom.TarckItem(itemData.Id, itemData.Num);
    }

    public int GetDropNum(GoodsId goodsId) => GetDropNum((int)goodsId, NoQuality);

    public int GetDropNum(int id, int quality) =>
        dropInfos.TryGetValue(new ItemData(id, 0, quality).GetItemInfo().Identify, out var info) ? info.Num : 0;

    public List<ItemData> GetRewardLst() =>
        [.. dropInfos.Values.Select(info => new ItemData(info.Id, info.Num, info.Quality))];

    /// <summary>Takes back the tally of a resumed battle, and the counters that follow from it.</summary>
    public void RestoreSaveRewardData()
    {
        var wheelPrize = ConfigService.sharedInstance.Get<TurnplateAwardConfig>(
            PlayerDataServices.Instance.TurnplateAwardID.Value
        );
        TurnplateAwardGlod = wheelPrize is { TargetType: WheelGold }
            ? BattleServices.Instance.GetTurnplateValue(wheelPrize)
            : 0;

        var snapshot = RestoreGameService.Instance;
        dropInfos.Clear();
        foreach (var info in snapshot.SaveRewardData.Value.Values.Select(item => item.GetItemInfo()))
            dropInfos[info.Identify] = info;
        snapshot.SaveRewardData.Value.Clear();
        snapshot.SaveRewardData.Save();
        // Read second, so where both saves hold the same key the entry from SaveDropInfos stands.
        foreach (var info in snapshot.SaveDropInfos.Value.Values)
            dropInfos[info.Identify] = info;

        // Recount works from the merged tally, so a key found in both saves is counted once.
        foreach (var info in dropInfos.Values)
            Recount(info);
        EventServices.Broadcast(CustomEventType.RefreshBattleGold);
    }

    static void SaveReward(ItemInfo info)
    {
        var saved = RestoreGameService.Instance.SaveDropInfos;
        saved.Value[info.Identify] = info;
        saved.Save();
    }

    void Recount(ItemInfo info)
    {
        // Equipment and items are spread over several entries and are summed, so their counters
        // must start at zero. Gold and experience have one entry each, whose total is simply
        // assigned.
        if (info.Quality != NoQuality)
        {
            DropEquipNum += info.Num;
            LogHelper.Log("恢复装备：" + info.Num, ColorTyep.Blue);
        }
        else if (info.Id == (int)GoodsId.Gold)
        {
            DropCoinNum = info.Num;
            LogHelper.Log("恢复金币：" + info.Num, ColorTyep.Orange);
        }
        else if (info.Id == (int)GoodsId.EXP)
        {
            DropExpNum = info.Num;
            LogHelper.Log("恢复经验：" + info.Num, ColorTyep.Orange);
        }
        else
        {
            DropItemNum += info.Num;
            LogHelper.Log("恢复物品：" + info.Num, ColorTyep.Blue);
        }
    }
}
