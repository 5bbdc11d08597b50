/*
 * Carries an occupant through its life on the board. Active must run first, as it creates the
 * RigHandler that the later steps use. SetData takes the cells but keeps the occupant offstage and
 * disabled; Birth plays the animation, OnStartBron brings it to its place a frame later, and
 * OnBronEnd enables it and starts Idle. Dead frees the cells, and Recycle switches the object off.
 */
namespace Caromancer.Game;

/// <summary>An animated occupant that is born, moves and dies: a monster or a board object.</summary>
public abstract partial class CellBase : MapCell
{
    // Above the screen, where an occupant waits until its birth has begun.
    static readonly Vector2 Offstage = new(0, 9.8f);

    public RigHandler RigHandler { get; private set; } = null!;
    public BattleState State { get; set; }
    public MoveType MoveType { get; set; } = MoveType.Move;
    public bool PlayBron { get; set; } = true;
    public bool SkipMove { get; set; }
    public bool CanMove { get; set; } = true;
    public bool MoveSuccessd { get; set; }

    public override void Active()
    {
        base.Active();
        State = BattleState.None;
        RigHandler = new RigHandler(
            GObj.GetInChildren<Rig>()?.Owner.GetOrAdd<RigAnimator>()
                ?? throw new InvalidOperationException($"'{GObj.Name}' has no rig.")
        );
    }

    public override void ResetData() => SetSortOrder();

    public override void Recycle()
    {
        State = BattleState.None;
        base.Recycle();
        RigHandler.ClearAnimations();
        RigHandler.SetEnable(false);
    }

    public virtual void SetData(BoardPos pos)
    {
        RigHandler.SetEnable(true);
        RigHandler.SetTimeScale(Define.GameScacle);
        // The cells are taken below, but while IsActive is false TryGetCellObj passes the occupant
        // over.
        SetEnable(false);
        Pos = pos;
        SetMapInfo(true);
        SetDefaultPos();
        // With PlayBron off, the occupant waits offstage until Birth is called separately.
        if (PlayBron)
            Birth(true);
    }

    public virtual void SetDefaultPos() => Position = Offstage;

    public virtual void Birth(bool playAni)
    {
        State = BattleState.Born;
        ResetData();
        if (playAni)
            RigHandler.Play(RigHandler.Bron, OnStartBron, OnBronEnd);
        else
            OnBronEnd();
    }

    // A frame later the rig has taken the birth's first pose, so the occupant never flashes up at full size.
    public virtual void OnStartBron() =>
        CoroutineMonoHelper.Instance.DelayToDo(DELAY.WaitForNextFrame, DelaySetBronPosition);

    public virtual void DelaySetBronPosition() => SetPosition();

    public virtual void OnBronEnd()
    {
        SetEnable(true);
        Idle();
        MonsterServices.Instance.RemoveBronLst(this);
    }

    /// <summary>
    /// The shared index goes up with each call, so occupants born one after another get different
    /// orders.
    /// </summary>
    public virtual void SetSortOrder() => RigHandler.SetSortOrder(MonsterServices.Instance.MsterOrderIndex++);

    public virtual void SetBgScale(int sizeX, int sizeY) { }

    public virtual bool IsHideStatus() => false;

    public virtual void Idle()
    {
        // Idle also serves as a callback, and a late one must not bring a dead occupant's state
        // back.
        if (State == BattleState.Dead)
            return;
        State = BattleState.Idle;
        RigHandler.PlayAnimation(RigHandler.Idle, true, null);
    }

    public virtual bool Hurt(RoleBase? attacker, ElementType type, float mul, HitDir hitDir) => true;

    public virtual void Dead()
    {
        State = BattleState.Dead;
        SetEnable(false);
        SetMapInfo(false);
        // The object may be pooled and born again, so a skipped move must not carry over.
        SkipMove = false;
    }

    public virtual void OnDeadEnd() { }

    public abstract SaveMonsterInfo GetCellInfo();

    public abstract void SetCellInfo(SaveCellInfo cellInfo);
}
