namespace Caromancer.Game;

// What the bundles hold, and copies of their templates.
public sealed partial class ResourcesService
{
    /// <exception cref="KeyNotFoundException">The bundle isn't loaded; this never loads it.</exception>
    public ReferenceCollector GetAsset(string bundleName)
    {
        var name = bundleName.ToLowerInvariant();
        return abInfos.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"not found asset: {name} {name}");
    }

    /// <summary>Loads a local bundle first if need be. A missing asset is logged.</summary>
    public T? GetAsset<T>(string assetName, string assetBundleName)
        where T : class
    {
        LoadBundle(assetBundleName);
        var asset = GetAsset(assetBundleName).Get<T>(assetName);
        if (asset is null)
            Log.Missing($"{assetName} not in {assetBundleName}");
        return asset;
    }

    /// <summary>A fresh copy of a template, with no parent.</summary>
    public SceneObject? GetSceneObject(string assetBundleName, string key) =>
        GetAsset<SceneObject>(key, assetBundleName)?.Copy();

    /// <summary>A pooled or new copy, named after its pool; by default under the shared root.</summary>
    public SceneObject? GetObjFromBundlePool(
        string assetName,
        string assetsBundleName,
        Vector2 pos = default,
        float rotation = 0,
        SceneObject? parent = null
    )
    {
        var (pools, key) = (SceneObjectPoolHelper.Instance, $"{assetName}@{assetsBundleName}");
        if (!pools.HasPool(key) && GetAsset<SceneObject>(assetName, assetsBundleName) is { } template)
            pools.AddPool(template, key);
        return pools.Pop(key, pos, rotation, parent ?? Define.Root);
    }
}
