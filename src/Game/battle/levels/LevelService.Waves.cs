/*
 * Turns the current level row into a list of monster ids and cells for the caller to create. An
 * ordinary level draws from the quotas in lvMonster, a special level starts with its monster of
 * the day, and the end level starts with the boss and afterwards sends escorts at intervals. Cells
 * for board objects are reserved while a wave is drawn and wait in nextSkillBoxPosDic until
 * TryGetNextLevelSkillBox makes the objects. InitSpLevelData must run for the chapter before a
 * special level asks for its wave.
 */
namespace Caromancer.Game;

// Composes each wave: how many monsters, which, and where.
public sealed partial class LevelService
{
    readonly Dictionary<int, SLMonsterData> SLMonsterDatas = [];
    readonly OrderedDictionary<BoardPos, CellObjType> nextSkillBoxPosDic = [];
    readonly LevelMonster lvMonster = new();

    // Rounds left before the boss gets its next escort.
    int bsCurCreateItvl;

    public int CurBossID { get; private set; }

    public bool CanRowCreateMonster() => LvConfig.NumRange.Length > 0 && !MapServices.Instance.IsBronRowHaveMonster();

    public List<MonsterData> GetLevelMonsterData()
    {
        nextSkillBoxPosDic.Clear();
        if (LvConfig.SpLevel == SpecialLevel)
            return GetSpLevelMonsterData();
        lvMonster.InitInfos(LvConfig.MonsterLst);
        if (!IsEndLevel())
            return GetNormalLevelMonsterData();
        return existBoss ? GetBossExistSpawnData() : GetBossWave(scatterLaterWaves: true);
    }

    /// <summary>The reel mode's wave while no boss is on the board.</summary>
    public List<MonsterData> GetBossNotExistMonsterData()
    {
        lvMonster.InitInfos(LvConfig.MonsterLst);
        if (IsEndLevel())
            return GetBossWave(scatterLaterWaves: false);
        return LvConfig.SpLevel == SpecialLevel ? GetSpLevelMonsterData() : GetNormalLevelMonsterData();
    }

    public List<MonsterData> GetRandomSpawnMonsterData() => GetBossExistSpawnData();

    /// <summary>Reserves a cell for each board object of the level.</summary>
    public void GetNextLevelSkillBoxPos()
    {
        foreach (int type in LvConfig.BallType)
            if (MapServices.Instance.TryGetUsablePos(BaseCellType.Base, MonsterBuffData.IsAnyPos, out var pos))
                nextSkillBoxPosDic[pos] = (CellObjType)type;
    }

    /// <summary>Makes the board objects whose cells are reserved.</summary>
    public bool TryGetNextLevelSkillBox(out List<CellObject> cellObjectLst)
    {
        cellObjectLst =
        [
            .. nextSkillBoxPosDic.Select(box => CellObjService.Instance.GetCellObject(box.Value, box.Key, LvConfig.Id)),
        ];
        nextSkillBoxPosDic.Clear();
        return true;
    }

    void InitSpLevelData()
    {
        nextSkillBoxPosDic.Clear();
        SLMonsterDatas.Clear();
        foreach (var (i, text) in ChapterConfig.SLMonster.Index())
        {
            // The form is "level-id,id": "5-201,202" gives level 5 one of two monsters, chosen
            // once at chapter start. SMHasChild must run parallel to SLMonster, as both are read
            // at index i.
            string[] parts = text.Split('-');
            SLMonsterDatas[StringHelper.ToInt(parts[0])] = new(
                OfTheDay(StringHelper.ToIntList(parts[1], ',')),
                ChapterConfig.SMHasChild[i]
            );
        }
    }

    List<MonsterData> GetBossWave(bool scatterLaterWaves)
    {
        CurBossID = GetRandomBossID();
        var wave = PlaceLeader(CurBossID);
        // Judged before the escort is added. It stays false when the boss found no cell, so the
        // next wave on the end level tries the boss again.
        existBoss = wave.Count > 0;
        // Comes after the boss is placed, so the change reaches the escort and later waves but not
        // the boss. Passing false leaves an earlier true in force.
        MonsterBuffData.IsAnyPos |= scatterLaterWaves;
        if (ChapterConfig.HasChild)
            wave.AddRange(GetNormalLevelMonsterData());
        return wave;
    }

    List<MonsterData> GetSpLevelMonsterData()
    {
        // Throws if SLMonster has no entry for this level's number, so a special level needs one.
        var (monsterId, hasChild) = SLMonsterDatas[LvConfig.Level];
        var wave = PlaceLeader(monsterId);
        if (hasChild)
            wave.AddRange(GetBossExistSpawnData());
        return wave;
    }

    List<MonsterData> GetBossExistSpawnData()
    {
        lvMonster.InitInfos(LvConfig.MonsterLst);
        // With a CreateInterval of 2, two calls give an empty wave and the third gives monsters.
        // Special levels and the boss share this count, which InitChapterData starts at the full
        // interval.
        if (bsCurCreateItvl > 0)
        {
            bsCurCreateItvl--;
            return [];
        }
        bsCurCreateItvl = ChapterConfig.CreateInterval;
        return GetNormalLevelMonsterData();
    }

    List<MonsterData> GetNormalLevelMonsterData()
    {
        bool isOpeningWave = LvConfig.Level == 1 && BattleServices.Instance.RollCount == 1;
        List<MonsterData> wave = [];
        for (int draws = isOpeningWave ? ChapterConfig.BeginRow : 1; draws > 0; draws--)
            wave.AddRange(GetOnceMonsterDatas());
        return wave;
    }

    List<MonsterData> GetOnceMonsterDatas()
    {
        List<MonsterData> wave = [];
        // A NumRange of "2,3" gives 2 or 3 monsters, or with doubling 4 or 6 but not 5.
        int count = GetCreateMonsterNum() * (MonsterBuffData.DoubleMonster ? 2 : 1);
        for (; count > 0; count--)
        {
            // The result is ignored because id holds BaseID once the quotas run out. A monster
            // without a cell is left out, yet its quota is spent.
            lvMonster.TryGetID(out int id);
            if (MapServices.Instance.TryGetUsablePos(FootprintOf(id), MonsterBuffData.IsAnyPos, out var pos))
                wave.Add(new MonsterData(id, pos, false));
        }
        GetNextLevelSkillBoxPos();
        return wave;
    }

    /// <summary>Starts a wave with its boss or special monster.</summary>
    List<MonsterData> PlaceLeader(int id) => GetBossBronPos(id) is { } pos ? [new MonsterData(id, pos, false)] : [];

    BoardPos? GetBossBronPos(int id)
    {
        var map = MapServices.Instance;
        if (map.TryGetUsablePos(FootprintOf(id), MonsterBuffData.IsAnyPos, out var pos))
            return pos;
        LogHelper.LogError($"怪物:{id}没有找到位置！");

        // A boss always fits on its born position, because its birth clears those cells.
        return map.TryGetUsablePos(FootprintOf(id), false, out pos) ? pos : null;
    }

    int GetCreateMonsterNum() => LevelMonster.Draw(LvConfig.NumRange);

    int GetRandomBossID() => OfTheDay(ChapterConfig.Boss);

    static BaseCellType FootprintOf(int monsterId) =>
        MonsterServices.Instance.GetMonsterConfig(monsterId)?.BaseType ?? BaseCellType.Base;

    /// <summary>
    /// Three ids on day 100 of the year give index 100 % 3 = 1, the second. An empty list throws a
    /// division by zero.
    /// </summary>
    static int OfTheDay(List<int> ids) => ids[Device.LocalNow.DayOfYear % ids.Count];

    /// <summary>The monster of a special level, and whether an escort comes with it.</summary>
    readonly record struct SLMonsterData(int MonsterId, bool HasChild);
}
