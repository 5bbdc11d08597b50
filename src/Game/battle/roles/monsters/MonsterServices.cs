namespace Caromancer.Game;

/// <summary>Owns the monsters of a battle, their pools, and the list of everything that stands on the board.</summary>
public sealed partial class MonsterServices : Singleton<MonsterServices>
{
    public const string MonsterTag = "Monster";

    /// <summary>World units a second.</summary>
    public const float BulletSpeed = 18;

    public const float AttackMoveTime = 0.3f;

    /// <summary>Split and summoned children that are not yet through their birth.</summary>
    readonly List<Monster> splitMonsters = [];

    /// <summary>The units of the next wave that are not yet through their birth.</summary>
    readonly List<CellBase> beingBorn = [];

    /// <summary>The monsters on the board. A query may replace the list by a sorted copy while it is walked.</summary>
    public List<Monster> CurMonsters { get; private set; } = [];

    /// <summary>The monsters and the board objects.</summary>
    public List<CellBase> CurCellObjects { get; } = [];

    /// <summary>The bosses and the parts that they split into.</summary>
    public List<Monster> CurBossLst { get; } = [];

    /// <summary>Monsters taken off the board since the last wait for deaths.</summary>
    public List<Monster> DieMsterLst { get; } = [];

    public List<Monster> PreviewMsterLst { get; } = [];
    public KeyedPool<int, Monster> MonsterPool { get; } = new();

    /// <summary>The next drawing order for a unit on the board.</summary>
    public int MsterOrderIndex { get; set; } = 1;

    public bool CanCreateMonster { get; set; } = true;
    public int MonsterCastLayer { get; private set; }

    public event Action? OnRoundComplete;
    public event Action? OnFixedUpdate;

    public void InitData() => MonsterCastLayer = 1 << Constant.Layer.Monster;

    public void RefreshData()
    {
        DgeUiService.Instance.Clear();
        MonsterPool.Clear(monster => monster.GObj.Destroy());
        ClearCacheData();
        MapServices.Instance.ClearMapInfos();
    }

    public void FixedUpdate() => OnFixedUpdate?.Invoke();

    public void AddMonster(Monster monster, bool newAdd)
    {
        CurCellObjects.Add(monster);
        CurMonsters.Add(monster);
        EventServices.Broadcast(CustomEventType.MonsterEnterWorld, monster, newAdd);
    }

    public void RemoveMonster(Monster monster)
    {
        CurMonsters.Remove(monster);
        CurCellObjects.Remove(monster);
        DieMsterLst.Add(monster);
        EventServices.Broadcast(CustomEventType.MonsterLeaveWorld, monster);
    }

    public void AddBoosLst(Monster monster) => CurBossLst.Add(monster);

    public void RemoveFromBossLst(Monster monster)
    {
        if (!CurBossLst.Remove(monster) || !monster.Data.BossSplit || CurBossLst.Count > 0)
            return;

        // In a resumed battle the parts stand for a boss whose own death will never come.
        LevelService.Instance.existBoss = false;
        if (LevelService.Instance.IsEndLevel())
            CanCreateMonster = false;
    }

    public void AddSplitMonster(Monster monster) => splitMonsters.Add(monster);

    public void RemoveSplitMonster(Monster monster) => splitMonsters.Remove(monster);

    public void RemoveBronLst(CellBase unit) => beingBorn.Remove(unit);

    public List<Monster> GetNextBronMonster() => [.. beingBorn.OfType<Monster>()];

    public bool IsAllMonsterDie() => CurMonsters.Count == 0;

    public bool CheckMonsterNotInBattle() => CurMonsters.Count == 0 && splitMonsters.Count == 0;

    /// <summary>Calls the balls home when nothing is left to hit.</summary>
    public void CheckAllMonsterDie()
    {
        if (!CheckMonsterNotInBattle())
            return;
        BallServices.Instance.RecycleAllBallToFirstBall();
        MsterOrderIndex = 1;
    }

    public bool CheckGameVictory()
    {
        if (!LevelService.Instance.CanCheckGameOver() || CurBossLst.Count > 0)
            return false;
        MsterOrderIndex = 1;
        return true;
    }

    public void KillRoundMonsters()
    {
        foreach (var monster in CurMonsters.FindAll(monster => monster.MonsterType != MonsterType.Boss))
            monster.Dead();
    }

    public void AllMonsterDead()
    {
        foreach (var unit in CurCellObjects.ToArray())
            unit.Dead();
        CurCellObjects.Clear();
    }

    public void SaveAllBattleCellObjInfo()
    {
        // The snapshot is taken as a wave's birth begins, when those under a landing boss are still on the board.
        var crushed = beingBorn.OfType<Boss>().SelectMany(boss => boss.MoveTargetCells);
        RestoreGameService.Instance.SaveBattleCellInfo.Value =
        [
            .. CurCellObjects.Except(crushed).Concat(beingBorn).Select(unit => unit.GetCellInfo()),
        ];
    }

    public void RestoreSaveBattleCellObj()
    {
        foreach (var record in RestoreGameService.Instance.SaveBattleCellInfo.Value)
        {
            if (record.Type == CellType.CellObj)
                CellObjService.Instance.Create(record.ObjType).Restore(record);
            else if (record.Type == CellType.Monster)
                CreateMonsterFromBundle(record.Data.ID, out var model).Restore(record, record.Data, model);
        }
    }
}
