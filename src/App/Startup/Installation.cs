namespace Caromancer.App;

/// <summary>Looks the packed content over at the start, so that a broken copy says so and doesn't fail in mid-game.</summary>
public static class Installation
{
    /// <exception cref="StartupException">The version file, or a bundle that it lists, is missing or damaged.</exception>
    public static void Verify(string assetFolder)
    {
        try
        {
            foreach (var bundle in VersionFile.Read(Path.Combine(assetFolder, VersionFile.Name)))
                Bundle.Open(Path.Combine(assetFolder, bundle.FileName));
        }
        catch (ContentException error)
        {
            throw new StartupException(
                $"Caromancer's files are incomplete; build or copy it again. {error.Message}",
                error
            );
        }
    }
}
