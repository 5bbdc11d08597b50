namespace Caromancer.Game.MonsterSkill;

/// <summary>A dying monster's burst over the monsters within one cell. It reports no end.</summary>
public abstract class DeathBurst(string effectName) : Skill
{
    const float ShareOfMaxHp = 0.5f;

    protected override void Release()
    {
        Monsters.PlayEffect(effectName, Monster.Position);
        // A neighbour's own burst may kill those later in the list.
        foreach (var neighbour in Monsters.GetRadiusMonster<Monster>(Monster.Pos, 1))
            if (neighbour != Monster && neighbour.IsActive)
                Affect(neighbour);
    }

    protected abstract void Affect(Monster neighbour);

    protected void Hurt(Monster neighbour) =>
        neighbour.OnHurt(null, Monster.Propertity.HP.MaxVal * ShareOfMaxHp, ElementType.None, HitDir.None);
}

/// <summary>Hurts the neighbours.</summary>
public sealed class Explode() : DeathBurst("Monster_1026")
{
    protected override void Affect(Monster neighbour) => Hurt(neighbour);
}

/// <summary>Poisons the neighbours.</summary>
public sealed class Poison() : DeathBurst("Dead_1016")
{
    protected override void Affect(Monster neighbour) => neighbour.BuffState.AddBuff(BuffIds.MonsterPoison, CurHero);
}

/// <summary>Curses the neighbours and hurts them.</summary>
public sealed class Curse() : DeathBurst("Curse_Skill")
{
    protected override void Affect(Monster neighbour)
    {
        neighbour.BuffState.AddBuff(BuffIds.MonsterCurse, CurHero);
        Hurt(neighbour);
    }
}

/// <summary>Curses the boss, wherever it stands. It reports no end.</summary>
public sealed class RemoteCurse : Skill
{
    protected override void Release() => Monsters.GetCurBattleBoss()?.BuffState.AddBuff(BuffIds.MonsterCurse, CurHero);
}
