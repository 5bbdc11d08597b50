/*
 * Installs two process-wide hooks in its constructor: UiPackage.Source, which finds a package's
 * files, and UiRoot.Translate, which finds a text in the current Language. The newest instance
 * therefore serves all, and it must exist before packages are loaded.
 */
namespace Caromancer.Dev;

/// <summary>Lets the interface be built straight from the content folder, with no bundles and no game running.</summary>
public sealed class LayoutSources
{
    const string Folder = "ui";

    readonly ContentAudit content;

    public LayoutSources(ContentAudit content)
    {
        this.content = content;
        // The second part of the path is the package: "ui/Main/a.xml" gives Main.
        Packages = [.. content.Files(Folder).Select(file => file.Path.Split('/')[1]).Distinct()];
        UiPackage.Source = name => Packages.Contains(name) ? FilesOf(name) : null;
        // Language is read at each call, so a change shows when texts are next fetched. A text
        // without a row appears as its number, such as "#12".
        UiRoot.Translate = id => content.Row<LanguageConfig>(id)?.In(Language) ?? $"#{id}";
        // Packages loaded earlier are dropped, so that the next load goes through the new source.
        foreach (var name in Packages)
            UiPackage.Unload(name);
    }

    public IReadOnlyList<string> Packages { get; }

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>A widget and all that it holds, shown or not.</summary>
    public static IEnumerable<Widget> AllIn(Widget widget) =>
        widget is Container container ? container.Children.SelectMany(AllIn).Prepend(widget) : [widget];

    /// <summary>
    /// A package gets the sources of its "ui_" bundle rules, then its own folder; a source may be a
    /// single file or a folder.
    /// </summary>
    IEnumerable<ContentFile> FilesOf(string package) =>
        content
            .File("bundles.xml")!
            .Xml.Elements()
            .Where(rule => rule.Read("name", "").Equals($"ui_{package}", StringComparison.OrdinalIgnoreCase))
            .SelectMany(rule => rule.Read("from", "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Append($"{Folder}/{package}")
            .SelectMany(source => content.File(source) is { } file ? [file] : content.Files(source));
}
