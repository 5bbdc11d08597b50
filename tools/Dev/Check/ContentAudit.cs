/*
 * Gives the checks one cached view of the content folder and gathers what they report. Check
 * creates a single audit, runs each check inside Try, so that one failure doesn't keep the next
 * from running, and returns the collected problems. The overloads of Report all end in the same
 * list; those that take a content path put "content/" before it.
 */
using System.Xml.Linq;

namespace Caromancer.Dev;

/// <summary>The content as the checks read it, from its source files, and the problems that they find in it.</summary>
public sealed partial class ContentAudit(string repository)
{
    readonly List<Problem> problems = [];
    /// <summary>
    /// A null value records that the file was looked for and is absent, so the disk isn't asked
    /// again.
    /// </summary>
    readonly Dictionary<string, ContentFile?> files = [];

    public string Folder => Path.Combine(repository, "content");

    /// <summary>
    /// Equal problems are listed once. Each read builds a new list, so one already handed out
    /// doesn't grow with later reports.
    /// </summary>
    public IReadOnlyList<Problem> Problems => [.. problems.Distinct()];

    /// <summary>The game's code, line by line.</summary>
    public IReadOnlyList<(string Path, int Line, string Text)> Code =>
        field ??= [
            .. PathsBelow(repository, "src", "*.cs")
                .SelectMany(path =>
                    System.IO.File.ReadLines(Path.Combine(repository, path)).Select((text, i) => (path, i + 1, text))
                ),
        ];

    public static IReadOnlyList<Problem> Check(string repository, IEnumerable<IContentCheck> checks)
    {
        var content = new ContentAudit(repository);
        foreach (var check in checks)
            content.Try(() => check.Run(content));
        return content.Problems;
    }

    /// <summary>A file by its path below the content folder.</summary>
    public ContentFile? File(string path)
    {
        if (files.TryGetValue(path, out var known))
            return known;
        var fullPath = Path.Combine(Folder, path);
        // The new ContentFile is given this method as a delegate, and can thus reach other content
        // through the same cache.
        return files[path] = System.IO.File.Exists(fullPath)
            ? new ContentFile(path, System.IO.File.ReadAllText(fullPath), File)
            : null;
    }

    /// <summary>
    /// The lookup can't give null for a path just listed on disk. The paths are relative to Folder
    /// and use forward slashes, so they match the keys that checks use with File.
    /// </summary>
    public IEnumerable<ContentFile> Files(string folder, string pattern = "*") =>
        PathsBelow(Folder, folder, pattern).Select(path => File(path)!);

    public void Report(Problem problem) => problems.Add(problem);

    public void Report(string contentPath, int line, string text) =>
        Report(new Problem($"content/{contentPath}", line, text));

    public void Report(XObject node, string text) => Report(node.Problem(text));

    /// <summary>Runs a step whose failure to read content is a problem, not the end of the check.</summary>
    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            // This exception knows its file and line, so the problem keeps its exact place.
            Report(error);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Other failures have no place in the content, so the whole exception with its stack
            // trace is kept to show which check broke. What the step reported before it failed
            // stays in the list.
            Report(new Problem("content", 0, $"A check could not finish: {error}"));
        }
    }

    void Report(ContentException error) => Report(error.File, error.Line, error.Problem);

    /// <summary>
    /// Forward slashes and ordinal order make the result the same on every platform. A folder that
    /// doesn't exist gives an empty sequence.
    /// </summary>
    static IEnumerable<string> PathsBelow(string root, string folder, string pattern) =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory
                .EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
