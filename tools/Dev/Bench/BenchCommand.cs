/*
 * Collects the benchmark figures into one line of JSON. MeasureAll times the physics in this
 * process, prepares a data folder, then starts the same command again with the hidden option, so
 * that MeasureWindow runs in a process of its own. Progress goes to the error stream, which leaves
 * standard output to the JSON.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Caromancer.Dev;

/// <summary><c>./dev bench</c>: measures the physics, the start of the program and the frames of a crowded battle.</summary>
public sealed class BenchCommand : IDevCommand
{
    static readonly TimeSpan Longest = TimeSpan.FromMinutes(3);

    // The start is measured in a new process, on the data folder that this one has prepared.
    readonly Option<string> window = new("--window") { Hidden = true };

    public Command Build()
    {
        var command = new Command("bench", "Measures speed and memory in a 540 x 1170 window.") { window };
        command.SetAction(given => given.GetValue(window) is { } folder ? MeasureWindow(folder) : MeasureAll());
        return command;
    }

    static int MeasureWindow(string folder)
    {
        // The parent parses the last line of output, so nothing may be printed after this one.
        Console.WriteLine(JsonSerializer.Serialize(WindowBench.Measure(folder), JsonSerializerOptions.Web));
        return 0;
    }

    static JsonObject MeasurePhysics()
    {
        var (few, many) = (PhysicsBench.Measure(balls: 200), PhysicsBench.Measure(balls: 2000));
        return new()
        {
            ["physicsMs200"] = Math.Round(few.Milliseconds, 3),
            ["physicsMs2000"] = Math.Round(many.Milliseconds, 3),
            ["physicsBytes"] = few.Bytes + many.Bytes,
        };
    }

    int MeasureAll()
    {
        Console.Error.WriteLine("Measuring the physics…");
        var figures = MeasurePhysics();

        Console.Error.WriteLine("Measuring the window…");
        var folder = Directory.CreateTempSubdirectory("caromancer-");
        // The game is disposed of before the child process opens the same folder.
        using (var game = new HeadlessGame(new() { DataFolder = folder.FullName, Start = DateTimeOffset.UtcNow }))
            game.BootToMain();
        var (lines, passed) = ChildProcess.Run(Longest, "bench", window.Name, folder.FullName);
        // Deleted before the result is checked, so a failed run leaves no folder either.
        folder.Delete(recursive: true);
        if (!passed)
            return 1;

        // A JSON node can have only one parent, so each figure is cloned before it joins the other
        // object.
        foreach (var (name, figure) in JsonNode.Parse(lines[^1])!.AsObject())
            figures[name] = figure?.DeepClone();
        Console.WriteLine(figures.ToJsonString());
        return 0;
    }
}
