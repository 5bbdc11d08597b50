/*
 * Picks the data folder: the environment variable's value, made absolute, unless it is unset or
 * empty, else a folder under the user's local application data. Nothing is created or checked
 * here.
 */
namespace Caromancer.App;

/// <summary>Where the saves, the server's database and the log are kept.</summary>
public static class DataFolder
{
    public const string Variable = "CAROMANCER_DATA";

    public static string Usual() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Caromancer"
            );
}
