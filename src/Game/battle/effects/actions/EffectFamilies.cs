namespace Caromancer.Game;

/// <summary>An effect on the ball that holds the buff, or else on the source's ball.</summary>
public abstract class BallTargetEffect : BuffEffect
{
    protected BallBase? Ball => Target as BallBase ?? Source.OwnerBall;
}

/// <summary>An effect on the monster that holds the buff.</summary>
public abstract class MonsterTargetEffect : BuffEffect
{
    protected Monster? Monster => Target as Monster;
}

/// <summary>An effect on the board occupant that holds the buff.</summary>
public abstract class CellObjTargetEffect : BuffEffect
{
    protected CellBase? Occupant => Target as CellBase;
}

/// <summary>An effect that acts only when the hero itself added the buff.</summary>
public abstract class HeroSourceEffect : BuffEffect
{
    protected sealed override void TriggerEffect(int type, int value)
    {
        if (Source is Hero hero)
            TriggerEffect(hero, type, value);
    }

    protected abstract void TriggerEffect(Hero hero, int type, int value);
}

/// <summary>An effect whose type is an element.</summary>
public abstract class ElementEffect : BuffEffect
{
    protected sealed override void TriggerEffect(int type, int value) => TriggerEffect((ElementType)type, value);

    protected abstract void TriggerEffect(ElementType element, int value);
}

/// <summary>An effect between the hero behind the source and the monster that holds the buff.</summary>
public abstract class RoleEffect : ElementEffect
{
    protected Hero? Hero => Source.ElementEffectOwer;
    protected Monster? Monster { get; set; }

    public override void SetTarget(IEffectOwner source, GobjBase target)
    {
        base.SetTarget(source, target);
        Monster = target as Monster;
    }
}

/// <summary>An effect that hurts once for each count, for as long as its monster lives.</summary>
public abstract class Damage : RoleEffect
{
    public override void TriggerEffects(int count, int type, int value)
    {
        var victim = Monster;
        for (var i = 0; i < count && victim is not { IsActive: false }; i++)
            TriggerEffect(type, value);
    }

    protected void Hurt(ElementType element, float multiplier)
    {
        if (Hero is { } hero)
            Monster?.Hurt(hero, element, multiplier, HitDir.None);
    }
}

/// <summary>Damage that a ball adds to its hit.</summary>
public abstract class BallDamage : Damage
{
    protected sealed override void TriggerEffect(ElementType element, int value)
    {
        if (Source is BallBase ball && Monster is { } monster)
            Hurt(element, Multiplier(ball, monster, value));
    }

    protected abstract float Multiplier(BallBase ball, Monster monster, int value);
}
