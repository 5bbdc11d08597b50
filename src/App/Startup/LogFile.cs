namespace Caromancer.App;

/// <summary>Writes the log of this run to the data folder, up to a limit, and keeps that of the run before.</summary>
sealed class LogFile : IDisposable
{
    const long LargestBytes = 8 << 20;

    readonly StreamWriter writer;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "game.log");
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
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        writer.Dispose();
    }

    void Write(LogEntry entry)
    {
        try
        {
            if (writer.BaseStream.Position < LargestBytes)
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        catch (IOException)
        {
            // A full disk ends the log, not the game.
            Log.Written -= Write;
        }
    }
}
