using System.Collections;

namespace Caromancer.Game;

/// <summary>Where the bundles come from.</summary>
public enum ResourceType
{
    /// <summary>Nowhere: nothing is loaded.</summary>
    Editor,
    LocalPackage,
    WebPackage,

    /// <summary>The same as <see cref="LocalPackage"/>.</summary>
    Auto,
}

/// <summary>Turns a bundle's name, in any case, into the opened bundle. At most one load completes in a frame.</summary>
public sealed partial class ResourcesService : Component
{
    const string MonsterPrefix = "monstr_";
    const string MapPrefix = "map_";

    readonly OrderedDictionary<string, AssetBundleAsyncLoad> asyncLoadAsset = [];
    readonly OrderedDictionary<string, Bundle> abInfos = [];
    AssetVersionInfo assetVersionInfo = new();

    public static ResourcesService Instance { get; private set; } = null!;

    /// <summary>False from the start of a real load until a completion leaves nothing pending.</summary>
    public static bool asyncLoadCompleted { get; private set; } = true;

    public ResourceType ResourceType { get; init; } = Settings.Get<ResourceType>(nameof(ResourceType));

    /// <summary>The version file has been read.</summary>
    public bool IsInit { get; private set; }

    public float NeedLoadCount => asyncLoadAsset.Count;

    public ResourceType GetResourceType() =>
        ResourceType == ResourceType.Auto ? ResourceType.LocalPackage : ResourceType;

    public bool IsABLoaded(string assetBundleName) => abInfos.ContainsKey(assetBundleName.ToLowerInvariant());

    public string GetFullName(string assetBundleName) =>
        assetVersionInfo.GetAssetName(assetBundleName.ToLowerInvariant());

    public void ParseVersionInfo(string data)
    {
        assetVersionInfo = new();
        if (data != "")
            assetVersionInfo.Parse(data);
        IsInit = true;
    }

    /// <summary>A second request for a pending bundle gets the same handle. Null when nothing is ever loaded.</summary>
    public AssetBundleAsyncLoad? LoadBundleAsync(string assetBundleName, Action? onComplete = null)
    {
        var name = assetBundleName.ToLowerInvariant();
        if (!asyncLoadAsset.TryGetValue(name, out var load) && (load = StartLoad(name)) is not null)
            asyncLoadAsset.Add(name, load);
        load?.onComplete += onComplete;
        return load;
    }

    /// <summary>Opens a local bundle at once.</summary>
    public void LoadBundle(string assetBundleName)
    {
        if (GetResourceType() == ResourceType.LocalPackage)
            OpenNow(assetBundleName, GetFullName, isTracked: true);
    }

    /// <summary>In any mode, from a local file that has the bundle's bare name.</summary>
    public void LoadSoundBundle(string assetBundleName) => OpenNow(assetBundleName, name => name, isTracked: true);

    /// <summary>In any mode, from the local file.</summary>
    public void LoadDependenciesBundle(string assetBundleName) =>
        OpenNow(assetBundleName, GetFullName, isTracked: false);

    public void UnloadBundle(string assetBundleName)
    {
        var name = assetBundleName.ToLowerInvariant();
        if (abInfos.Remove(name))
            resourceCache.Remove(name);
    }

    /// <summary>Unloads the monsters and maps, one bundle a frame.</summary>
    public IEnumerator UnloadAssetWhenEndGame()
    {
        foreach (
            var name in abInfos
                .Keys.Where(name => name.StartsWith(MonsterPrefix) || name.StartsWith(MapPrefix))
                .ToList()
        )
        {
            UnloadBundle(name);
            yield return null;
        }
    }

    public void LoadAllAsset() => LoadAllStartingWith("");

    public void LoadAllMonster() => LoadAllStartingWith(MonsterPrefix);

    protected override void OnCreate()
    {
        Instance = this;
        DownloadServices.Instance.InitVersionInfo(ParseVersionInfo);
    }

    protected override void OnFrame()
    {
        if (!IsInit)
            return;
        if (ResourceType == ResourceType.WebPackage)
            DownloadServices.Instance.Update();
        foreach (var (name, load) in asyncLoadAsset)
        {
            if (!load.IsDone())
                continue;
            Complete(name, load);
            return;
        }
    }

    AssetBundleAsyncLoad? StartLoad(string name)
    {
        if (abInfos.ContainsKey(name))
            return new(name);
        TrackCustom.ResDownloadstart(name);
        if (ResourceType == ResourceType.Editor)
            return null;
        asyncLoadCompleted = false;
        return ResourceType == ResourceType.WebPackage
            ? new(name, download: DownloadServices.Instance.Download(name))
            : new(name, Bundle.OpenAsync(PathOf(GetFullName(name))));
    }

    // A bundle that can't be opened is reported and still ends its load, so that nothing waits for it for ever.
    void Complete(string name, AssetBundleAsyncLoad load)
    {
        asyncLoadAsset.Remove(name);
        if (!load.isCached)
        {
            TrackCustom.ResDownloadover(name);
            Log.Guard(() => Keep(name, load.GetAssetBundle()));
        }
        load.Complete();
        asyncLoadCompleted = asyncLoadAsset.Count == 0;
    }

    void LoadAllStartingWith(string prefix)
    {
        foreach (var name in assetVersionInfo.Names.Where(name => name.StartsWith(prefix)))
            LoadBundleAsync(name);
    }

    void OpenNow(string assetBundleName, Func<string, string> fileNameOf, bool isTracked)
    {
        var name = assetBundleName.ToLowerInvariant();
        if (abInfos.ContainsKey(name))
            return;
        if (isTracked)
            TrackCustom.ResDownloadstart(name);
        Keep(name, Bundle.Open(PathOf(fileNameOf(name))));
        if (isTracked)
            TrackCustom.ResDownloadover(name);
    }

    // A load at once may overtake one that is pending; the first to arrive stays.
    void Keep(string name, Bundle bundle)
    {
        if (abInfos.TryAdd(name, bundle))
            AddResource(name, name, new ReferenceCollector(bundle));
    }

    static string PathOf(string fileName) => Path.Combine(PathHelper.AtreamingAssetsPath, fileName);
}
