namespace Caromancer.Game;

/// <summary>Releases the element effect that the value names; type 0 first aims the hero at a monster.</summary>
public class TriElementEffect : RoleEffect
{
    protected override void TriggerEffect(ElementType element, int value)
    {
        if (Hero is not { } hero || (element == ElementType.Normal && !Aim(hero)))
            return;
        if (ElementEffectServices.Instance.GetElementEffects(value, hero) is { } effect)
            TriEffect(hero, effect);
    }

    protected virtual void TriEffect(Hero hero, ElementEffectBase effect) => effect.TriggerEffect();

    bool Aim(Hero hero)
    {
        if ((Monster ?? MonsterServices.Instance.GetRandomMonster(1).FirstOrDefault()) is not Monster target)
        {
            LogHelper.LogWarning("没有怪物了");
            return false;
        }
        hero.Target = target;
        return true;
    }
}

/// <summary>Releases an element effect as often as the hero's echo buff says.</summary>
public sealed class SkillElementEffect : TriElementEffect
{
    protected override void TriEffect(Hero hero, ElementEffectBase effect)
    {
        var times =
            hero.MyBuffState.GetSomeBuff(EffectTriType.OnEEffectTriggering) is [var echo, ..]
            && echo.TriConditions(hero, hero)
                ? echo.Config.EffectValue[0]
                : 1;
        for (var i = 0; i < times; i++)
            effect.TriggerEffect();
    }
}

/// <summary>Gives the hero one of the two tide buffs, with even chance.</summary>
public sealed class RandomTide : TriElementEffect
{
    protected override void TriggerEffect(ElementType element, int value) =>
        Hero?.MyBuffState.AddBuff(RandomHelper.RandomNumber(0, 100) < 50 ? BuffIds.FloodTide : BuffIds.EbbTide, Hero);
}

/// <summary>Lays the scene buff that the value names on the cell of the hero's target.</summary>
public sealed class AddSceneBuff : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value)
    {
        if (hero.Target is { } target)
            BallBuffServices.Instance.AddSceneBuff(target.Pos, value, hero);
    }
}

/// <summary>Applies every scene buff to the monster that stands on it.</summary>
public sealed class FireFloor : ElementEffect
{
    protected override void TriggerEffect(ElementType element, int value)
    {
        if (Source.ElementEffectOwer is null)
            return;
        foreach (var (cell, buff) in BallBuffServices.Instance.SceneBuffs.ToArray())
        {
            if (!MapServices.Instance.TryGetCellObj<Monster>(cell, out var monster))
                continue;
            buff.SetTarget(monster);
            buff.TriggerBuff();
        }
    }
}
