namespace Caromancer.App;

/// <summary>Writes the log of this run to the data folder, up to a limit, and keeps that of the run before.</summary>
sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    const long LargestBytes = 8 << 20;

    // A fault may be added from any thread, into the open log or after it has closed.
    static readonly Lock gate = new();
    static LogFile? open;

    readonly string path;
    readonly StreamWriter writer;

    /// <exception cref="StartupException">The folder won't take the log.</exception>
    public LogFile(string folder)
    {
        path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            // Unbuffered, or closing would try again to write what a full disk has refused.
            writer = new StreamWriter(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.Create,
                    Access = FileAccess.Write,
                    BufferSize = 0,
                }
            )
            {
                AutoFlush = true,
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Caromancer can't write its log {path}: the data folder is read-only or full, or a folder stands in its place.",
                error
            );
        }
        lock (gate)
            open = this;
        Log.Written += Write;
    }

    /// <summary>
    /// Adds an entry to the end of the log in the folder, past the limit: through this run's log while it is open, else
    /// to the file as it stands, which is made if there is none.
    /// </summary>
    /// <returns>False when the file can't be written.</returns>
    public static bool TryAdd(string folder, LogEntry entry)
    {
        var path = Path.Combine(folder, Name);
        lock (gate)
        {
            try
            {
                if (open?.path == path)
                    open.writer.WriteLine(Line(entry));
                else
                {
                    Directory.CreateDirectory(folder);
                    using var file = File.AppendText(path);
                    file.WriteLine(Line(entry));
                }
                return true;
            }
            catch (Exception error) when (Storage.IsFileError(error))
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            if (open == this)
                open = null;
            writer.Dispose();
        }
    }

    static string Line(LogEntry entry) => $"{DateTime.Now:HH:mm:ss.fff} {entry}";

    void Write(LogEntry entry)
    {
        try
        {
            lock (gate)
                if (writer.BaseStream.Position < LargestBytes)
                    writer.WriteLine(Line(entry));
        }
        catch (IOException)
        {
            // A full disk ends the log, not the game.
            Log.Written -= Write;
        }
    }
}
