/*
 * Decides the drops of each kill within the limits of the battle mode's table. InitByChapterID
 * chooses the agent that answers for the table and must come before InitDropScale and
 * DropSomething, which use it. DropSomething adds experience straight to the tally and turns the
 * rest into objects through GetDrop. The counters and the two growing chances carry over from kill
 * to kill until ResetData.
 */
using System.Globalization;

namespace Caromancer.Game;

/// <summary>Decides what killed monsters drop, owns the drop objects and keeps the battle's tally of rewards.</summary>
public sealed partial class DropService : Singleton<DropService>
{
    const int DropSound = 11026;
    const int FallbackItem = 2000;

    /// <summary>What a piece of each quality, from grey up, takes of the battle's equipment budget.</summary>
    static readonly int[] EquipCosts = [1, 3, 9, 27];

    /// <summary>
    /// A ratio of 0.0001 succeeds on 1 draw in 10000. At scale 1 each miss adds as much again, so
    /// nine misses in a row bring it to 0.001.
    /// </summary>
    readonly DropChance equipChance = new(0.0001f);
    readonly DropChance itemChance = new(0.0005f);
    readonly HashSet<DropType> otherDropData = [];

    // What the drop objects being made read of the kill.
    bool isBossDrop;
    int drawnQuality;

    public DropAgentBase DropAgent { get; private set; } = null!;
    public int DropExpNum { get; private set; }
    public int DropCoinNum { get; private set; }
    public int DropItemNum { get; private set; }
    public int DropEquipNum { get; private set; }
    public int DropEquipWeight { get; private set; }

    public void InitByChpaterIndex(DropSrcType dropSrcType, int chpaterIndex) =>
        InitByChapterID(dropSrcType, BattleServices.Instance.GetChapterConfig(chpaterIndex)!.Id);

    public void InitByChapterID(DropSrcType dropSrcType, int chapterId)
    {
        DropAgent = dropSrcType switch
        {
            DropSrcType.Common or DropSrcType.Challenge => new CommonDropAgent(chapterId),
            DropSrcType.Cavern => new CavernDropAgent(chapterId),
            DropSrcType.Reel => new ReelDropAgent(chapterId),
            DropSrcType.Rank => new RankDropAgent(chapterId),
            DropSrcType.Pagoda => new PagodaDropAgent(chapterId),
            _ => DropAgent,
        };
        ResetData();
    }

    public void InitDropScale(float expScale, float goldScale, float equipScale, float propScale, float turnplateScale)
    {
        // A new agent starts with scales of 0, at which neither experience nor coins can drop, so
        // the scales have to be set again after each InitByChapterID.
        DropAgent.expScale = expScale;
        DropAgent.goldScale = goldScale;
        DropAgent.equipScale = equipScale;
        DropAgent.propScale = propScale;
        DropAgent.turnplateScale = turnplateScale;
    }

    public void ResetData()
    {
        DropExpNum = DropCoinNum = DropItemNum = DropEquipNum = DropEquipWeight = TurnplateAwardGlod = 0;
        equipChance.Reset();
        itemChance.Reset();
        dropInfos.Clear();
    }

    public void ClearAllReward()
    {
        // ResetData alone leaves the objects on the board and the extra drop types in force; both
        // are removed here.
        ResetData();
        RecycleForce();
        otherDropData.Clear();
    }

    public void AddDropRate(float value)
    {
        // This raises the present chance, not its base: a value of 0.5 turns 0.0004 into 0.0006.
        // The next success drops back to the base times the scale, without the increase.
        equipChance.Ratio *= 1 + value;
        itemChance.Ratio *= 1 + value;
    }

    /// <summary>
    /// Stays in force for later kills until ClearAllReward.
    /// </summary>
    public void AddOtherDrop(DropType type) => otherDropData.Add(type);

    /// <summary>Makes the drops of one kill; <paramref name="ratio"/> is its chance of <paramref name="num"/> HP bags.</summary>
    public void DropSomething(MonsterType monsterType, Vector2 pos, float ratio, int num)
    {
        if (!DropAgent.IsValid())
            return;
        // Set before anything is made, because GetDropItemData chooses its list by it.
        isBossDrop = monsterType == MonsterType.Boss;
        AudioServices.Instance.Play2DSound(DropSound);

        GrantExperience();
        DropCoin(pos);
        if (DropChance.IsCanDrop(ratio))
            DropMany(DropType.HpBag, pos, num);
        DropMany(DropType.Item, pos, RollItemCount(monsterType));
        DropEquipment(monsterType, pos);
        if (otherDropData.Contains(DropType.Soul))
            GetDrop(DropType.Soul, pos);
    }

    public ItemData GetDropItemData()
    {
        var id = GetRandomDropID(DropAgent.GetDropList(DropType.Item, isBossDrop));
        return new ItemData(id == 0 ? FallbackItem : id, 1, NoQuality);
    }

    /// <summary>
    /// Id and quality are drawn separately. DropEquipment sets drawnQuality just before each
    /// GetDrop, so this holds for the piece being made at that moment.
    /// </summary>
    public ItemData GetDropEquipData() => new(GetRandomDropEquipID(), 1, drawnQuality);

    /// <summary>Draws from a list of "id:ratio"; 0 when the draw hits none.</summary>
    public static int GetRandomDropID(List<string> dropLst)
    {
        var entries = dropLst.ConvertAll(entry => entry.Split(':'));
        // A single entry is taken whatever its ratio, which is not even parsed.
        if (entries.Count <= 1)
            return entries.Count == 0 ? 0 : entries[0][0].ToInt();

        var weights = entries.ConvertAll(entry => ResolveDropRatio(entry.ElementAtOrDefault(1)));
        // Ratios of 0.75 and 0.25 become weights of 7500 and 2500. A draw of 8000 passes the
        // first, is reduced to 500 and hits the second; a draw of 0 hits none.
        var draw = RandomHelper.RandomNumber(0, weights.Sum() + 1);
        for (var i = 0; i < entries.Count; draw -= weights[i++])
            if (draw > 0 && draw <= weights[i])
                return entries[i][0].ToInt();
        return 0;
    }

    static int ResolveDropRatio(string? text)
    {
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var ratio))
            return (int)(ratio * DropChance.Resolution);
        LogHelper.LogError("掉落概率解析出错！");
        // A hit needs a draw above 0 and no greater than the weight, so an entry with this weight
        // cannot be hit.
        return -1;
    }

    static int GetRandomDropEquipID() =>
        ConfigService
            .sharedInstance.GetAllList<EquipConfig>()
            .Where(row => row.Grade == EquipGrade.Normal)
            .ToList()
            .ListRandom()!
            .Id;

    void GrantExperience()
    {
        if (!DropAgent.CanDropExp(DropExpNum))
            return;
        // The last grant is cut to what is left: with a maximum of 100, a grant of 30, a scale of
        // 1 and 90 already given, it is 10.
        var experience = DropAgent.GetDropExp(DropExpNum);
        AddReward(new ItemData(GoodsId.EXP, experience));
        DropExpNum += experience;
    }

    void DropCoin(Vector2 pos)
    {
        if (!DropAgent.CanDropCoin(DropCoinNum))
            return;
        GetDrop(DropType.Coin, pos);
        // The coin's worth counts towards the limit as soon as it falls, not when it is picked up.
        DropCoinNum += DropAgent.GetDropCoin(DropCoinNum);
    }

    int RollItemCount(MonsterType monsterType)
    {
        if (DropAgent.CanDropItem(monsterType, DropItemNum) <= 0)
            return 0;
        // A boss's number comes from its own range in the table and leaves the growing chance
        // untouched.
        if (isBossDrop)
            return DropAgent.GetBossDropItemNum(DropItemNum);
        if (!itemChance.Roll(DropAgent.propScale))
            return 0;
        DropItemNum++;
        return 1;
    }

    void DropEquipment(MonsterType monsterType, Vector2 pos)
    {
        if (DropAgent.CanDropEquip(monsterType, DropEquipNum, DropEquipWeight, out var remainingWeight) == 0)
            return;
        var count =
            isBossDrop ? DropAgent.GetBossDropEquipNum(DropItemNum)
            : equipChance.Roll(DropAgent.equipScale) ? 1
            : 0;
        var qualities = DropAgent.GetDropList(DropType.Equipment, isBossDrop);
        for (var i = 0; i < count && qualities.Count > 0; i++)
        {
            drawnQuality = GetRandomDropID(qualities);
            // The quality is the index into the costs; one outside 0 to 3 costs 0.
            var cost = EquipCosts.ElementAtOrDefault(drawnQuality);
            // A piece too dear for the budget uses up its turn, but the loop goes on since a
            // cheaper one may still fit. With 5 left, quality 2 at 9 is skipped, while quality 1
            // at 3 falls and leaves 2.
            if (remainingWeight < cost)
                continue;
            remainingWeight -= cost;
            GetDrop(DropType.Equipment, pos);
            DropEquipNum++;
            DropEquipWeight += cost;
        }
    }

    void DropMany(DropType type, Vector2 pos, int count)
    {
        // A count of zero or less makes nothing, so callers need not check it.
        for (var i = 0; i < count; i++)
            GetDrop(type, pos);
    }
}
