namespace Caromancer.Game;

/// <summary>A standing rule of a monster, which the monster consults at fixed moments.</summary>
public abstract class PSBase
{
    protected Monster Monster { get; private set; } = null!;

    public void Init(Monster monster)
    {
        Monster = monster;
        InitData();
    }

    public virtual void ResetData() { }

    protected virtual void InitData() { }
}
