namespace Caromancer.Game;

/// <summary>Sets a monster burning or poisons it, and hurts it once for each stack.</summary>
public sealed class Burn : Damage
{
    public const int DebuffRounds = 2;

    public override void SetContextData(int type)
    {
        Monster ??= Hero?.Target;
        var debuff = (ElementType)type == ElementType.Poison ? DeBuffType.Toxic : DeBuffType.Burn;
        if (Monster is { IsActive: true })
            Monster.MyBuffState.DeBuffState.AddDebuff(debuff, DebuffRounds);
    }

    protected override void TriggerEffect(ElementType element, int value) => Hurt(element, value);
}

/// <summary>Hurts a monster again, with the value as multiplier when the ball struck its back.</summary>
public sealed class Backstab : BallDamage
{
    protected override float Multiplier(BallBase ball, Monster monster, int value) =>
        ball.HitPoint.Y + BallServices.BallSize < monster.GetTopY() ? 1 : value;
}

/// <summary>Hurts a monster again, from 2 times in the farthest row to 8 times in the nearest.</summary>
public sealed class Closest : BallDamage
{
    protected override float Multiplier(BallBase ball, Monster monster, int value) =>
        9 - MonsterServices.Instance.ToWorldMapPosY(monster.Pos);
}

/// <summary>Hurts a monster again, from 2 times in the nearest row to 8 times in the farthest.</summary>
public sealed class Farthest : BallDamage
{
    protected override float Multiplier(BallBase ball, Monster monster, int value) =>
        MonsterServices.Instance.ToWorldMapPosY(monster.Pos) + 1;
}

/// <summary>Raises the next hit on the hero's target by a percentage, for type 1 or 2 once for each debuff of that pair.</summary>
public sealed class DamageAddition : HeroSourceEffect
{
    protected override void TriggerEffect(Hero hero, int type, int value)
    {
        if (hero.Target?.MyBuffState is not { } buffs)
            return;
        var times = type is 1 or 2 ? buffs.DeBuffState.CountDebuffs(type) : 1;
        buffs.AddDamageAddition(value * times / 100f);
    }
}

/// <summary>Hurts every monster by a percentage of the hero's attack; a negative value also executes the weak.</summary>
public sealed class HurtMonster : Damage
{
    const int KillsThatDouble = 5;
    const float ExecutedHpRatio = 0.1f;

    public override void TriggerEffects(int count, int type, int value) => TriggerEffect(type, value);

    protected override void TriggerEffect(ElementType element, int value)
    {
        if (Hero is not { } hero)
            return;
        var percent = Math.Abs(value) * (Math.Abs(hero.CurLevelKillCount) >= KillsThatDouble ? 2 : 1);
        var damage = percent / 100f * hero.CurATK;
        foreach (var monster in MonsterServices.Instance.CurMonsters.ToArray())
        {
            if (value < 0 && monster.MonsterType != MonsterType.Boss && monster.HpRatio <= ExecutedHpRatio)
                SecKill.Execute(monster);
            else
                monster.OnHurt(hero, damage, element, HitDir.None);
        }
    }
}

/// <summary>Returns the damage that the hero took to the nearest monster, from value 2 also a share to its neighbours.</summary>
public class BackHeroBeDamage : Damage
{
    const int SplashingValue = 2;
    const float SplashShare = 0.25f;

    Monster? chosen;

    public override void TriggerEffects(int count, int type, int value)
    {
        chosen = null;
        for (var i = 0; i < count && chosen is not { IsActive: false }; i++)
            TriggerEffect(type, value);
    }

    protected override void TriggerEffect(ElementType element, int value)
    {
        if (Source is not Hero hero || MonsterServices.Instance.GetClosestMonster() is not { } closest)
            return;
        chosen = closest;
        var damage = hero.LastRoundBeDamage;
        HurtMonster(hero, closest, damage, value);
        if (value < SplashingValue)
            return;
        foreach (var neighbour in MonsterServices.Instance.GetRoundMonster<Monster>(closest))
        {
            if (neighbour != closest)
                HurtMonster(hero, neighbour, damage * SplashShare, value);
        }
    }

    protected virtual void HurtMonster(Hero hero, Monster monster, float damage, int value) =>
        monster.OnHurt(hero, damage, ElementType.Assassin, HitDir.None);
}

/// <summary>Returns damage, and heals the hero by its maximum HP divided by the value for each monster that this kills.</summary>
public sealed class BackHeroBeDamageRecover : BackHeroBeDamage
{
    protected override void HurtMonster(Hero hero, Monster monster, float damage, int value)
    {
        base.HurtMonster(hero, monster, damage, value);
        if (monster.CurHP <= 0)
            hero.Recover(hero.Propertity.HP.MaxVal / value);
    }
}
