namespace Caromancer.Game;

/// <summary>The moments at which a monster uses its skills.</summary>
public abstract class MonsterAction
{
    public Monster Monster { get; protected set; } = null!;

    protected MonsterConfig Config => Monster.Config;

    public abstract void BornSkill();

    public abstract void Attack();

    public abstract void MoveSkill();

    public abstract void AtkSkill();

    public abstract void DeadSkill();
}
