namespace Caromancer.Game;

/// <summary>Heals the hero; a negative value is a percentage of its maximum HP.</summary>
public sealed class RecoverEffect : ChangePropertity
{
    public override void TriggerEffects(int count, int type, int value) => TriggerEffect(type, value);

    protected override void TriggerEffect(int type, int value)
    {
        if (Hero is { IsActive: true } hero)
            hero.Recover(value >= 0 ? value : -value / 100f * hero.Propertity.HP.MaxVal);
    }
}

/// <summary>Keeps the hero alive at 1 HP and invincible until the buff ends.</summary>
public sealed class LockHp : ChangePropertity
{
    PropertityData? locked;

    // A lock restored with its charge unspent must still be able to act.
    public override void RebackTriEffects(int count, int type, int value)
    {
        if (BuffConfig.LifeCycle != LifeCycle.Count)
            CurTriggerCount = count;
    }

    public override void ResetData()
    {
        base.ResetData();
        locked?.IsInvincible = false;
        locked = null;
    }

    protected override void TriggerEffect(int type, int value)
    {
        if (Hero is not { ForceDie: false } hero)
            return;
        locked = hero.Propertity;
        locked.HP.CurrentVal = 1;
        locked.IsInvincible = true;
        hero.RefreshHp();
        hero.IsActive = true;
        hero.ShowState(DamageState.Immune);
    }
}

/// <summary>Sets the hero's shield to a percentage of its maximum HP.</summary>
public sealed class AddShield : ChangePropertity
{
    const int ShieldVisual = 7000;

    public override void TriggerEffects(int count, int type, int value) => TriggerEffect(type, value);

    protected override void TriggerEffect(int type, int value)
    {
        if (Hero is not { Propertity: HeroProData attributes } hero)
            return;
        if (!attributes.ChangeAction.ContainsKey(PropertityType.Shield))
            attributes.AddChangeAction(PropertityType.Shield, ShieldVisual, hero.GetVFXRoot());
        attributes.ChangeShield(value / 100f * attributes.HP.MaxVal);
    }
}

/// <summary>Makes the hero invincible until the buff ends.</summary>
public sealed class Invincible : HeroSourceEffect
{
    PropertityData? guarded;

    public override void ResetData()
    {
        guarded?.IsInvincible = false;
        guarded = null;
    }

    protected override void TriggerEffect(Hero hero, int type, int value)
    {
        guarded = hero.Propertity;
        guarded.IsInvincible = true;
    }
}

/// <summary>Revives the hero with a percentage of its HP.</summary>
public sealed class ResurgenceHero : HeroSourceEffect
{
    const int RevivePercent = 50;

    protected override void TriggerEffect(Hero hero, int type, int value)
    {
        if (hero.ForceDie)
            return;
        HeroServices.Instance.ResurgenceHero(hero, RevivePercent);
        hero.Propertity.HP.CurrentVal = hero.Propertity.HP.MaxVal / (100f / value);
        hero.RefreshHp();
    }
}
