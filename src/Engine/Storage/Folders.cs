namespace Caromancer.Engine;

/// <summary>Folders, named as <see cref="Storage"/> names its files.</summary>
public static class Folders
{
    public static bool Exists(string folder) => Directory.Exists(Storage.PathOf(folder));

    /// <summary>Makes missing parents too.</summary>
    public static void Create(string folder) => Directory.CreateDirectory(Storage.PathOf(folder));

    /// <summary>With all that is in it.</summary>
    public static void Delete(string folder) => Directory.Delete(Storage.PathOf(folder), recursive: true);

    public static string[] FilesIn(string folder) => Below(folder, Directory.GetFiles(Storage.PathOf(folder)));

    public static string[] FoldersIn(string folder) => Below(folder, Directory.GetDirectories(Storage.PathOf(folder)));

    static string[] Below(string folder, string[] paths) =>
        [.. paths.Select(path => Path.Combine(folder, Path.GetFileName(path))).Order()];
}
