namespace Caromancer.Game;

/// <summary>The hero has at least a percentage of its HP.</summary>
public sealed class HpGreater : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) => hero.CurHP / hero.Propertity.HP.MaxVal * 100 >= value;
}

/// <summary>The hero has at most a percentage of its HP.</summary>
public sealed class HpLess : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) => hero.CurHP / hero.Propertity.HP.MaxVal <= value / 100f;
}

/// <summary>The hero has some shield left.</summary>
public sealed class HaveSheild : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) =>
        hero.Propertity.GetPropertity(PropertityType.Shield)?.CurrentVal > 0;
}

/// <summary>Since its last shot the hero lost this much HP; a negative value is a percentage of its maximum.</summary>
public sealed class LastRoundBeDamageGreater : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) =>
        value < 0
            ? hero.LastRoundBeDamage / hero.Propertity.HP.MaxVal >= -value / 100f
            : hero.LastRoundBeDamage >= value;
}

/// <summary>The holder is a hero that was healed beyond its maximum.</summary>
public sealed class ExcessiveTreatment : TriConditions
{
    public override bool TriCondition(GobjBase? owner, GobjBase? target, int value) =>
        target is Hero { IsExcessiveTreatment: true };
}
