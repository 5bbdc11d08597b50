namespace Caromancer.Game;

/// <summary>The hero's target suffers from one of a pair of debuffs.</summary>
public sealed class HaveDeBuff : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) =>
        hero.Target?.MyBuffState.DeBuffState.CheckDebuff(value) ?? false;
}

/// <summary>The hero's target is in the given battle state.</summary>
public sealed class IsReady : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) => hero.Target?.State == (BattleState)value;
}

/// <summary>The hero's target has at most a percentage of its HP.</summary>
public sealed class MonsterHpLess : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) => hero.Target?.HpRatio <= value / 100f;
}

/// <summary>At least this many monsters are on the board.</summary>
public sealed class MonsterCount : TriConditions
{
    public override bool TriCondition(GobjBase? owner, GobjBase? target, int value) =>
        MonsterServices.Instance.CurMonsters.Count >= value;
}

/// <summary>A monster stands in the row next to the hero.</summary>
public sealed class BottomMonsterActive : TriConditions
{
    public override bool TriCondition(GobjBase? owner, GobjBase? target, int value) =>
        MonsterServices.Instance.GetBottomMonster();
}

/// <summary>The chapter's last level is reached.</summary>
public sealed class IsBossLevel : TriConditions
{
    public override bool TriCondition(GobjBase? owner, GobjBase? target, int value) =>
        LevelService.Instance.IsEndLevel();
}
