/*
 * Runs the ranked boss fight, in which the season's config decides whether waves of lesser
 * monsters join in. SetScale loads their HP table, and SetMonSterData applies it both to newborn
 * waves and to a restored battle. After each birth step the boss is armed through
 * ExtraDamageHelper for the current round. Drops hang on hits instead of deaths, with canDrop
 * shared by the two event handlers. The end report sends the harm done to the boss.
 */
namespace Caromancer.Game;

/// <summary>The ranked fight against a boss that can't die and hits ever harder; the damage dealt is the score.</summary>
public sealed partial class RankBattle() : ActivityBattle(BattleType.Rank, ActivityType.Rank)
{
    const int WaveTable = 42;

    readonly ExtraDamageHelper extraDamageData = new();
    /// <summary>
    /// Keyed by monster id, and empty in a season without waves, which makes SetMonSterData leave
    /// monsters as they are.
    /// </summary>
    Dictionary<int, RankBornProperty> rankBornProperties = [];
    /// <summary>
    /// True while the current level still owes its drop.
    /// </summary>
    bool canDrop;

    static SeasonConfig Season => Player.NowSeasonConfig!;

    /// <summary>In such a season a wave of fixed HP replaces the last one every other round.</summary>
    static bool HasWaves => Season.BornMonsterType == 1;

    static int Round => BattleServices.Instance.RollCount;

    protected override int MapId => HasWaves ? Season.MapId : base.MapId;

    protected override BattleFsmState[] OwnStates =>
        [new BornPlayer_Rank(), new BornMonster_Rank(), new PlayerReadyAttack_Rank(), new LevelUp_Rank()];

    public override void SetScale(float hpScale, float atkScale)
    {
        // Waves take their HP from the table, so the scales are held at 1 in such a season.
        base.SetScale(HasWaves ? 1 : hpScale, HasWaves ? 1 : atkScale);
        rankBornProperties = HasWaves
            ? Json.Read<List<RankBornProperty>>(ConfigService.sharedInstance.Require<Dictconfig>(WaveTable).value)!
                // A later entry for the same monster replaces an earlier one.
                .GroupBy(entry => entry.MonsterID)
                .ToDictionary(entries => entries.Key, entries => entries.Last())
            : [];
    }

    public override void RestoreBattle()
    {
        // The boss is left out because the wave table is meant for the lesser monsters.
        foreach (var monster in Monsters.CurMonsters.Where(monster => monster.MonsterType != MonsterType.Boss))
            SetMonSterData(monster, isRestore: true);
    }

    public override void OnMonsterBornEnd()
    {
        if (Monsters.GetCurBattleBoss() is { } boss)
            extraDamageData.Arm(boss.ActionHandler, Round);
    }

    public override void OnRollUp(int rollCount)
    {
        // Skill boxes move on in even rounds, between the waves, which are born in odd ones.
        if (!HasWaves || rollCount % 2 != 0)
            return;
        Levels.GetNextLevelSkillBoxPos();
        Monsters.CreateNextLevelSkillBox();
    }

    protected override EndActivityDataBase NewReport() =>
        new EndActivity_Rank { damage = BattleServices.Instance.OnBattleData.HarmValue_ToBoss };

    protected override void EndFight_WebBack(List<ItemData> award) =>
        BattleScreens.Open(UiEnum.Panel_SettleRank, UiLayer.Middle, award);

    protected override void OnPreStartBattle()
    {
        base.OnPreStartBattle();
        // Set here as well, so that the first hit of the fight drops without waiting for a level
        // event.
        canDrop = true;
        TakeDifficulty(DropSrcType.Rank);
        UIServices.Instance.OpenBattle(1, BattleTipDataType.N);
        // Must come before the first birth step ends, when Arm reads these values.
        extraDamageData.Init(Season, Player.PlayerLevel);
    }

    protected override void AddEvent()
    {
        // Each listener added here has its match in DelEvent; keep the two lists in step, or a
        // finished battle would go on receiving events.
        base.AddEvent();
        EventServices.AddListener<Monster, float>(CustomEventType.MonsterOnHurt, DropOnce);
        EventServices.AddListener<BattleTipDataType>(CustomEventType.RefreshLevel, AllowDrop);
    }

    protected override void DelEvent()
    {
        base.DelEvent();
        EventServices.RemoveListener<Monster, float>(CustomEventType.MonsterOnHurt, DropOnce);
        EventServices.RemoveListener<BattleTipDataType>(CustomEventType.RefreshLevel, AllowDrop);
    }

    // Drops come from the first hit of each level instead.
    protected override void OnMonsterDeathDrop(Monster monster) { }

    void AllowDrop(BattleTipDataType tip) => canDrop = true;

    void DropOnce(Monster monster, float damage)
    {
        if (canDrop)
            DropAt(monster);
        canDrop = false;
    }

    void SetMonSterData(Monster monster, bool isRestore)
    {
        if (!rankBornProperties.TryGetValue(monster.Config.Id, out var entry))
            return;
        // Integer division gives a wave's two rounds the same HP. With Hp 100 and HpAddValue 20,
        // rounds 1 and 2 give 100, rounds 3 and 4 give 120, and round 5 gives 140.
        var (hp, most) = (monster.Propertity.HP, entry.Hp + entry.HpAddValue * ((Round + 1) / 2 - 1));
        // A restored monster gets its maximum back and its current HP is not reset, so damage
        // dealt before the break is not undone here. A newborn one starts from the full value.
        if (isRestore)
            hp.MaxVal = most;
        else
        {
            hp.BaseVal = most;
            hp.ResetValue();
        }
        monster.RefreshHp(true);
    }

    /// <summary>A wave monster's HP in the first wave, and what each further wave adds.</summary>
    sealed class RankBornProperty
    {
        public int MonsterID { get; set; }
        public int Hp { get; set; }
        public int HpAddValue { get; set; }
    }
}
