using System.Buffers.Binary;
using System.Diagnostics;

namespace Caromancer.Play.Tests;

/// <summary>An X server in memory, with a hand on its mouse and an eye on the game's window.</summary>
sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x900x24") { RedirectStandardOutput = true }
    )!;

    public VirtualScreen() => Name = $":{server.StandardOutput.ReadLine()}";

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    string Window => field ??= Text("xdotool", "search --sync --onlyvisible --name ^Caromancer$");

    /// <summary>Clicks a point of the canvas.</summary>
    public void Click(Vector2 point)
    {
        var height = int.Parse(Text("xdotool", $"getwindowgeometry {Window}").Split('x')[^1]);
        var pixel = point * height / Canvas.Height;
        Text("xdotool", $"mousemove --window {Window} {(int)pixel.X} {(int)pixel.Y} mousedown 1 sleep 0.2 mouseup 1");
    }

    /// <summary>Waits for the game's message box, which is wider than tall, unlike its window.</summary>
    /// <returns>The box, and how many of the game's windows, the box among them, are open while it shows.</returns>
    public (string Box, int Windows) AwaitBox()
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(200))
        {
            // This xdotool can't match the box's title, which is in UTF-8, but it can read it.
            var ours = (TryText("xdotool", "search --onlyvisible --classname .*") ?? "")
                .Split('\n')
                .Where(window => TryText("xdotool", $"getwindowname {window}") == "Caromancer")
                .ToList();
            if (ours.FirstOrDefault(IsLandscape) is { } box)
                return (box, ours.Count);
        }
        throw new TimeoutException("The game showed no message box.");

        bool IsLandscape(string window) =>
            Geometry(window) is var size
            && size.TryGetValue("WIDTH", out var width)
            && size.TryGetValue("HEIGHT", out var height)
            && width > height;
    }

    /// <summary>Where a window's left edge is on the screen, which may be left of it, and how wide the window is.</summary>
    public (int Left, int Width) Span(string window)
    {
        var size = Geometry(window);
        return (size["X"], size["WIDTH"]);
    }

    // Lines such as WIDTH=402; a window that has just closed has none.
    Dictionary<string, int> Geometry(string window) =>
        (TryText("xdotool", $"getwindowgeometry --shell {window}") ?? "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    /// <summary>Presses the box's default button.</summary>
    public void Confirm(string box) => Text("xdotool", $"windowfocus {box} key Return");

    public int CountColours()
    {
        var dump = Run("xwd", $"-silent -id {Window}");
        var headerBytes = BinaryPrimitives.ReadInt32BigEndian(dump);
        return dump[headerBytes..].Chunk(4).Select(Convert.ToHexString).Distinct().Count();
    }

    public void Dispose()
    {
        // Asked politely, it removes its lock file.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.Dispose();
    }

    string Text(string tool, string arguments) =>
        TryText(tool, arguments) ?? throw new InvalidOperationException($"{tool} {arguments} failed.");

    string? TryText(string tool, string arguments) =>
        TryRun(tool, arguments) is { } output ? System.Text.Encoding.UTF8.GetString(output).Trim() : null;

    byte[] Run(string tool, string arguments) =>
        TryRun(tool, arguments) ?? throw new InvalidOperationException($"{tool} {arguments} failed.");

    byte[]? TryRun(string tool, string arguments)
    {
        var start = new ProcessStartInfo("timeout", $"120 {tool} {arguments}") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : null;
    }
}
