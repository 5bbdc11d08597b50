/*
 * Finds the root by climbing from the tool's own folder to the nearest one that holds
 * Caromancer.slnx.
 */
namespace Caromancer.Dev;

/// <summary>The checkout that this tool was built in.</summary>
public static class Repository
{
    /// <summary>
    /// Searched for once, at first use, then kept.
    /// </summary>
    public static string Root { get; } = Above(new DirectoryInfo(AppContext.BaseDirectory));

    static string Above(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Caromancer.slnx"))
            ? folder.FullName
            : Above(folder.Parent ?? throw new DirectoryNotFoundException("This tool runs only inside a checkout."));
}
