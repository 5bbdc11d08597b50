/*
 * Checks how a fault that stops the program is recorded in game.log, and what the player is told
 * about it. The tests hand FaultEnding.Record an exception and a folder, then compare the sentence
 * it returns with the files left on disk. The last test turns to LogFile, whose constructor moves
 * an old game.log to game.previous.log and refuses with a StartupException when a folder stands
 * under either name.
 */
using System.Text.RegularExpressions;

namespace Caromancer.Play.Tests;

public sealed class FaultEndingTests : IDisposable
{
    readonly TempFolder data = new();

    public enum LogState
    {
        NotYetOpened,
        Open,
        OpenAndFull,
        Closed,
        InAFolderNotYetMade,
    }

    public enum Trouble
    {
        LogIsAFolder,
        FolderCantBeMade,
        FolderNotKnown,
    }

    public void Dispose() => data.Dispose();

    // The details follow what the log holds, and what the run goes on to write follows them; no earlier log is lost.
    [IsolatedTheory]
    [InlineData(LogState.NotYetOpened)]
    [InlineData(LogState.Open)]
    [InlineData(LogState.OpenAndFull)]
    [InlineData(LogState.Closed)]
    [InlineData(LogState.InAFolderNotYetMade)]
    public void A_fault_s_details_are_added_to_the_log_in_any_state(LogState state)
    {
        // The new folder is left unmade, so Record has to make it before it can write.
        var folder = state == LogState.InAFolderNotYetMade ? Path.Combine(data.Path, "new") : data.Path;
        if (state != LogState.InAFolderNotYetMade)
        {
            data.Write("game.previous.log", "the run before that\n");
            data.Write("game.log", "the run before\n");
        }
        var fault = Thrown();
        string sentence;
        if (state is LogState.NotYetOpened or LogState.InAFolderNotYetMade)
            sentence = FaultEnding.Record(fault, folder);
        else
            using (var log = new LogFile(folder))
            {
                Log.Info("started");
                // These 8,388,608 letters fill the log: it takes no ordinary line after them, yet
                // must still take the fault's details.
                if (state == LogState.OpenAndFull)
                    Log.Info(new string('x', 8 << 20));
                // The using block disposes the log again, so LogFile.Dispose has to bear a second
                // call.
                if (state == LogState.Closed)
                    log.Dispose();
                sentence = FaultEnding.Record(fault, folder);
                Log.Info("still running");
            }

        var path = Path.Combine(folder, "game.log");
        Assert.Equal($"Caromancer stopped on a fault of its own; the details are in {path}.", sentence);
        // A full or closed log falls to the last arm: "still running" is logged there too, but
        // must not reach the file.
        string[] pieces = state switch
        {
            LogState.NotYetOpened => ["the run before", fault.ToString()],
            LogState.Open => ["started", fault.ToString(), "still running"],
            LogState.InAFolderNotYetMade => [fault.ToString()],
            _ => ["started", fault.ToString()],
        };
        // The details include a stack trace, so (?s) lets the gaps span lines, and Escape keeps
        // the trace's dots and brackets literal. The ending allows no further text after the last
        // piece.
        Assert.Matches($"(?s){string.Join(".*", pieces.Select(Regex.Escape))}\n$", File.ReadAllText(path));
        // Opening a LogFile is what moves game.log aside; Record alone appends to it and leaves
        // the older log as it was.
        if (state != LogState.InAFolderNotYetMade)
            Assert.Equal(
                state == LogState.NotYetOpened ? "the run before that\n" : "the run before\n",
                File.ReadAllText(Path.Combine(folder, "game.previous.log"))
            );
    }

    [Theory]
    [InlineData(Trouble.LogIsAFolder, ", and could not write the details to {0}.")]
    [InlineData(Trouble.FolderCantBeMade, ", and could not write the details to {0}.")]
    [InlineData(Trouble.FolderNotKnown, ", before it knew where to write the details.")]
    public void A_fault_whose_details_can_t_be_written_says_so(Trouble trouble, string ending)
    {
        // Blocking the log's name takes a folder called game.log, and a path beneath an ordinary
        // file can't be made into a folder.
        var folder = trouble switch
        {
            Trouble.LogIsAFolder => Directory.CreateDirectory(Path.Combine(data.Path, "game.log")).Parent!.FullName,
            Trouble.FolderCantBeMade => Path.Combine(data.Write("file", ""), "folder"),
            _ => "",
        };

        var sentence = FaultEnding.Record(Thrown(), folder);

        var log = Path.Combine(folder, "game.log");
        Assert.Equal("Caromancer stopped on a fault of its own" + string.Format(ending, log), sentence);
        // Not even in the working folder, with no data folder known.
        Assert.False(File.Exists("game.log"));
    }

    // The disk's trouble, not the program's.
    [Theory]
    [InlineData("game.log")]
    [InlineData("game.previous.log")]
    public void A_log_that_a_folder_stands_in_the_way_of_is_refused_by_name(string inTheWay)
    {
        Directory.CreateDirectory(Path.Combine(data.Path, inTheWay));
        // Without an earlier log there would be nothing to move onto the folder in the way.
        if (inTheWay != "game.log")
            data.Write("game.log", "the run before\n");

        var refusal = Assert.Throws<StartupException>(() => new LogFile(data.Path).Dispose());

        Assert.StartsWith($"Caromancer can't write its log {Path.Combine(data.Path, "game.log")}: ", refusal.Message);
    }

    /// <summary>
    /// Throwing fills in the stack trace, which an exception that is only constructed lacks.
    /// </summary>
    static Exception Thrown()
    {
        try
        {
            throw new InvalidOperationException("Nothing was meant to get here.");
        }
        catch (InvalidOperationException fault)
        {
            return fault;
        }
    }
}
