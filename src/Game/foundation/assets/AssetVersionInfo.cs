namespace Caromancer.Game;

/// <summary>The version file's table of bundle names and content hashes.</summary>
public sealed class AssetVersionInfo
{
    const string BundleExtension = ".bundle";

    readonly OrderedDictionary<string, string> assets = [];

    public IEnumerable<string> Names => assets.Keys;

    /// <exception cref="ContentException">The file is malformed; the message names its line.</exception>
    public void Parse(string json)
    {
        foreach (var entry in VersionFile.Parse(VersionFile.Name, json))
            assets[entry.Name] = entry.Hash;
    }

    /// <summary>The name of a bundle's file.</summary>
    public string GetAssetName(string assetBundleName)
    {
        if (assets.TryGetValue(assetBundleName, out var hash))
            return $"{assetBundleName}_{hash}";
        if (ResourcesService.Instance.ResourceType != ResourceType.Editor)
            Log.Missing($"未找到assetBundle {assetBundleName} 的hash");
        return assetBundleName + BundleExtension;
    }
}
