namespace Caromancer.Game;

/// <summary>The hero holds the buff of the given id.</summary>
public sealed class HaveSomeBuff : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) => hero.MyBuffState.HaveBuff(value);
}

/// <summary>The holder has the buff of the given id at its highest count.</summary>
public sealed class BuffIsMaxCount : TriConditions
{
    public override bool TriCondition(GobjBase? owner, GobjBase? target, int value) =>
        target is IBuffState holder && holder.MyBuffState.IsMaxCount(value);
}
