/*
 * Keeps one HTTP request per bundle name, from Download until RemoveRequest, so that callers
 * asking for the same bundle share it. The version text takes its own route, chosen by resource
 * type: empty in the editor, fetched by a coroutine for the web package, otherwise read from the
 * local folder. Only the web route calls back later; the others do so before InitVersionInfo
 * returns.
 */
using System.Collections;

namespace Caromancer.Game;

/// <summary>Fetches the version file, and the bundles that come from the content server: one request for each.</summary>
public sealed partial class DownloadServices : Singleton<DownloadServices>
{
    const string VersionName = "Version.txt";

    readonly Dictionary<string, HttpCall> requests = [];

    static ResourcesService Loader => ResourcesService.Instance;

    public void InitVersionInfo(Action<string> onText)
    {
        if (Loader.ResourceType == ResourceType.Editor)
            onText("");
        else if (Loader.ResourceType == ResourceType.WebPackage)
            CoroutineMonoHelper.StartCoroutines(DownloadVersionInfo(onText));
        else
            onText(Bundle.ReadVersionFile(Path.Combine(PathHelper.AtreamingAssetsPath, VersionName)));
    }

    /// <summary>The same request for a name until <see cref="RemoveRequest"/>.</summary>
    public HttpCall Download(string bundleName)
    {
        // Keys are in lower case here and in the two methods below, so "Ui_Main" and "ui_main"
        // find the same request.
        var name = bundleName.ToLowerInvariant();
        if (requests.TryGetValue(name, out var held))
            return held;
        Log.Info($"StartLoad {Url(name)}");
        return requests[name] = Http.Get(Url(Loader.GetFullName(name)));
    }

    public bool IsHaveSameRequest(string bundleName) => requests.ContainsKey(bundleName.ToLowerInvariant());

    public void RemoveRequest(string bundleName)
    {
        // Disposes the request, so its bytes must be read before this call.
        if (requests.Remove(bundleName.ToLowerInvariant(), out var request))
            request.Dispose();
    }

    static string Url(string fileName) =>
        $"{Settings.Get("ContentUrl")}{Device.AppVersion}/{Path.GetFileName(Device.AssetFolder)}/{fileName}";

    static IEnumerator DownloadVersionInfo(Action<string> onText)
    {
        // Each failure is logged and followed by a fresh request; onText runs only after a
        // success.
        while (true)
        {
            using var request = Http.Get(Url(VersionName));
            yield return Wait.Until(() => request.IsDone);
            if (request.Succeeded)
            {
                onText(request.Text);
                yield break;
            }
            LogHelper.LogError($"DownloadVersionInfo {request.Error}");
        }
    }
}
