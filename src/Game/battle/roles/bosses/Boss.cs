/*
 * Carries a boss from arrival to death on top of what Monster does. SetData claims the cells under
 * the new position and freezes whoever stands there, and OnBronEnd later crushes those units, so
 * MoveTargetCells is the state that links the two. The boss enters the boss list of
 * MonsterServices when its birth ends or when it is restored, and leaves it through RemoveFromLst.
 * OnDeadEnd settles the victory check on the end level.
 */
namespace Caromancer.Game;

/// <summary>A monster of two by two cells, which crushes what it is born on and outlives its own attacks.</summary>
public partial class Boss : Monster
{
    const int ArrivalSound = 13004;
    const int RoarSound = 13002;
    const float DamageTextScale = 0.5f;
    static readonly int[] DeathSounds = [13005, 13006, 13007];

    public override BaseCellType BaseType => BaseCellType.Boss;

    /// <summary>The top of its outline above its centre, or 0.</summary>
    public float TopY { get; private set; }

    /// <summary>The bottom of its outline below its centre, or 0.</summary>
    public float BottomY { get; private set; }

    /// <summary>The units that stood where the boss is landing.</summary>
    public List<CellBase> MoveTargetCells { get; } = [];

    public override void Active()
    {
        base.Active();
        InitColliderSize();
    }

    public override void SetData(BoardPos pos)
    {
        // Pos must be set before the scan, because GetMoveTargetCells works out the footprint from
        // it.
        Pos = pos;
        GetMoveTargetCells();
        if (PlayBron)
            AudioServices.Instance.Play2DSound(ArrivalSound);
        base.SetData(pos);
    }

    public override void Birth(bool playAni)
    {
        base.Birth(playAni);
        EventServices.Broadcast(CustomEventType.BossBirth);
    }

    public override void OnBronEnd()
    {
        MonsterServices.Instance.AddBoosLst(this);
        SetMovePosMonster();
        base.OnBronEnd();
    }

    public override void Restore(SaveMonsterInfo record, MonsterData data, SceneObject model)
    {
        base.Restore(record, data, model);
        // The |= can raise the flag but not lower it, so restoring a boss on another level leaves
        // a flag that is already set alone.
        LevelService.Instance.existBoss |= LevelService.Instance.IsEndLevel();
        MonsterServices.Instance.AddBoosLst(this);
        LogHelper.Log("BOSS恢复完成！", ColorTyep.Green);
    }

    /// <summary>
    /// The base method is not called, so what Monster does at the end of an attack does not happen
    /// to a boss. SetPosition follows a near attack only.
    /// </summary>
    public override void OnAttackEnd()
    {
        Idle();
        if (AttackType == AttackType.Near)
            SetPosition();
    }

    public override void OnDeadEnd()
    {
        // The flag falls on any level, but the rest is for the end level: creation of monsters is
        // stopped before victory is checked.
        LevelService.Instance.existBoss = false;
        base.OnDeadEnd();
        if (!LevelService.Instance.IsEndLevel())
            return;
        var monsters = MonsterServices.Instance;
        monsters.CanCreateMonster = false;
        if (monsters.CheckGameVictory())
            monsters.AllMonsterDead();
    }

    public override void ShowDamage(float amount, Color color, ElementType type) =>
        HpSlider.ShowDamage(amount, color, type, DamageTextScale);

    /// <summary>
    /// The outline's points do not include the collider's offset, so it is added here. With
    /// Position.Y 5, TopY 1.5 and an offset of 0.2 the result is 6.7.
    /// </summary>
    public override float GetTopY() => Position.Y + TopY + Collider.Offset.Y;

    protected override void SetPropertity() =>
        Propertity = PropertityServices.Instance.GetBossPropertity(Config, BirthLevel);

    protected override void InitHpSlider() => HpSlider.Init(CurHP, Config.SizeX, true);

    protected override void PlayBronSound() => AudioServices.Instance.Play2DSound(RoarSound);

    protected override void PlayDeadSound() => AudioServices.Instance.Play2DSound(DeathSounds.ListRandom());

    protected override void RemoveFromLst()
    {
        base.RemoveFromLst();
        MonsterServices.Instance.RemoveFromBossLst(this);
    }

    /// <summary>Takes the cells under the boss, and holds their occupants still until it has landed.</summary>
    protected void GetMoveTargetCells()
    {
        MoveTargetCells.Clear();
        foreach (var cell in GetChildsPos(Pos))
        {
            // A unit wider than one cell can turn up under several of the boss's cells, so it is
            // listed once.
            if (
                !MapServices.Instance.TryGetCellObj<CellBase>(cell, out var unit)
                || unit == this
                || MoveTargetCells.Contains(unit)
            )
                continue;
            unit.SkipMove = true;
            MoveTargetCells.Add(unit);
        }
        // The cells are claimed after the scan, which still has to find their former occupants.
        SetMapInfo(true);
    }

    /// <summary>Kills a unit underfoot, whose death would otherwise free the boss's own cells.</summary>
    protected void Crush(CellBase unit)
    {
        if (unit.IsActive)
            unit.Dead();
        SetMapInfo(true);
    }

    /// <summary>
    /// List.ForEach throws if the list changes while it runs, so nothing that Crush sets off may
    /// add to or clear MoveTargetCells.
    /// </summary>
    void SetMovePosMonster() => MoveTargetCells.ForEach(Crush);

    void InitColliderSize()
    {
        if (Collider is not PolygonCollider outline)
            return;
        // Points from -1.2 to 1.8 give TopY 1.8, BottomY -1.2 and HalfSize 1.5. The centre is
        // always counted in: points from 0.5 to 2 give BottomY 0 and HalfSize 1.
        TopY = MathF.Max(0, outline.Points.Max(point => point.Y));
        BottomY = MathF.Min(0, outline.Points.Min(point => point.Y));
        HalfSize = (TopY - BottomY) / 2;
    }
}
