using System.Buffers.Binary;
using System.Diagnostics;

namespace Caromancer.Play.Tests;

/// <summary>An X server in memory, with a hand on its mouse and an eye on the game's window.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 800x900x24") { RedirectStandardOutput = true }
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

    string Text(string tool, string arguments) => System.Text.Encoding.UTF8.GetString(Run(tool, arguments)).Trim();

    byte[] Run(string tool, string arguments)
    {
        var start = new ProcessStartInfo("timeout", $"120 {tool} {arguments}") { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} {arguments} failed.");
        return output.ToArray();
    }
}
