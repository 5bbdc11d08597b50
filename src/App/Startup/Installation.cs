using System.Text.Json;

namespace Caromancer.App;

/// <summary>Looks the packed content over at the start, so that a broken copy says so and doesn't fail in mid-game.</summary>
public static class Installation
{
    /// <exception cref="StartupException">The version file, or a bundle that it lists, is missing or damaged.</exception>
    public static void Verify(string assetFolder)
    {
        try
        {
            using var versions = JsonDocument.Parse(Bundle.ReadVersionFile(Path.Combine(assetFolder, "Version.txt")));
            foreach (var bundle in versions.RootElement.EnumerateArray())
                Bundle.Open(
                    Path.Combine(assetFolder, $"{bundle.GetProperty("AssetName")}_{bundle.GetProperty("AssetHash")}")
                );
        }
        catch (Exception error) when (error is ContentException or JsonException)
        {
            throw new StartupException(
                $"Caromancer's files are incomplete; build or copy it again. {error.Message}",
                error
            );
        }
    }
}
