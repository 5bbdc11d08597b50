namespace Caromancer.Dev;

/// <summary>
/// The sets of bundles that a game fetches from the content server are complete and name real bundles. It would never
/// get a bundle that no set names, and would ask for one that doesn't exist for ever.
/// </summary>
public sealed class AssetSetCheck : IContentCheck
{
    static readonly string[] NeverFetched = ["Ui_Login", "Ui_Plugin", "Ui_Samples"];

    static readonly string[] WithoutFolder =
    [
        nameof(AssetsBundles.Config),
        nameof(AssetsBundles.GameConfig),
        nameof(AssetsBundles.Font),
        nameof(AssetsBundles.Sound),
        LocalDocument.BundleName,
    ];

    public void Run(ContentAudit content)
    {
        content.RequireRows<AssetNeedConfig>(typeof(LoadAssetTypes).GetFields().Select(id => (int)id.GetValue(null)!));

        HashSet<string> bundles =
        [
            .. WithoutFolder,
            .. BundlesIn(content, "templates"),
            .. BundlesIn(content, "ui").Select(package => $"Ui_{package}"),
        ];
        var sets = content.Rows<AssetNeedConfig>();
        foreach (var set in sets)
        foreach (var name in set.NeedAssets)
            content.Require(bundles.Contains(name), set, $"There is no bundle '{name}'.");
        foreach (var name in bundles.Except(NeverFetched).Except(sets.SelectMany(set => set.NeedAssets)))
            content.Require<AssetNeedConfig>(false, $"No set has '{name}': add it to 1001 (menus) or 1002 (battle).");
    }

    static IEnumerable<string> BundlesIn(ContentAudit content, string folder) =>
        content.Files(folder).Select(file => Path.GetFileNameWithoutExtension(file.Path.Split('/')[1]));
}
