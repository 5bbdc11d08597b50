namespace Caromancer.Dev;

/// <summary>Every picture, template and sound can be read, with all the files that it names.</summary>
public sealed class AssetCheck : IContentCheck
{
    static readonly string[] Folders = ["art", "templates", "maps", "monsters", "sound"];

    public void Run(ContentAudit content)
    {
        foreach (var file in Folders.SelectMany(folder => content.Files(folder)))
            content.Try(() => _ = file.Asset);
    }
}
