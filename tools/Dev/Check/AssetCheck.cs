namespace Caromancer.Dev;

/// <summary>Every picture and template can be read, with all the files that it names.</summary>
public sealed class AssetCheck : IContentCheck
{
    static readonly string[] Folders = ["art", "templates", "maps", "monsters"];

    public void Run(ContentAudit content)
    {
        foreach (var file in Folders.SelectMany(folder => content.Files(folder)))
            content.Try(() => _ = file.Asset);
    }
}
