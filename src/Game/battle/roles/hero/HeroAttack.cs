namespace Caromancer.Game;

/// <summary>A way for the hero to attack, stepped each frame while the attack lasts.</summary>
public abstract class HeroAttack
{
    public Hero Owner { get; set; } = null!;

    /// <summary>Runs when the attack is over.</summary>
    public Action? Complete { get; set; }

    public abstract void Init();

    public abstract void Reload();

    public abstract void Update();
}
