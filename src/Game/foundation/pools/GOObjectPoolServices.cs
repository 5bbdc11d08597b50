/*
 * Spawn looks for an idle copy in one of three pools, and otherwise registers a new one made from
 * the given template or a loaded one. UnSpawn marks the copy idle, hides it and parks it under a
 * holder for its name, until it is lent again or the timer's check releases it. A copy must go
 * back through the pool that lent it, because the others don't know it and it would be destroyed.
 */
namespace Caromancer.Game;

/// <summary>How many copies of a kind are expected at once.</summary>
public enum GOObjectPoolType
{
    Less,
    Normal,
    Huge,
}

/// <summary>Lends copies of templates, named "asset@bundle", from pools that shrink again when they are not used.</summary>
public sealed class GOObjectPoolServices : Singleton<GOObjectPoolServices>
{
    /// <summary>
    /// Capacity counts copies in use as well. With 1001 entries, one idle copy goes at the next
    /// check however fresh it is; within the limit, it goes after 10 idle seconds.
    /// </summary>
    readonly GOObjectPool less = new("GOObject1", capacity: 1000, expirySeconds: 10);
    readonly GOObjectPool normal = new("GOObject10", capacity: 1000, expirySeconds: 60);
    readonly GOObjectPool huge = new("GOObject1000", capacity: 10000, expirySeconds: 60);

    public GOObjectPoolServices()
    {
        foreach (var pool in new[] { less, normal, huge })
            TimerService.Instance.OneSecondIncrease += pool.ReleaseExpired;
    }

    public GOObjectPool GetPool(GOObjectPoolType type) =>
        type switch
        {
            GOObjectPoolType.Less => less,
            GOObjectPoolType.Huge => huge,
            _ => normal,
        };

    public SceneObject? Spawn1(string name, Vector2 pos = default, float rotation = 0, SceneObject? parent = null) =>
        Spawn(less, name, pos, rotation, parent);

    public SceneObject? Spawn10(string name, Vector2 pos = default, float rotation = 0, SceneObject? parent = null) =>
        Spawn(normal, name, pos, rotation, parent);

    public SceneObject? Spawn1000(string name, Vector2 pos = default, float rotation = 0, SceneObject? parent = null) =>
        Spawn(huge, name, pos, rotation, parent);

    /// <summary>Unlike the others, it is placed in its parent's space.</summary>
    public SceneObject? SpawnMapItem(
        string name,
        Vector2 pos,
        float rotation,
        Vector2 scale,
        SceneObject? parent,
        SceneObject? template
    )
    {
        var copy = Spawn(huge, name, pos, rotation, parent, template);
        // Replaces the position that Spawn set by Teleport. Spawn leaves the scale alone, so
        // without the next line a reused copy would keep its last one.
        copy?.LocalPosition = pos;
        copy?.LocalScale = scale;
        return copy;
    }

    public void UnSpawn1(SceneObject? copy) => UnSpawn(less, copy);

    public void UnSpawn10(SceneObject? copy) => UnSpawn(normal, copy);

    public void UnSpawn1000(SceneObject? copy) => UnSpawn(huge, copy);

    public void UnSpawnMapItem(SceneObject? copy) => UnSpawn(huge, copy);

    /// <summary>
    /// Also drops the idle copies of Spawn1000, which share this pool; those in use stay.
    /// </summary>
    public void ReleasetMapItem() => huge.ReleaseAllUnused();

    static SceneObject? Spawn(
        GOObjectPool pool,
        string name,
        Vector2 pos,
        float rotation,
        SceneObject? parent,
        SceneObject? template = null
    )
    {
        // The template counts only when no idle copy has this name, so one name should always go
        // with one template.
        var copy = pool.Spawn(name) ?? ((template ?? Load(name)) is { } found ? pool.Register(name, found) : null);
        if (copy is null)
        {
            LogHelper.LogError($"未找到资源 {name}");
            return null;
        }
        // The parent comes first, since the rotation is relative to it, and activation last, so
        // that the copy doesn't appear at its old place.
        copy.SetParent(parent, keepWorld: false);
        copy.Teleport(pos);
        copy.LocalRotation = rotation;
        copy.SetActive(true);
        return copy;
    }

    static void UnSpawn(GOObjectPool pool, SceneObject? copy)
    {
        if (copy is null || pool.Unspawn(copy) is not { } name)
        {
            copy?.DestroyNow();
            return;
        }
        var root = Define.RootNamed("[GOObjectPoolServices]");
        copy.SetActive(false);
        copy.SetParent(root.Find($"[{name}]") ?? new SceneObject($"[{name}]", root), keepWorld: false);
    }

    /// <summary>
    /// Needs exactly one "@": "tree@map" loads tree from map, while "tree" or "a@b@c" gives null.
    /// </summary>
    static SceneObject? Load(string name) =>
        name.Split('@') is [var asset, var bundle]
            ? ResourcesService.Instance.GetAsset<SceneObject>(asset, bundle)
            : null;
}
