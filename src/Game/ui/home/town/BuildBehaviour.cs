namespace Caromancer.Game;

/// <summary>A small behaviour that a building's row names by its class, run beside the building's own steps.</summary>
public abstract class BuildBehaviour
{
    static readonly Dictionary<string, Func<Action<Building>, Building>> Known = new()
    {
        [nameof(CatBehaviour)] = onClick => new BehaviourBuilding<CatBehaviour>(onClick),
    };

    /// <summary>The names that a row may give.</summary>
    public static IReadOnlyCollection<string> Names => Known.Keys;

    public virtual void Init(Building building) { }

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void Leave() { }

    /// <returns>Null for an empty name, a name of no behaviour, or a behaviour that could not be made.</returns>
    public static Building? NewBuilding(string name, Action<Building> onClick)
    {
        if (!Known.TryGetValue(name, out var make))
            return null;
        try
        {
            return make(onClick);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            LogHelper.LogError(error.Message);
            return null;
        }
    }
}

/// <summary>The cat of the home scene, which lives by its rig's idle and its answer to a tap.</summary>
public sealed class CatBehaviour : BuildBehaviour;

/// <summary>A building with its behaviour, which enters with the building and leaves with it.</summary>
public sealed class BehaviourBuilding<T> : Building
    where T : BuildBehaviour, new()
{
    public BehaviourBuilding(Action<Building> onClick)
        : base(onClick)
    {
        Behaviour = new T();
        Behaviour.Init(this);
    }

    public T Behaviour { get; }

    public override void Init(BuildingConfig config)
    {
        base.Init(config);
        Behaviour.Enter();
    }

    public override void Update()
    {
        base.Update();
        Behaviour.Update();
    }

    public override void Leave()
    {
        base.Leave();
        Behaviour.Leave();
    }
}
