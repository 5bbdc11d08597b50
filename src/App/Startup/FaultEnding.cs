using System.Diagnostics.CodeAnalysis;

namespace Caromancer.App;

/// <summary>Ends the program on a fault that none of the refusals names: the details go to the log, one sentence to the player.</summary>
public static class FaultEnding
{
    static readonly Lock gate = new();

    /// <summary>Ends the program in the same way when another thread fails, which the runtime would abort without a word.</summary>
    public static void Watch() =>
        AppDomain.CurrentDomain.UnhandledException += (_, thrown) => End((Exception)thrown.ExceptionObject);

    /// <summary>
    /// Stops the game, and exits with 1 once the sentence has been shown and its box closed. Any thread may call this;
    /// a fault that comes while another is ending the program waits for the exit.
    /// </summary>
    [DoesNotReturn]
    public static void End(Exception fault)
    {
        lock (gate)
        {
            var sentence = Record(fault, Device.DataFolder);
            Console.Error.WriteLine(sentence);
            // Where another thread failed, the game's loop ends and lets go of the window and the folder, so that the box
            // waits alone.
            World.RequestQuit();
            RefusalBox.Show(sentence);
            Environment.Exit(1);
        }
    }

    /// <summary>Waits while another thread ends the program, so that a run that has stopped meanwhile doesn't exit with 0.</summary>
    public static void AwaitAnyEnding()
    {
        lock (gate) { }
    }

    /// <summary>Writes the fault's details to the log in the folder, if it can, and says so in a sentence for the player.</summary>
    /// <param name="folder">Empty where the data folder isn't known.</param>
    public static string Record(Exception fault, string folder)
    {
        const string Stopped = "Caromancer stopped on a fault of its own";
        if (folder.Length == 0)
            return $"{Stopped}, before it knew where to write the details.";
        var path = Path.Combine(folder, LogFile.Name);
        return LogFile.TryAdd(folder, new LogEntry(LogLevel.Exception, fault.ToString()))
            ? $"{Stopped}; the details are in {path}."
            : $"{Stopped}, and could not write the details to {path}.";
    }
}
