using System.Diagnostics;

namespace Caromancer.Dev;

/// <summary>Runs this tool again in a process of its own, since the game's services are process-wide.</summary>
static class ChildProcess
{
    /// <summary>The child shares the standard error; one that outlasts the limit is killed at once, and has failed.</summary>
    public static (string[] Lines, bool Passed) Run(TimeSpan limit, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(limit))
            process.Kill();
        process.WaitForExit();
        var lines = output.Result.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return (lines, process.ExitCode == 0);
    }
}
