namespace Caromancer.Game;

/// <summary>An object that can hold buffs: the hero, a monster, a ball or a board object.</summary>
public interface IBuffState
{
    BuffState MyBuffState { get; }
}
