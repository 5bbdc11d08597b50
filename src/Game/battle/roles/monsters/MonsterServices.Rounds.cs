/*
 * Runs the monsters' part of a round as steps that start work and checks that report when it is
 * over. Attack, MoveSkill and AtkSkill fill the shared list acting through Await, and the matching
 * completion check empties it once no monster in it is busy. A step must therefore be seen to its
 * end before the next one refills the list. Movement works on the board lists instead, front rows
 * first, with extra passes when the map has obstacles.
 */
namespace Caromancer.Game;

public sealed partial class MonsterServices
{
    const float SecondsBetweenColumns = 0.2f;

    /// <summary>The monsters whose attack or skill the round is waiting for.</summary>
    readonly List<Monster> acting = [];
    /// <summary>
    /// Kept so that ClearCacheData can stop an attack that still has columns waiting.
    /// </summary>
    Clock? attackClock;

    public bool Ready()
    {
        // Walks a copy, so monsters may leave the board during the loop; one that died meanwhile
        // is skipped by its state.
        foreach (var monster in CurMonsters.ToArray())
            if (monster.State != BattleState.Dead)
                monster.Ready();
        return true;
    }

    public void RoundUpdate() => OnRoundComplete?.Invoke();

    public bool PickUpDrops()
    {
        foreach (var boardObject in GetRowMonster<CellObject>(AttackRowStart))
            boardObject.PickUp();
        DropService.Instance.PickUpDrops();
        return true;
    }

    /// <summary>Lets the prepared monsters attack, one column after another.</summary>
    public bool Attack()
    {
        Await(monster => monster.State == BattleState.PreAttack);
        if (acting.Count == 0)
            return true;

        // Bosses stand between the columns, and go last.
        var columns = new Queue<IEnumerable<Monster>>(
            acting
                .GroupBy(monster => MapServices.MonColLst.Contains(monster.Pos.X) ? monster.Pos.X : int.MaxValue)
                .OrderBy(column => column.Key)
        );
        // The duration is open-ended because the callback decides the end: AttackWithNext returns
        // true with the last column, and a further call would throw on the empty queue.
        attackClock = TimerService.Instance.Decrease(
            float.MaxValue,
            null,
            SecondsBetweenColumns,
            () => AttackWithNext(columns)
        );
        return true;
    }

    public bool MoveSkill()
    {
        Await(monster => monster.ActionHandler.MoveSkills.HasSkill);
        acting.ForEach(monster => monster.MoveSkill());
        return true;
    }

    public bool AtkSkill()
    {
        Await(monster => monster.ActionHandler.AtkSkills.HasSkill);
        acting.ForEach(monster => monster.AtkSkill());
        return true;
    }

    public bool AllCellMove()
    {
        if (LevelService.Instance.IsMapHasObstacle())
            CellHorMove();
        else
            MoveInBoardOrder(CurCellObjects);
        return true;
    }

    public bool IsCreateMonsterEnd() => beingBorn.Count == 0;

    public bool IsMonsterPopPanelComplete() => !UIServices.Instance.IsWindowOpen(UiEnum.Panel_BossComeStage);

    public bool IsAllCellMoveComplete() => !CurCellObjects.Exists(unit => unit.State == BattleState.Move);

    /// <summary>
    /// This check has a side effect: when it returns true it has also emptied acting. An empty list
    /// counts as complete.
    /// </summary>
    public bool IsAllSkillsComplete() => ClearWhenNone(acting, monster => monster.State == BattleState.Skill);

    /// <summary>
    /// While a missile is in flight the second test is not reached, so acting keeps its monsters.
    /// </summary>
    public bool IsAllAttackComplete() =>
        !MissileService.Instance.HasMissile
        && ClearWhenNone(acting, monster => monster.State is BattleState.PreAttack or BattleState.Attack);

    /// <summary>
    /// A child counts as busy in every state but Idle, so its birth has to end there for the round
    /// to go on.
    /// </summary>
    public bool IsAllSplitMonsterBronEnd() =>
        ClearWhenNone(splitMonsters, monster => monster.State != BattleState.Idle);

    public bool IsAllHideSkillComplete() =>
        !CurMonsters.Exists(monster => monster.HasHideSkill() && monster.State == BattleState.Skill);

    public bool IsAllMonsterDieEnd() => ClearWhenNone(DieMsterLst, monster => monster.State == BattleState.Dead);

    public bool IsPickUpComplete(bool withCoin, out DropState state) =>
        DropService.Instance.IsAllDropsPickUpEnd(out state, withCoin);

    static bool ClearWhenNone(List<Monster> monsters, Predicate<Monster> isBusy)
    {
        if (monsters.Exists(isBusy))
            return false;
        monsters.Clear();
        return true;
    }

    /// <summary>
    /// Returns true when no column is left. During a pause it returns false before dequeuing, so
    /// the column keeps its turn.
    /// </summary>
    static bool AttackWithNext(Queue<IEnumerable<Monster>> columns)
    {
        // A paused rig starts no animation, so an attack begun in a pause would never end.
        if (Define.GameScacle == 0)
            return false;
        foreach (var monster in columns.Dequeue())
            monster.Attack();
        return columns.Count == 0;
    }

    // The rows nearest the hero go first, and free their cells for the rows behind.
    static List<CellBase> InBoardOrder(IEnumerable<CellBase> units) =>
        [.. units.OrderBy(unit => unit.Pos.Y).ThenBy(unit => unit.Pos.X)];

    /// <summary>
    /// Sorting makes a new list, so a move may alter the source. MoveSuccessd records each result
    /// for the retry in CellHorMove.
    /// </summary>
    static void MoveInBoardOrder(IEnumerable<CellBase> units) =>
        InBoardOrder(units).ForEach(unit => unit.MoveSuccessd = unit.Move());

    /// <summary>
    /// Refills acting with the monsters that qualify now; later changes of state do not add any.
    /// </summary>
    void Await(Func<Monster, bool> takesPart)
    {
        acting.Clear();
        acting.AddRange(CurMonsters.Where(takesPart));
    }

    /// <summary>The move on a map with obstacles: units step round them, and those behind try again.</summary>
    void CellHorMove()
    {
        // Bosses that jump or transfer are held back until the walkers have had both their tries.
        var jumpers = CurCellObjects.FindAll(unit =>
            unit is Monster { MonsterType: MonsterType.Boss, MoveType: MoveType.Jupm or MoveType.Transfer }
        );
        var walkers = CurCellObjects.Except(jumpers).ToList();
        MoveInBoardOrder(walkers);

        var stuck = walkers.FindAll(unit => !unit.MoveSuccessd);
        // The stuck units are gathered in full before the first sidestep, so one unit's step
        // cannot change who is chosen. The sort by AxleDis is stable, so ties keep board order.
        foreach (var unit in InBoardOrder(StuckOnObstacles()).OrderBy(unit => unit.AxleDis))
        {
            unit.HorMove();
            // A unit that has had its sidestep gets no second Move in this pass.
            stuck.Remove(unit);
        }
        MoveInBoardOrder(stuck);
        MoveInBoardOrder(jumpers);
    }

    /// <summary>
    /// Rows of cells lie 2 board units apart, so for an obstacle at Y 5 the unit looked up is at Y
    /// 7. Distinct matters when one unit stands over two obstacles.
    /// </summary>
    static IEnumerable<CellBase> StuckOnObstacles() =>
        ObstacleService
            .Instance.CurObstacleLst.Select(obstacle =>
                MapServices.Instance.TryGetCellObj<CellBase>(
                    obstacle.Pos with
                    {
                        Y = obstacle.Pos.Y + 2,
                    },
                    out var above
                )
                    ? above
                    : null
            )
            .OfType<CellBase>()
            .Where(unit => unit is { MoveSuccessd: false, CanMove: true })
            .Distinct();
}
