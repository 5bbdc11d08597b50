/*
 * Runs a pick-up from birth to collection. It enters the board by Rebirth, or by Restore when it
 * comes from a save and needs no birth. Hurt leads to PickUp, which gives the reward and ends in
 * Dead; Dead frees the cell, shows the effect and returns the object to the pool. Move takes it
 * down a row at a time, and CurCellObjects holds it from the end of its birth until it leaves the
 * board.
 */
namespace Caromancer.Game;

/// <summary>A pick-up on the board: one more ball, or a battle skill.</summary>
public sealed class CellObject : CellBase, IBuffState
{
    public const string Tag = "CellObj";

    const float MoveDuration = 0.4f;
    const int BallSound = 12000;
    const int SkillBoxSound = 11038;
    public const string VanishEffect = "SkillBox";

    public CellObject(SceneObject obj, CellObjType objType)
    {
        GObj = obj;
        ObjType = objType;
        obj.Layer = Constant.Layer.CellObj;
        BuffState = BallBuffServices.Instance.InitBuffState(this);
    }

    public CellObjType ObjType { get; }

    /// <summary>The id of the level that placed it, whose skill groups a skill box offers.</summary>
    public int BirthLevel { get; set; }
    public BuffState BuffState { get; }
    public BuffState MyBuffState => BuffState;

    public override void SetCellType() => CellType = CellType.CellObj;

    /// <summary>
    /// The collider is on from birth, but PickUp does nothing until OnBronEnd has set IsActive.
    /// </summary>
    public override void ResetData() => Collider.Enabled = true;

    public override void OnBronEnd()
    {
        base.OnBronEnd();
        MonsterServices.Instance.CurCellObjects.Add(this);
    }

    public void Rebirth(BoardPos pos, int birthLevel)
    {
        SetData(pos);
        // Shown after SetData has moved it offstage, since Recycle left it at its parent's origin.
        GObj.SetActive(true);
        BirthLevel = birthLevel;
    }

    public void Restore(SaveCellInfo saveCellInfo)
    {
        // Active scales the collider, so the object must come straight from Create and not from
        // the pool.
        Active();
        SetCellInfo(saveCellInfo);
        MonsterServices.Instance.CurCellObjects.Add(this);
    }

    public override SaveMonsterInfo GetCellInfo() =>
        new()
        {
            Type = CellType,
            ObjType = ObjType,
            Pos = Pos,
            State = State,
        };

    public override void SetCellInfo(SaveCellInfo cellInfo)
    {
        Pos = cellInfo.Pos;
        SetPosition();
        SetMapInfo(true);
        Idle();
    }

    public void PickUp()
    {
        // A delayed element effect may still hold an object that has been collected since.
        if (!IsActive)
            return;
        if (ObjType == CellObjType.BallAddOne)
        {
            AudioServices.Instance.Play2DSound(BallSound);
            BattleServices.Instance.AddBattleBall(1);
        }
        else
        {
            AudioServices.Instance.Play2DSound(SkillBoxSound);
            BattleServices.Instance.AddBattleSkill(BirthLevel);
        }
        Dead();
    }

    public override bool Hurt(RoleBase? attacker, ElementType type, float mul, HitDir hitDir)
    {
        PickUp();
        return true;
    }

    public override void Dead()
    {
        base.Dead();
        MonsterServices.Instance.CurCellObjects.Remove(this);
        // The effect and the drop need Position, which Recycle resets, so both come before it.
        MonsterServices.Instance.PlayEffect(VanishEffect, Position, Vector2.One);
        if (ObjType == CellObjType.SkillBox)
            DropService.Instance.GetDrop(DropType.SBox, Position);
        Recycle();
    }

    /// <summary>
    /// Takes it off the board with no reward, effect or drop.
    /// </summary>
    public override void ForceRecycle()
    {
        MonsterServices.Instance.CurCellObjects.Remove(this);
        base.ForceRecycle();
    }

    public override void Recycle()
    {
        base.Recycle();
        BuffState.ClearBuff();
        CellObjService.Instance.Recycle(this);
    }

    public override bool Move()
    {
        if (SkipMove || !CanMove)
            return true;
        // On the attack row it vanishes without PickUp, so no ball or skill is given, though a
        // skill box still asks for its drop.
        if (InAtkRow)
            Dead();
        else if (TryGetNextPos(out var target))
            DoMove(target);
        else
            return false;
        return true;
    }

    public override bool TryGetNextPos(out BoardPos nextPos)
    {
        var below = Pos.Shifted(0, -1);
        bool isFree = !MapServices.Instance.IsPosHasBeenOccupy(below);
        // The reservation keeps others from claiming the cell before DoMove records this object
        // there; from (5, 7) it is (5, 5). A caller that gets true must go on to DoMove, or the
        // cell stays reserved.
        if (isFree)
            MapServices.Instance.SetPosOcupied(BaseType, below);
        nextPos = isFree ? below : Pos;
        return isFree;
    }

    public override void DoMove(BoardPos newPos)
    {
        base.DoMove(newPos);
        TweenMove.DoMove(GObj, GetPosition(), MoveDuration, Idle);
    }
}
