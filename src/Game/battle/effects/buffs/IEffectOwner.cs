namespace Caromancer.Game;

/// <summary>The cause of a buff or an element effect: the hero or one of its balls.</summary>
public interface IEffectOwner
{
    /// <summary>The hero itself, or the hero that shot the ball; none for a ball that has never flown.</summary>
    Hero? ElementEffectOwer { get; }

    /// <summary>The ball itself, or the hero's last ball.</summary>
    BallBase? OwnerBall { get; }

    /// <summary>The monster being hit, or the one that the hero hit last.</summary>
    Monster? Target { get; }
}
