namespace Tellmar;

/// <summary>Where assets lie: those shipped with the game, and those downloaded since.</summary>
public static class PathHelper
{
    public static string AtreamingAssetsPath => Device.AssetFolder;

    public static string cachePath => Storage.PathOf("Cache");
}
