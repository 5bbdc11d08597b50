/*
 * Loads the whole content folder into memory as text, turns each rule of the manifest into pairs
 * of bundle and path, and groups the pairs into bundles. Each bundle also receives the full
 * content, to look up the files that its assets name.
 */
using System.Xml.Linq;

namespace Caromancer.Pack;

/// <summary>Reads which folders and files of the content go into which bundle.</summary>
static class Manifest
{
    public const string FileName = "bundles.xml";

    public static List<PackedBundle> Read(string contentFolder)
    {
        // Forward slashes let the rules match on any system. The ordinal sort keeps the order of
        // assets, which enters the bundle's hash, independent of how the disk lists them.
        var files = Directory
            .EnumerateFiles(contentFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(contentFolder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToDictionary(path => path, path => File.ReadAllText(Path.Combine(contentFolder, path)));

        // Rules whose bundle names differ only in case merge. OfType drops null paths, and
        // Distinct drops a file that several rules chose.
        return XElement
            .Parse(files[FileName])
            .Elements()
            .SelectMany(rule => Apply(rule, files.Keys))
            .GroupBy(entry => entry.Bundle.ToLowerInvariant(), entry => entry.Path)
            .Select(assets => new PackedBundle(assets.Key, [.. assets.OfType<string>().Distinct()], files))
            .ToList();
    }

    static IEnumerable<(string Bundle, string? Path)> Apply(XElement rule, IEnumerable<string> paths)
    {
        // With each="a/b" and prefix="x_", the path a/b/c/d.txt has its segment 2, "c", taken and
        // goes to bundle x_c.
        if ((string?)rule.Attribute("each") is { } folder)
            return paths
                .Where(path => path.StartsWith(folder + "/"))
                .Select(path =>
                    (
                        rule.Attribute("prefix")?.Value
                            + Path.GetFileNameWithoutExtension(path.Split('/')[folder.Count('/') + 1]),
                        (string?)path
                    )
                );

        var name = (string?)rule.Attribute("name") ?? throw new InvalidDataException("A rule needs 'name' or 'each'.");
        var sources = rule.Attribute("from")?.Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) ?? [];
        // A rule that matches no file still yields its name with a null path, so the bundle
        // exists, though empty.
        return paths
            .Where(path => sources.Any(source => path == source || path.StartsWith(source + "/")))
            .Select(path => (name, (string?)path))
            .DefaultIfEmpty((name, null));
    }
}
