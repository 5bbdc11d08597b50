namespace Caromancer.Game.MonsterSkill;

/// <summary>A skill whose blow on the hero a battle mode can resize.</summary>
public interface IExtraDamage
{
    void SetExtraDamage(float damage);

    void SetDamageType(DamageType type);

    /// <summary>Sets what is added to the skill's own ratio.</summary>
    void SetDamageRatio(float ratio);
}

/// <summary>A skill that hurts the hero, by the monster's attack or by a share of the hero's HP.</summary>
public abstract class HeroBlow : Skill, IExtraDamage
{
    protected const int ShotSound = 13014;

    DamageType? forcedType;
    float addedRatio;
    float extraDamage;

    protected DamageType DefaultDamageType { get; set; } = DamageType.Normal;
    protected float DefaultDamageRatio { get; set; }

    public void SetExtraDamage(float damage) => extraDamage = damage;

    public void SetDamageType(DamageType type) => forcedType = type;

    public void SetDamageRatio(float ratio) => addedRatio = ratio;

    public override void ResetData() => (forcedType, addedRatio, extraDamage) = (null, 0, 0);

    /// <summary>Strikes the hero and returns the size of the blow before the hero's defences.</summary>
    protected float CalculateDamage(Hero hero)
    {
        Monster.ActionHandler.TryPlayHeroHitEffect(hero.Position);
        switch (forcedType ?? DefaultDamageType)
        {
            case DamageType.Normal:
                hero.Hurt(Monster, ElementType.None, 1);
                return Monster.CurATK;
            case DamageType.Max:
                return StrikeForShareOf(hero, hero.Propertity.HP.MaxVal);
            case DamageType.Cur:
                return StrikeForShareOf(hero, hero.CurHP);
            case DamageType.Dead:
                return Kill(hero);
            default:
                ReportUnknownType();
                return Monster.CurATK;
        }
    }

    protected virtual void ReportKill() => LogHelper.LogRed("狂暴模式开启，触发真实伤害！必死！");

    protected virtual void ReportUnknownType() { }

    float StrikeForShareOf(Hero hero, float hp)
    {
        var amount = hp * (DefaultDamageRatio + addedRatio) + extraDamage;
        hero.Hurt(Monster, ElementType.None, amount, 1);
        return amount;
    }

    float Kill(Hero hero)
    {
        ReportKill();
        var hp = hero.CurHP;
        hero.HurtToDie(hp, ElementType.None);
        return hp;
    }
}
