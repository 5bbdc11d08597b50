/*
 * Carries a monster through its turns: counting down, preparing an attack, striking and being
 * barred from attacking. Ready() either lowers AtkInterval or calls OnPreAttack(), which puts the
 * monster in the PreAttack state; Attack(), AtkSkill() and MoveSkill() then hand over to
 * ActionHandler as long as CanAtk holds. OnAttackEnd() and OnRepelEnd() decide what becomes of the
 * monster afterwards. Debuffs come in through AddDeBuff() and RemoveDeBuff(), which share CanAtk,
 * CanMove and State with the rest of the class.
 */
namespace Caromancer.Game;

public partial class Monster
{
    /// <summary>It may attack and use skills.</summary>
    public bool CanAtk { get; set; } = true;

    /// <summary>Rounds left before it prepares an attack.</summary>
    public int AtkInterval { get; set; }

    /// <summary>Counts down, or prepares an attack, as the player's turn begins.</summary>
    public virtual void Ready()
    {
        if (AttackType == AttackType.None)
            return;
        // A barred monster still counts down but stops at 0 and prepares nothing: 1, 0, 0.
        if (!CanAtk)
            AtkInterval = Math.Max(AtkInterval - 1, 0);
        else if (IsInAtkRow())
            ReadyInAttackRow();
        else if (AttackType == AttackType.Remote)
            ReadyAtRange();
    }

    public void Attack()
    {
        if (CanAtk)
            ActionHandler.Attack();
    }

    public void AtkSkill()
    {
        if (CanAtk)
            ActionHandler.AtkSkill();
    }

    public void MoveSkill()
    {
        if (CanAtk)
            ActionHandler.MoveSkill();
    }

    public void MoveToHero(Action moveEnd)
    {
        // On its own layer it would strike unseen, from behind the hero.
        RigHandler.SetSortLayer(Constant.SortLayer.DropItem);
        // The move ends one unit above the hero and takes half of AttackMoveTime.
        TweenMove.DoMove(
            GObj,
            HeroServices.Instance.GetMyHero().Position + Vector2.UnitY,
            MonsterServices.AttackMoveTime / 2,
            moveEnd
        );
    }

    public override void Idle()
    {
        // Undoes the layer that MoveToHero() set for the strike.
        RigHandler.SetSortLayer(Constant.SortLayer.Monster);
        base.Idle();
    }

    /// <summary>A monster that has attacked from the attack row is spent.</summary>
    public virtual void OnAttackEnd()
    {
        // Nothing here sets IsKilled, so this death brings no death skill and no kill credit.
        if (IsInAtkRow())
            Dead();
        else
            Idle();
    }

    public override void OnRepelEnd()
    {
        if (State != BattleState.PreAttack)
            return;
        // ReadyInAttackRow() leaves a prepared monster at 0, so one pushed back gets a full count
        // again.
        if (AtkInterval == 0)
            SetAtkInterval(showOnSign: false);
        // Pushed out of the row, a monster that is not remote can't reach the hero and gives up
        // its prepared attack.
        if (!IsInAtkRow() && AttackType != AttackType.Remote)
            Idle();
    }

    public void AddDeBuff(DeBuffType type)
    {
        if (!ActionHandler.CheckBuffImmune(type))
            ApplyDeBuff(type);
    }

    void ApplyDeBuff(DeBuffType type)
    {
        switch (type)
        {
            case DeBuffType.Frozen:
                State = BattleState.Confine;
                // Freezing bars moving as well as attacking, and the rig halts in its present
                // pose, so Idle() is not called.
                CanAtk = CanMove = false;
                RigHandler.Pause();
                break;
            case DeBuffType.Numbness or DeBuffType.UnAtk:
                CanAtk = false;
                Idle();
                break;
            default:
                ReportIfUnknown(type);
                break;
        }
    }

    public virtual void RemoveDeBuff(DeBuffType type)
    {
        if (type is not (DeBuffType.Frozen or DeBuffType.Numbness or DeBuffType.UnAtk))
        {
            ReportIfUnknown(type);
            return;
        }
        RigHandler.Resume();
        Idle();
        // It may have been stopped on its way to strike the hero.
        SetPosition();
        if (ActionHandler.TryGetPassiveSkill(out Rebirth? rebirth) && rebirth.IsDormant)
            return;
        CanAtk = true;
        // Only a thaw gives movement back; for the other types CanMove keeps its value.
        CanMove |= type == DeBuffType.Frozen;
    }

    static void ReportIfUnknown(DeBuffType type)
    {
        // Defined types without an effect here pass silently; only values outside the enum are
        // logged.
        if (!Enum.IsDefined(type))
            LogHelper.LogError($"未知类型DeBuff：{type}");
    }

    void ReadyInAttackRow()
    {
        if (HideState)
            ActionHandler.SoleHide?.ForceShowSelf(OnPreAttack);
        else
            OnPreAttack();
        // Must follow OnPreAttack(), which has just set the full interval; the sign is to show 0.
        AtkInterval = 0;
        ShowCountdown();
    }

    void ReadyAtRange()
    {
        if (AtkInterval > 0)
        {
            // With an interval of 2, two turns use the skill (2 to 1, 1 to 0) and the third
            // prepares the attack, which sets the count anew.
            AtkInterval--;
            AtkSkill();
        }
        else if (!HideState)
        {
            OnPreAttack();
        }
    }

    void OnPreAttack()
    {
        State = BattleState.PreAttack;
        SetAtkInterval(showOnSign: false);
        RigHandler.PlayAnimation(RigHandler.PreAttack, true);
    }

    void SetAtkInterval(bool showOnSign)
    {
        AtkInterval =
            Config.AtkInterval + (RoleType == RoleType.Remote ? BattleServices.Instance.CurRemoteReadyRound : 0);
        if (showOnSign)
            ShowCountdown();
    }

    void ShowCountdown() => roundSign?.SetRoundText(AtkInterval);
}
