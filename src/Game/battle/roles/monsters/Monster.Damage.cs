/*
 * Turns hits and heals into changes of HP and shows them. A ball's hit gets its direction and may
 * be blocked, then the shared Hurt() rolls damage, applies defence and calls OnHurt(), which
 * writes CurHP. That setter is the hub: it passes the change to OnHpChange(), which flinches,
 * heals, or leads to rebirth or death. Because a heal can backfire and write CurHP again, the
 * setter may be entered from within itself.
 */
namespace Caromancer.Game;

public partial class Monster
{
    const int HealSound = 11029;

    /// <summary>
    /// Made at the first flinch and kept, so that later hits don't allocate a new delegate.
    /// </summary>
    Action? onHurtEnd;

    /// <summary>The combatant that last hurt it.</summary>
    public RoleBase? Attacker { get; set; }

    public float CurATK => Propertity.ATK.CurrentVal;
    public float HpRatio => PropertityServices.Instance.GetPropertityRatio(Propertity.HP);

    public bool Unassailable
    {
        get => Propertity.IsInvincible;
        set => Propertity.IsInvincible = value;
    }

    /// <summary>Writes are ignored before the end of its birth and after its death.</summary>
    public float CurHP
    {
        get => Propertity.HP.CurrentVal;
        set
        {
            if (!IsActive)
                return;
            var hp = Propertity.HP;
            // The change is what was asked for, not what fitted: at 90 of 100 HP, a write of 120
            // stores 100 but reports -30. There is no lower bound, so HP may go below 0.
            var loss = hp.CurrentVal - value;
            hp.CurrentVal = MathF.Min(value, hp.MaxVal);
            OnHpChange(loss);
        }
    }

    public void SetPropertyScale(float hpScale, float atkScale)
    {
        Propertity.SetScale(PropertityType.Hp, hpScale);
        Propertity.SetScale(PropertityType.ATK, atkScale);
        HpSlider.SetHp((int)CurHP, (int)Propertity.HP.MaxVal);
        // Comes after the scaling, so that an attack value read here is the scaled one.
        if (ActionHandler.TryGetPassiveSkill(out Unyielding? rage))
            rage.RememberAttack();
    }

    public void RefreshHp(bool toMax = false)
    {
        // Rounded up, so a monster with 0.3 HP left shows 1 and not 0.
        var hp = (int)MathF.Ceiling(CurHP);
        if (toMax)
            HpSlider.SetHp(hp, (int)MathF.Ceiling(Propertity.HP.MaxVal));
        else
            HpSlider.SetHp(hp);
    }

    /// <summary>
    /// Compares edges, with touching counted as clear. For a monster at Y 5 with half size 1 and a
    /// ball of radius 0.25, a ball at 3.75 or lower hits the front, one at 6.25 or higher the back,
    /// and anything between the side.
    /// </summary>
    public HitDir GetHitDir(BallBase ball)
    {
        var (ballY, radius) = (ball.Position.Y, BallServices.BallHalfSize);
        if (Position.Y - HalfSize >= ballY + radius)
            return HitDir.Front;
        return Position.Y + HalfSize <= ballY - radius ? HitDir.Back : HitDir.Side;
    }

    /// <summary>Takes a ball's hit; false when the hit does not count.</summary>
    public virtual bool Hurt(BallBase ball, float mul)
    {
        var hitDir = GetHitDir(ball);
        // A block ends the hit before damage is rolled or the hero takes this monster as target.
        if (ActionHandler.TryGetPassiveSkill(out Block? block) && block.Trigger(ball, mul))
            return false;
        return Hurt(ball.OwnerRole, ball.Config.ElementType, mul, hitDir);
    }

    public override bool Hurt(RoleBase? attacker, ElementType type, float mul, HitDir hitDir)
    {
        // A delayed element effect may still hold a monster that is back in its pool.
        if (State is BattleState.Dead or BattleState.None || attacker == null)
            return false;
        if (attacker is Hero hero)
            hero.Target = this;
        if (Unassailable)
        {
            // The hit still counts for the caller, though no damage is rolled.
            HpSlider.ShowText(DamageState.Immune);
            return true;
        }

        var damage = RollDamage(attacker, type, mul);
        // Without damage, the hit counts only if its multiplier was zero or less to begin with; a
        // positive multiplier that came to nothing is reported as no hit.
        if (damage <= 0)
            return mul <= 0;

        var defended = PropertityServices.Instance.CalculDEF(Propertity, damage, attacker.RoleType);
        if (defended <= 0)
            LogHelper.Log("显示格挡");
        else
            OnHurt(attacker, PropertityServices.IsSame(defended, damage) ? damage : defended, type, hitDir);
        return true;
    }

    /// <summary>Loses an amount of HP that only the direction of the hit still changes.</summary>
    public virtual void OnHurt(RoleBase? attacker, float damage, ElementType type, HitDir hitDir)
    {
        // Checked again here, since OnHurt() can be called without going through Hurt().
        if (CurHP <= 0 || State == BattleState.Dead)
            return;
        if (Unassailable)
        {
            HpSlider.ShowText(DamageState.Immune);
            return;
        }

        Attacker = attacker;
        // A protected back cuts a hit of any size to 1. From the side, a ratio of 0.2 turns 50
        // into 60; a front hit is unchanged.
        if (hitDir == HitDir.Back && MonsterBuffData.BackHurtReduce)
            damage = 1;
        else if (hitDir == HitDir.Side)
            damage *= 1 + MonsterBuffData.SideHurtAddRatio;

        // The number and the event go out before HP is written, because that write may kill the
        // monster and even recycle it at once. Listeners therefore still see the HP from before
        // the hit.
        ShowDamage(damage, GameConfigService.Instance.GetColor(type), type);
        EventServices.Broadcast(CustomEventType.MonsterOnHurt, this, damage);
        CurHP -= damage;
    }

    public virtual void ShowDamage(float amount, Color color, ElementType type) =>
        HpSlider.ShowDamage(amount, color, type, 1);

    /// <summary>The change is positive for damage and negative for a heal.</summary>
    protected virtual void OnHpChange(float change)
    {
        // Zero HP is settled first, so a dying monster neither flinches nor updates its bar here.
        if (CurHP <= 0)
        {
            FallToZeroHp();
            return;
        }

        if (change > 0)
            Flinch();
        else if (change < 0)
            Healed(change);
        // Runs after losses and heals alike, as both move the HP it may depend on.
        if (ActionHandler.TryGetPassiveSkill(out Unyielding? rage))
            rage.Trigger();
        HpSlider.SetHp((int)CurHP);
    }

    float RollDamage(RoleBase attacker, ElementType type, float mul)
    {
        var arithmetic = PropertityServices.Instance;
        var damage = arithmetic.CalculateDamage(attacker.Propertity, this, type, mul);
        // Runs after the base damage is worked out but before GetDamageAddition() is read, so a
        // buff that this trigger puts on the monster already counts for this hit.
        attacker.BuffState.TriBuffEffect(EffectTriType.OnHit);
        damage = arithmetic.CalculateTargetATKAddition(
            attacker.Propertity,
            RoleType,
            damage * BuffState.GetDamageAddition()
        );
        if (damage <= 0)
            return damage;

        // The critical roll comes last and so multiplies the buffed damage; a hit of zero or less
        // never gets here.
        damage = arithmetic.CalculateCrit(attacker.Propertity, damage, out var state);
        if (state != DamageState.None)
            HpSlider.ShowText(state);
        return damage;
    }

    void FallToZeroHp()
    {
        if (ActionHandler.TryGetPassiveSkill(out Rebirth? rebirth) && rebirth.CanRebirth)
        {
            rebirth.Trigger();
            return;
        }
        // Must be set before Dead(), whose OnDead() reads it to decide on death skills and credit.
        IsKilled = true;
        Dead();
    }

    void Flinch()
    {
        // In other states the hit animation would cut off a move or an attack; the colour flash
        // below plays regardless.
        if (State is BattleState.Idle or BattleState.PreAttack or BattleState.Confine)
            RigHandler.PlayAnimation(RigHandler.Hitted, false, onHurtEnd ??= OnHurtEnd);
        RigHandler.ChangeColorStrength();
    }

    void OnHurtEnd()
    {
        // Death may begin while the hit animation plays, and its own animation must not be
        // replaced by a loop.
        if (State != BattleState.Dead)
            RigHandler.PlayLastLoopAnimation();
    }

    void Healed(float change)
    {
        var backfire = HeroServices.Instance.HaveHeroTriSkill(this, change);
        if (backfire > 0)
        {
            // The heal is already in CurHP and change is negative, so this takes back the heal and
            // adds the harm: 50 HP healed by 20 is 70, and a backfire of 30 subtracts 50, leaving
            // 20. The write goes through OnHpChange() again as damage.
            CurHP -= backfire - change;
            ShowDamage(backfire, DamageUI.HarmColor, ElementType.None);
            return;
        }
        AudioServices.Instance.Play2DSound(HealSound);
        ShowRecoverVFX(Position);
        ShowDamage(change, DamageUI.HealColor, ElementType.None);
    }
}
