using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

/// <summary>The named pools of scene objects; a copy finds its way back by its own name.</summary>
public sealed class SceneObjectPoolHelper : Singleton<SceneObjectPoolHelper>
{
    readonly Dictionary<string, SceneObjectPool> pools = [];

    public bool HasPool(string poolName) => pools.ContainsKey(poolName);

    /// <param name="bol">Returns a pool for the caller's own use, instead of registering it.</param>
    public SceneObjectPool? AddPool(SceneObject template, string? poolName = null, bool bol = false)
    {
        poolName ??= template.Name;
        if (bol)
            return new SceneObjectPool(poolName, template);
        if (HasPool(poolName))
            LogHelper.LogWarning($"already have this pool {poolName}");
        else
            pools.Add(poolName, new SceneObjectPool(poolName, template));
        return null;
    }

    /// <summary>Null when there is no such pool.</summary>
    public SceneObject? Pop(string name, Vector2 position = default, float rotation = 0, SceneObject? parent = null) =>
        pools.GetValueOrDefault(name)?.Pop(position, rotation, parent);

    public bool TryPop(
        string name,
        [NotNullWhen(true)] out SceneObject? copy,
        Vector2 position = default,
        float rotation = 0,
        SceneObject? parent = null
    ) => (copy = Pop(name, position, rotation, parent)) is not null;

    public void Push(SceneObject? copy) => Push(copy?.Name ?? "", copy);

    /// <summary>An object for which there is no pool is destroyed.</summary>
    public void Push(string name, SceneObject? copy)
    {
        if (copy is null)
            return;
        if (pools.TryGetValue(name, out var pool))
        {
            pool.Push(copy);
            return;
        }
        LogHelper.LogError($"no such pool {name}");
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
