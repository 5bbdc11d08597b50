/*
 * Handles the hero's HP from a monster's blow to death and revival. A blow passes Avoids, then
 * TakeBlow cuts it by defence and shield, and what is left reaches Hurt(damage, element), which
 * lowers CurHP. OnHpChange clears IsActive at 0 HP unless the hero is invincible. On the
 * animation's DieAction event the player's hero gets either the revive panel or the end of the
 * game. Die pauses the battle flow, and ResurgenceOverAction resumes it after a revival.
 */
namespace Caromancer.Game;

public partial class Hero
{
    const int HitSound = 11024;
    const int DeathSound = 11025;
    const int ReviveSound = 11028;
    const int RestoreSound = 11029;
    /// <summary>
    /// Key of the Dictconfig row that holds the first chapter with a revive offer, not the chapter
    /// itself.
    /// </summary>
    const int FirstReviveChapterRow = 13;
    /// <summary>
    /// Any count but 0 fails CanBeRevived, so -1 withdraws the offer without counting as a revive.
    /// </summary>
    const int NoRevive = -1;

    /// <summary>Damage taken since the last shot.</summary>
    public float LastRoundBeDamage { get; set; }

    static PropertityServices Arithmetic => PropertityServices.Instance;
    static OnBattleData Record => BattleServices.Instance.OnBattleData;

    /// <summary>Takes a monster's ordinary blow; false when it was dodged or the hero is immune.</summary>
    public override bool Hurt(Monster attacker, ElementType element, float mul)
    {
        if (Avoids(attacker, canDodge: CurHP > 0))
            return false;
        TakeBlow(attacker, element, Arithmetic.CalculateDamage(attacker.Propertity, this, element, mul));
        return true;
    }

    /// <summary>Takes a blow of a fixed size, which the multiplier does not change.</summary>
    public bool Hurt(Monster attacker, ElementType element, float damage, float mul)
    {
        if (Avoids(attacker, canDodge: true))
            return false;
        TakeBlow(attacker, element, damage);
        return true;
    }

    /// <summary>Loses HP, with no defence.</summary>
    public void Hurt(float damage, ElementType element)
    {
        // HP stops at 0, but the number shown and LastRoundBeDamage take the full damage: 50
        // against 30 HP counts as 50. The OnDamage buffs run before that sum grows.
        CurHP = MathF.Max(CurHP - damage, 0);
        AudioServices.Instance.Play2DSound(HitSound);
        hpSlider.ShowDamage(damage, DamageUI.HarmColor, element, 1);
        BuffState.TriBuffEffect(EffectTriType.OnDamage);
        LastRoundBeDamage += damage;
    }

    /// <summary>Dies whatever protects the hero, and with no offer of a revive.</summary>
    public void HurtToDie(float damage, ElementType element)
    {
        LogHelper.LogWarning("强制攻击到死亡");
        ForceDie = true;
        // OnHpChange spares an invincible hero, so this goes before Hurt. A buff fired by the
        // deadly damage may set it again, which is why IsActive is also cleared afterwards.
        Propertity.IsInvincible = false;
        Hurt(damage, element);
        IsActive = false;
        Record.ReviveCount = NoRevive;
    }

    public override float Recover(float value)
    {
        value = base.Recover(value);
        if (value <= 0)
            return value;
        hpSlider.Restore(value);
        ShowRecoverVFX(RotatePoint.Position);
        hpSlider.SetHp((int)CurHP, (int)MathF.Ceiling(Propertity.HP.MaxVal));
        return value;
    }

    public override void Die()
    {
        base.Die();
        if (!IsMyHero)
            return;
        AudioServices.Instance.Play2DSound(DeathSound);
        BattleServices.Instance.PauseFlow();
        LogHelper.LogWarning("Die");
    }

    /// <summary>Comes back with a percentage of the maximum HP.</summary>
    public void Resurgence(float ratio, bool isAdRevive)
    {
        // A revive by other means, such as HeroServices.ResurgenceHero, leaves the count alone and
        // so does not use up the offer.
        if (isAdRevive)
            Record.ReviveCount++;
        AudioServices.Instance.Play2DSound(ReviveSound);
        Animation.Play(HeroAnimation.ReLife);
        Restore(ratio);
        IsActive = true;
        TrackCustom.ReportGameReviveTrack();
    }

    /// <summary>
    /// The ratio is a percentage: at 0 HP with a maximum of 200, a ratio of 50 asks Recover for
    /// 100.
    /// </summary>
    public void Restore(float ratio)
    {
        AudioServices.Instance.Play2DSound(RestoreSound);
        var max = Propertity.HP.MaxVal;
        Recover(MathF.Min(CurHP + ratio / 100 * max, max));
        RefreshHp();
    }

    public void SetGameOver() => isGameOver = true;

    public void ShowState(DamageState state) => hpSlider.ShowText(state);

    public void InitHp()
    {
        hpSlider.Init(Propertity.HP.MaxVal, 1);
        RefreshHp();
    }

    /// <summary>
    /// Rounds up, so a hero with 0.4 HP left shows 1 and not an empty bar.
    /// </summary>
    public void RefreshHp() => hpSlider.SetHp((int)MathF.Ceiling(CurHP), (int)MathF.Ceiling(Propertity.HP.MaxVal));

    protected override void OnHpChange()
    {
        RefreshHp();
        if (CurHP > 0)
            return;

        // One of these buffs may lock the HP and make the hero invincible.
        BuffState.TriBuffEffect(EffectTriType.OnDieingDamage);
        if (!Propertity.IsInvincible)
            IsActive = false;
    }

    /// <summary>
    /// Invincibility is tested before the dodge roll and holds even where dodging is barred.
    /// </summary>
    bool Avoids(Monster attacker, bool canDodge)
    {
        if (Propertity.IsInvincible)
        {
            ShowState(DamageState.Immune);
            return true;
        }
        if (!canDodge || !Arithmetic.CalculateDodge(Propertity, attacker.RoleType))
            return false;
        BuffState.TriBuffEffect(EffectTriType.Dodge);
        ShowState(DamageState.Dodge);
        return true;
    }

    void TakeBlow(Monster attacker, ElementType element, float damage)
    {
        if (damage > 0)
        {
            // A blow of 10 that defence brings down to 0 shows Block and ends at the next check,
            // so it reaches neither the shield nor the HP.
            var defended = Arithmetic.CalculDEF(Propertity, damage, attacker.RoleType);
            if (defended <= 0)
                ShowState(DamageState.Block);
            if (!PropertityServices.IsSame(defended, damage))
                damage = defended;
        }
        if (damage <= 0)
            return;

        damage = Arithmetic.CalculateShield(this, damage);
        if (damage <= 0)
            return;
        // The base class's reaction is left out while the hero is still in its hit animation; the
        // HP is lost either way.
        if (!Animation.IsInHitted())
        {
            base.Hurt(attacker, element, 1);
            AudioServices.Instance.Play2DSound(HitSound);
        }
        Hurt(damage, element);
    }

    void DieAction()
    {
        // These buffs run before IsActive is read, so one that brings the hero back prevents both
        // the panel and the defeat.
        BuffState.TriBuffEffect(EffectTriType.SelfDie);
        if (!IsMyHero || IsActive)
            return;
        if (CanBeRevived())
            BattleScreens.Open(UiEnum.Panel_Revive, UiLayer.Middle);
        else
            SetGameOver();
    }

    bool CanBeRevived() =>
        BattleServices.Instance.CurrentBattle is { CanRevive: true, BattleType: not BattleType.Rank }
        && Record.ReviveCount == 0
        && !ForceDie
        && PlayerDataServices.Instance.ChapterIndex.Value
            >= ConfigService.sharedInstance.Get<Dictconfig>(FirstReviveChapterRow)!.value.ToInt();

    void ResurgenceOverAction()
    {
        if (!IsMyHero)
            return;
        BattleServices.Instance.ResumeFlow();
        Idle();
    }
}
