namespace Caromancer.Game;

/// <summary>One pending load: of a local file, of a download, or of a bundle that is already there.</summary>
public sealed class AssetBundleAsyncLoad(string assetBundleName, BundleRequest? file = null, HttpCall? download = null)
{
    /// <summary>Raised once, on a later frame than the request, when the bundle can be used.</summary>
    public event Action? onComplete;

    /// <summary>The entry only delivers its callbacks.</summary>
    public bool isCached => file is null && download is null;

    /// <summary>A download that has failed is started again.</summary>
    public bool IsDone()
    {
        if (download is not { IsDone: true, Succeeded: false })
            return file?.IsDone ?? download?.IsDone ?? true;
        LogHelper.LogError($"Download AB {assetBundleName} Error {download.Error}");
        DownloadServices.Instance.RemoveRequest(assetBundleName);
        download = DownloadServices.Instance.Download(assetBundleName);
        return false;
    }

    /// <exception cref="ContentException">The file is missing or is no bundle.</exception>
    public Bundle GetAssetBundle() =>
        file?.Result ?? Bundle.FromBytes(ResourcesService.Instance.GetFullName(assetBundleName), download!.Bytes);

    public void Complete()
    {
        Log.Guard(onComplete);
        DownloadServices.Instance.RemoveRequest(assetBundleName);
    }
}
