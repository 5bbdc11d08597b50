using System.Text;

namespace Caromancer.Engine;

/// <summary>Files in the player's data folder, named by their path inside it.</summary>
public static class Storage
{
    /// <summary>Raised when <see cref="TryWrite"/> fails, so that the player can be told.</summary>
    public static event Action<Exception>? WriteFailed;

    /// <summary>Raised when a damaged file has been set aside, for the same reason.</summary>
    public static event Action? FileSetAside;

    public static string PathOf(string name) => Path.Combine(Device.DataFolder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when there is no such file; one that can't be read throws.</summary>
    public static string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    public static byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file in one step, so a crash or a full disk leaves the old content whole.</summary>
    public static void WriteBytes(string name, byte[] bytes)
    {
        var path = PathOf(name);
        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>For a file that the game can play on without, and will write again.</summary>
    public static void TryWriteText(string name, string text) => TryWrite(() => WriteText(name, text));

    public static void TryWrite(Action write)
    {
        try
        {
            write();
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

    public static void Copy(string name, string target) => File.Copy(PathOf(name), PathOf(target), overwrite: true);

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
            FileSetAside?.Invoke();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"Could not set {path} aside: {error.Message}");
            return false;
        }
    }
}
