/*
 * Collects a bundle's assets and, through the paths written in their text, the files they lead to,
 * then hashes the result. The hash is part of the file name, so changed content gets a new file
 * and unchanged content is not written again.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Caromancer.Pack;

/// <summary>One bundle: a zip of its assets, every file that they name, and an index of the assets.</summary>
sealed class PackedBundle
{
    const string IndexEntry = ".index";

    /// <summary>
    /// Needs at least one folder and a lower-case extension of three letters or more: ui/coin.svg
    /// matches, coin.svg does not.
    /// </summary>
    static readonly Regex contentPath = new(@"[\w-]+(/[\w-]+)+\.[a-z]{3,}");

    readonly SortedDictionary<string, string> entries = new(StringComparer.Ordinal);

    public PackedBundle(string name, string[] assets, Dictionary<string, string> content)
    {
        if (assets.GroupBy(Path.GetFileNameWithoutExtension).FirstOrDefault(key => key.Count() > 1) is { } clash)
            throw new InvalidDataException($"{string.Join(" and ", clash)} have the same key in the bundle '{name}'.");
        Name = name;
        // Lists only the assets the manifest chose, not the files that Include adds.
        entries[IndexEntry] = string.Join('\n', assets);
        foreach (var asset in assets)
            Include(asset, content);
        // Sorted entries and zero separators make the hash depend on content alone, not on the
        // order of discovery.
        var everything = string.Concat(entries.Select(entry => $"{entry.Key}\0{entry.Value}\0"));
        Hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(everything)), 0, 8);
    }

    public string Name { get; }
    public string Hash { get; }

    public string PathIn(string folder) => Path.Combine(folder, $"{Name}_{Hash}");

    public void WriteTo(string folder)
    {
        if (File.Exists(PathIn(folder)))
            return;
        // Moving the finished zip into place means the final name never holds half a file.
        var unfinished = PathIn(folder) + ".tmp";
        using (var zip = ZipFile.Open(unfinished, ZipArchiveMode.Create))
            foreach (var (path, text) in entries)
            {
                using var writer = new StreamWriter(zip.CreateEntry(path).Open());
                writer.Write(text);
            }
        File.Move(unfinished, PathIn(folder));
    }

    // A path that leads nowhere is left for the content check, which knows its line.
    void Include(string path, Dictionary<string, string> content)
    {
        // TryAdd comes before the recursion, so files that name each other end it. An svg is
        // stored but not searched.
        if (!content.TryGetValue(path, out var text) || !entries.TryAdd(path, text) || path.EndsWith(".svg"))
            return;
        foreach (Match named in contentPath.Matches(text))
            Include(named.Value, content);
    }
}
