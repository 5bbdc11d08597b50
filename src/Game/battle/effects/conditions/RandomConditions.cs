namespace Caromancer.Game;

/// <summary>Passes when a draw from 1 to 99 is below the value.</summary>
public class RandomTri : TriConditions
{
    public sealed override bool TriCondition(GobjBase? owner, GobjBase? target, int value) =>
        RandomHelper.RandomNumber(1, 100) < GetValue(target, value);

    protected virtual int GetValue(GobjBase? target, int value) => value;

    protected static bool Resists(Monster monster, DeBuffType debuff) =>
        monster.ActionHandler.CheckBuffImmune(debuff) || monster.Unassailable;
}

/// <summary>The chance to freeze the holder, raised by ice mastery.</summary>
public sealed class IceRandomTri : RandomTri
{
    protected override int GetValue(GobjBase? target, int value) =>
        target is Monster monster && !Resists(monster, DeBuffType.Frozen)
            ? (int)(BattleServices.Instance.IceAddition * value)
            : 0;
}

/// <summary>The chance to numb the holder, raised by thunder mastery.</summary>
public sealed class ThunderRandomTri : RandomTri
{
    protected override int GetValue(GobjBase? target, int value) =>
        target is Monster monster && Resists(monster, DeBuffType.Numbness)
            ? 0
            : (int)(BattleServices.Instance.ThunderAddition * value);
}
