using System.Collections;

namespace Caromancer.Game;

/// <summary>The resources built into the program, and pictures and sounds that are downloaded once and then kept.</summary>
public static class ResourcesHelper
{
    static Bundle BuiltIn => field ??= Bundle.Open(PathHelper.AtreamingAssetsPath, "app");

    /// <summary>A resource is known by the last part of its path; it needs no loader and no version file.</summary>
    public static T? Load<T>(string path)
        where T : class => BuiltIn.Load<T>(Path.GetFileName(path));

    public static Picture? LoadSprite(string path) => Load<Picture>(path);

    /// <summary>A copy of a bundle's template; by default under the shared root.</summary>
    public static SceneObject GetAsset(AssetsBundles bundle, string key, SceneObject? parent = null) =>
        Place(ResourcesService.Instance.GetAsset<SceneObject>(key, $"{bundle}"), key, parent);

    /// <summary>The same for a built-in template.</summary>
    public static SceneObject GetAsset(string key, SceneObject? parent = null) =>
        Place(Load<SceneObject>(key), key, parent);

    /// <summary>Answers with null when the fetch fails, and not at all for an empty address.</summary>
    public static void DownLoad(Component host, string url, string identifyId, Action<Picture?> callback) =>
        host.StartTask(Fetch(url, identifyId, Picture.Decode, callback));

    /// <summary>The same for a WAV file.</summary>
    public static void DownLoad(Component host, string url, string identifyId, Action<SoundClip?> callback) =>
        host.StartTask(Fetch(url, identifyId, SoundClip.Decode, callback));

    static SceneObject Place(SceneObject? template, string key, SceneObject? parent) =>
        template?.Copy(parent ?? Define.Root) ?? throw new NullReferenceException(key);

    static IEnumerator Fetch<T>(string url, string identifyId, Func<byte[], T?> decode, Action<T?> callback)
        where T : class
    {
        if (url == "")
            yield break;
        var file = CacheFile(url, identifyId);
        if (FileHelper.CheckFile(file) && decode(Storage.ReadBytes(file)) is { } kept)
        {
            callback(kept);
            yield break;
        }

        using var request = Http.Get(url);
        yield return Wait.Until(() => request.IsDone);
        var asset = request.Succeeded ? decode(request.Bytes) : null;
        if (asset is not null)
            Storage.TryWrite(() => Storage.WriteBytes(file, request.Bytes));
        callback(asset);
    }

    // Both texts come from outside, so they are escaped: neither may lead out of the cache.
    static string CacheFile(string url, string identifyId)
    {
        var extension = Uri.EscapeDataString(url[(url.LastIndexOf('.') + 1)..]);
        return Path.Combine(PathHelper.cachePath, extension, $"{Uri.EscapeDataString(identifyId)}.{extension}");
    }
}
