namespace Caromancer.App;

/// <summary>Keeps a second copy of the game from writing over the saves of the first.</summary>
static class FolderLock
{
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Caromancer can't use its data folder {folder}: it is read-only or full, or the game is already running.",
                error
            );
        }
    }
}
