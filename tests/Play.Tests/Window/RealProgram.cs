using System.Diagnostics;

namespace Caromancer.Play.Tests;

/// <summary>The game's executable, in a process of its own.</summary>
sealed class RealProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string logPath;
    readonly Process process;
    readonly Task<string> errors;

    /// <param name="showsRefusalBox">Otherwise a refusal is only written on the standard error, and nobody need close it.</param>
    /// <param name="locale">
    /// Where it isn't installed, as the Turkish one may not be, X11's box draws no letter beyond ASCII.
    /// </param>
    public RealProgram(
        string dataFolder,
        VirtualScreen? screen,
        bool showsRefusalBox = false,
        string locale = "tr_TR.UTF-8"
    )
    {
        logPath = Path.Combine(dataFolder, "game.log");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Caromancer.dll")])
        {
            RedirectStandardError = true,
        };
        start.Environment[DataFolder.Variable] = dataFolder;
        start.Environment[RefusalBox.Variable] = showsRefusalBox ? null : "off";
        start.Environment["DISPLAY"] = screen?.Name;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        // Neither a decimal comma, a dotless i nor a half-hour zone may matter.
        start.Environment["LC_NUMERIC"] = start.Environment["LC_CTYPE"] = locale;
        start.Environment["TZ"] = "Asia/Kolkata";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    /// <summary>Waits for the report of a screen's opening or closing, and does something over and over meanwhile.</summary>
    public void Await(string report, string screen, Action? meanwhile = null)
    {
        for (var waiting = Stopwatch.StartNew(); !HasReported(); Thread.Sleep(200))
        {
            Assert.True(waiting.Elapsed < Patience && !process.HasExited, $"No {report} of {screen}:\n{Log}");
            meanwhile?.Invoke();
        }

        bool HasReported() => Log.Contains($"key[{report}]--JsonProperties[{{\"ui_name\":\"{screen}\"");
    }

    public void Terminate() => Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();

    public (int Code, string Errors) AwaitEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The program didn't end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
