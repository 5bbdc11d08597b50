namespace Caromancer.Game;

// What the bundles hold, and copies of their templates.
public sealed partial class ResourcesService
{
    readonly Dictionary<string, Dictionary<string, object>> resourceCache = [];
    readonly Dictionary<(string Asset, string Bundle), string> poolKeys = [];

    public void AddResource(string bundleName, string assetName, object resource)
    {
        var name = bundleName.ToLowerInvariant();
        resourceCache.TryAdd(name, []);
        resourceCache[name][assetName.ToLowerInvariant()] = resource;
    }

    /// <exception cref="KeyNotFoundException">Nothing is kept under the key; this never loads a bundle.</exception>
    public object GetAsset(string bundleName, string key)
    {
        var (name, entry) = (bundleName.ToLowerInvariant(), key.ToLowerInvariant());
        return resourceCache.GetValueOrDefault(name)?.GetValueOrDefault(entry)
            ?? throw new KeyNotFoundException($"not found asset: {name} {entry}");
    }

    /// <summary>The main asset of a loaded bundle, which lists the others.</summary>
    public ReferenceCollector GetAsset(string bundleName) => (ReferenceCollector)GetAsset(bundleName, bundleName);

    public ContentFile[] GetAllAsset(string assetBundleName) => GetAsset(assetBundleName).GetAll();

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

    /// <summary>A fresh copy of a loaded bundle's first template: the only one, for a map or a monster.</summary>
    public SceneObject? GetSceneObject(string assetBundle) => MainTemplate(assetBundle)?.Copy();

    /// <summary>A pooled or new copy, named after its pool; by default under the shared root.</summary>
    public SceneObject? GetObjFromBundlePool(
        string assetName,
        string assetsBundleName,
        Vector2 pos = default,
        float rotation = 0,
        SceneObject? parent = null
    )
    {
        var key = PoolKey(assetName, assetsBundleName);
        var pools = SceneObjectPoolHelper.Instance;
        if (!pools.HasPool(key) && GetAsset<SceneObject>(assetName, assetsBundleName) is { } template)
            pools.AddPool(template, key);
        return pools.Pop(key, pos, rotation, parent ?? Define.Root);
    }

    /// <summary>Takes from the given pool first, while that has idle copies.</summary>
    public SceneObject? GetObjFromBundlePool(string assetName, string assetsBundleName, SceneObjectPool pool)
    {
        if (pool.GetChildCount() == 0)
            return GetObjFromBundlePool(assetName, assetsBundleName);
        var copy = pool.Pop(Vector2.Zero, 0, Define.Root);
        copy.Name = PoolKey(assetName, assetsBundleName);
        return copy;
    }

    public SceneObject? GetObjFromPool(string assetsBundleName) =>
        FromPool(assetsBundleName, () => MainTemplate(assetsBundleName));

    public SceneObject? GetObjFromResourcesPool(string name, string path) =>
        FromPool($"{path}@{name}", () => ResourcesHelper.Load<SceneObject>($"{path}/{name}"));

    static SceneObject? FromPool(string key, Func<SceneObject?> findTemplate)
    {
        var pools = SceneObjectPoolHelper.Instance;
        if (!pools.HasPool(key) && findTemplate() is { } template)
            pools.AddPool(template, key);
        return pools.Pop(key, parent: Define.Root);
    }

    string PoolKey(string asset, string bundle) =>
        poolKeys.GetValueOrDefault((asset, bundle)) ?? (poolKeys[(asset, bundle)] = $"{asset}@{bundle}");

    SceneObject? MainTemplate(string assetBundle)
    {
        var template = GetAllAsset(assetBundle).Select(file => file.Asset).OfType<SceneObject>().FirstOrDefault();
        if (template is null)
            Log.Missing($"{assetBundle} not in find");
        return template;
    }
}
