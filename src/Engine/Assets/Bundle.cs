using System.IO.Compression;

namespace Caromancer.Engine;

/// <summary>
/// A packed set of content files. Those listed in its index are its assets, each built on first use; the rest are
/// files that the assets refer to. It holds data only.
/// </summary>
public sealed class Bundle
{
    const string IndexEntry = ".index";

    readonly ZipArchive archive;
    readonly OrderedDictionary<string, string> pathByKey = [];
    readonly Dictionary<string, ContentFile> files = [];

    Bundle(string name, byte[] bytes)
    {
        Name = name;
        archive = new ZipArchive(new MemoryStream(bytes));
        foreach (var line in FileAt(IndexEntry).Text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            pathByKey[Path.GetFileNameWithoutExtension(line)] = line;
    }

    public string Name { get; }

    /// <summary>The assets' keys: their file names without extension.</summary>
    public IEnumerable<string> Keys => pathByKey.Keys;

    public IEnumerable<ContentFile> Assets => pathByKey.Values.Select(FileAt);

    /// <exception cref="ContentException">The file is missing or is no bundle.</exception>
    public static Bundle Open(string path)
    {
        try
        {
            return FromBytes(Path.GetFileName(path), File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, 0, "The bundle can't be read.", error);
        }
    }

    /// <summary>Opens the bundle of that name in a folder of packed bundles, whatever its hash.</summary>
    public static Bundle Open(string folder, string name) =>
        TryOpen(folder, name) ?? throw new ContentException(Path.Combine(folder, name), 0, "The bundle is missing.");

    public static Bundle? TryOpen(string folder, string name) =>
        PathsIn(folder).FirstOrDefault(path => NameOf(path) == name) is { } found ? Open(found) : null;

    /// <exception cref="ContentException">The file is missing.</exception>
    public static string ReadVersionFile(string path) =>
        File.Exists(path)
            ? File.ReadAllText(path)
            : throw new ContentException(path, 0, "The version file is missing.");

    public static BundleRequest OpenAsync(string path) => new(path);

    public static Bundle FromBytes(string fileName, byte[] bytes)
    {
        try
        {
            return new Bundle(NameOf(fileName), bytes);
        }
        catch (InvalidDataException error)
        {
            throw new ContentException(fileName, 0, "The bundle is damaged.", error);
        }
    }

    /// <summary>The file of the asset with that key.</summary>
    public ContentFile? Find(string key) => pathByKey.TryGetValue(key, out var path) ? FileAt(path) : null;

    /// <summary>The asset with that key, if it is a <typeparamref name="T"/>; see <see cref="ContentFile.Asset"/>.</summary>
    public T? Load<T>(string key)
        where T : class => Find(key) is { } file ? file as T ?? file.Asset as T : null;

    /// <summary>A file by its path below the content folder.</summary>
    public ContentFile? FindFile(string path)
    {
        if (files.TryGetValue(path, out var file))
            return file;
        if (archive.GetEntry(path) is not { } entry)
            return null;
        using var reader = new StreamReader(entry.Open());
        return files[path] = new ContentFile(path, reader.ReadToEnd(), FindFile);
    }

    ContentFile FileAt(string path) =>
        FindFile(path) ?? throw new ContentException(Name, 0, $"The bundle lacks '{path}'.");

    static IEnumerable<string> PathsIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*_*").Order() : [];

    static string NameOf(string path)
    {
        var fileName = Path.GetFileName(path);
        return fileName.LastIndexOf('_') is > 0 and var hashStart ? fileName[..hashStart] : fileName;
    }
}

/// <summary>A bundle that is being opened, to be polled. It is done from the next frame on, so that runs repeat.</summary>
public sealed class BundleRequest(string path)
{
    readonly Task<Bundle> opening = Task.Run(() => Bundle.Open(path));
    readonly long startedInFrame = Time.Frame;

    public bool IsDone => Time.Frame > startedInFrame;

    /// <exception cref="ContentException">The file is missing or is no bundle.</exception>
    public Bundle Result => opening.GetAwaiter().GetResult();
}
