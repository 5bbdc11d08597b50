namespace Caromancer.Game;

/// <summary>The named pools of scene objects; a copy finds its way back by its own name.</summary>
public sealed class SceneObjectPoolHelper : Singleton<SceneObjectPoolHelper>
{
    readonly Dictionary<string, SceneObjectPool> pools = [];

    public bool HasPool(string poolName) => pools.ContainsKey(poolName);

    public void AddPool(SceneObject template, string poolName)
    {
        if (HasPool(poolName))
            LogHelper.LogWarning($"already have this pool {poolName}");
        else
            pools.Add(poolName, new SceneObjectPool(poolName, template));
    }

    /// <summary>Null when there is no such pool.</summary>
    public SceneObject? Pop(string name, Vector2 position = default, float rotation = 0, SceneObject? parent = null) =>
        pools.GetValueOrDefault(name)?.Pop(position, rotation, parent);

    /// <summary>An object whose name is that of no pool is destroyed.</summary>
    public void Push(SceneObject? copy)
    {
        if (copy is null)
            return;
        if (pools.TryGetValue(copy.Name, out var pool))
        {
            pool.Push(copy);
            return;
        }
        LogHelper.LogError($"no such pool {copy.Name}");
        copy.DestroyNow();
    }

    public int GetPoolChildCount(string name) => pools.GetValueOrDefault(name)?.GetChildCount() ?? 0;

    public void ClearPool(string name)
    {
        if (pools.Remove(name, out var pool))
            pool.StartClearPool();
    }

    public void ClearAll() => pools.Keys.DeepCopyList().ForEach(ClearPool);
}
