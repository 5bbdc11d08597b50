namespace Caromancer.Engine;

/// <summary>The root objects of the one scene that is loaded.</summary>
public static class Scene
{
    static readonly Queue<SceneObject> doomed = new();

    internal static readonly List<SceneObject> RootList = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;
    public static string Name { get; private set; } = "";

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        RootList
            .SelectMany(root => root.SelfAndDescendants())
            .FirstOrDefault(each => each.IsActive && each.Name == name);

    /// <summary>Begins a new scene in the next frame, keeping only the persistent objects.</summary>
    public static SceneLoad Load(string name)
    {
        var load = new SceneLoad();
        World.Post(() =>
        {
            foreach (var root in RootList.Where(root => !root.IsPersistent).ToList())
                root.DestroyNow();
            Name = name;
            load.Complete();
        });
        return load;
    }

    internal static void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    internal static void FinishDestruction()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}

/// <summary>A change of scene that is under way.</summary>
public sealed class SceneLoad
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
