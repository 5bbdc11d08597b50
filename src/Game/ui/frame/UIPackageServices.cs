/*
 * UiPackage asks this singleton for a package's files, because the constructor puts LoadAsset in
 * place of UiPackage.Source; LoadAsset tries the configured asset bundle and falls back to the
 * earlier source. AddPackage loads a package and raises its count, RemovePackage lowers it, and
 * Update has to be called repeatedly for idle packages to be unloaded.
 */
namespace Caromancer.Game;

/// <summary>Counts the users of each package of layouts, and unloads one that has had none for a while.</summary>
public sealed class UIPackageServices : Singleton<UIPackageServices>
{
    const float ReleaseTime = 30;

    readonly Dictionary<UiPackageEnum, UIPackageItem> loadedPackage = [];
    readonly Func<string, IEnumerable<ContentFile>?> builtIn = UiPackage.Source;

    public UIPackageServices() => UiPackage.Source = LoadAsset;

    /// <returns>Whether it was loaded for the first time.</returns>
    public bool AddPackage(UiPackageEnum package)
    {
        // The entry stays after an unload, so a package that is loaded again does not count as new
        // and its layout classes are not bound twice.
        var isNew = loadedPackage.TryAdd(package, new UIPackageItem());
        var item = loadedPackage[package];
        UiPackage.Load($"{package}");
        item.IsHaveResource = true;
        item.Count++;
        return isNew;
    }

    public void RemovePackage(UiPackageEnum package)
    {
        // Reaching zero only starts the wait: at Time.Now 100 the package becomes due once 130 has
        // passed, unless a new user raises the count first.
        if (loadedPackage.TryGetValue(package, out var item) && --item.Count <= 0)
            item.ReleaseTime = Time.Now + ReleaseTime;
    }

    public void Update()
    {
        foreach (var (package, item) in loadedPackage)
        {
            if (item.Count > 0 || !item.IsHaveResource || Time.Now <= item.ReleaseTime)
                continue;
            // Packages with no configured bundle, or in the public or main one, stay loaded.
            if (BundleOf(package) is null or nameof(AssetsBundles.Ui_Public) or nameof(AssetsBundles.Ui_Main))
                continue;
            UiPackage.Unload($"{package}");
            item.IsHaveResource = false;
            ResourcesService.Instance.UnloadBundle(BundleOf(package)!);
            Log.Info($"Unload {package}");
        }
    }

    static string? BundleOf(UiPackageEnum package) =>
        ConfigService.sharedInstance.TryGet<UIPackageConfig>((int)package)?.AssetBundleName;

    // The login screen, and the shared look that it uses, are needed before anything could be downloaded.
    IEnumerable<ContentFile>? LoadAsset(string name)
    {
        if (
            !Enum.TryParse(name, out UiPackageEnum package)
            || package == UiPackageEnum.Login
            || BundleOf(package) is not { } bundle
        )
            return builtIn(name);
        var loader = ResourcesService.Instance;
        loader.LoadBundle(bundle);
        return loader.IsABLoaded(bundle) ? loader.GetAsset(bundle).GetAll() : builtIn(name);
    }

    sealed class UIPackageItem
    {
        public int Count { get; set; }
        public bool IsHaveResource { get; set; }
        public float ReleaseTime { get; set; }
    }
}
