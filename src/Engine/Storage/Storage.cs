using System.Text;

namespace Caromancer.Engine;

/// <summary>Text files in the player's data folder, named by their path inside it.</summary>
public static class Storage
{
    /// <summary>Raised when <see cref="TryWriteText"/> fails, so that the player can be told.</summary>
    public static event Action<Exception>? WriteFailed;

    public static string PathOf(string name) => Path.Combine(Device.DataFolder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when there is no such file; one that can't be read throws.</summary>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces the file in one step, so a crash or a full disk leaves the old content whole.</summary>
    public static void WriteText(string name, string text)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>For a file that the game can play on without, and will write again.</summary>
    public static void TryWriteText(string name, string text)
    {
        try
        {
            WriteText(name, text);
        }
        catch (Exception error) when (IsFileError(error))
        {
            WriteFailed?.Invoke(error);
        }
    }

    /// <summary>No lines when there is no such file.</summary>
    public static string[] ReadLines(string name) => Exists(name) ? File.ReadAllLines(PathOf(name)) : [];

    public static void AppendLine(string name, string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.AppendAllText(PathOf(name), line + "\n");
    }

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>Whether the disk, rather than the program, is to blame for the error.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Keeps a damaged file under a name of its own, if it can, so that no later write destroys it.</summary>
    public static bool SetAside(string name)
    {
        var path = PathOf(name);
        var copy = 1;
        while (File.Exists($"{path}.damaged{copy}"))
            copy++;

        try
        {
            File.Move(path, $"{path}.damaged{copy}");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Could not set {path} aside: {error.Message}");
            return false;
        }
    }
}
