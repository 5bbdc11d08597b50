/*
 * Takes a monster off the board, either by death or by plain removal, and returns it to its pool.
 * Dead() runs OnDead() at once, then plays the death animation if the rig has one, and OnDeadEnd()
 * recycles the monster. ForceRecycle() skips the death and does its own clean-up before the same
 * Recycle(). IsKilled must be set before Dead() for skills and credit to follow.
 */
namespace Caromancer.Game;

public partial class Monster
{
    const int DeathSound = 13017;

    /// <summary>
    /// Raised once HP is 0 and buffs are cleared, but before the monster leaves the list and before
    /// its death skill.
    /// </summary>
    public event Action? OnDieStart;

    /// <summary>It died of damage, not by removal; only then does it drop, use death skills and count as a kill.</summary>
    public bool IsKilled { get; set; }

    /// <summary>The colour of the bits into which it bursts.</summary>
    public Color Tint => DeathBurst?.Get<ParticleEmitter>()?.Color ?? Color.White;

    SceneObject? DeathBurst => GObj.Find("DeathBurst");

    public override void Dead()
    {
        // A second call does nothing, so skills and kill credit can't run twice for one death.
        if (State == BattleState.Dead)
            return;
        base.Dead();
        OnDead();

        // A freeze may have paused the rig.
        RigHandler.Resume();
        if (RigHandler.ExistAnimation(RigHandler.Dead))
        {
            EventServices.Broadcast(CustomEventType.MonsterDeath_AniBegin, this);
            RigHandler.PlayAnimation(RigHandler.Dead, false, OnDeadEnd);
        }
        else
        {
            OnDeadEnd();
        }
        Monsters.CheckAllMonsterDie();
    }

    public override void OnDeadEnd()
    {
        EventServices.Broadcast(CustomEventType.MonsterDeath_AniEnd, this);
        Recycle();
    }

    public override void Recycle()
    {
        base.Recycle();
        DeathBurst?.SetActive(false);
        DisPlayHp = true;
        Data.BossSplit = false;
        IsSplit = false;
        // Uses the field, because the property would build new attributes if there were none.
        propertity?.IsInvincible = false;
        ActionHandler.ResetData();
        // Comes last, since from here on the pool may hand the monster out again.
        Monsters.Recycle(this);
    }

    /// <summary>Takes the monster away without a death.</summary>
    public override void ForceRecycle()
    {
        EventServices.Broadcast(CustomEventType.MonsterDestroy, this);
        ShowGauges(false);
        BuffState.ClearBuff();
        Monsters.RemoveMonster(this);
        Recycle();
        SetMapInfo(false);
    }

    protected virtual void OnDead()
    {
        EventServices.Broadcast(CustomEventType.MonsterDestroy, this);
        PlayDeadSound();
        DeathBurst?.SetActive(true);
        // Written directly, since the CurHP setter would lead to FallToZeroHp() and a possible
        // rebirth.
        Propertity.HP.CurrentVal = 0;
        ShowGauges(false);
        BuffState.ClearBuff();
        OnDieStart?.Invoke();
        RemoveFromLst();
        if (!IsKilled)
            return;
        ActionHandler.DeadSkill();
        CreditKill();
    }

    protected virtual void RemoveFromLst() => Monsters.RemoveMonster(this);

    protected virtual void PlayDeadSound() => AudioServices.Instance.Play2DSound(DeathSound);

    void CreditKill()
    {
        if (Attacker is Hero hero)
        {
            hero.Target = this;
            hero.KillMonster();
        }
        Attacker?.BuffState.TriBuffEffect(EffectTriType.TargetDie);
        // With no current battle the comparison is also true, so the trigger still runs.
        if (BattleServices.Instance.CurrentBattle?.CurrentFlow != FlowType.PlayerReadyAttack)
            Attacker?.BuffState.TriBuffEffect(EffectTriType.OnMonsterDie);
        if (MonsterType != MonsterType.Boss)
            BattleServices.Instance.AddHeroKillCount();
    }
}
