/*
 * Runs a Monkey for a number of events and prints a JSON report on standard output, with the
 * details on standard error. Getting stuck ends the play but not the report. The exit code is 0
 * only if it never got stuck and met no faults.
 */
using System.CommandLine;
using System.Text.Json;

namespace Caromancer.Dev;

/// <summary><c>./dev monkey</c>: lets a <see cref="Monkey"/> loose on an advanced account.</summary>
public sealed class MonkeyCommand : IDevCommand
{
    readonly Option<int> events = new("--events") { DefaultValueFactory = _ => 5000 };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<string> shots = new("--shots") { Description = "A folder for a picture of where it got stuck." };

    public Command Build()
    {
        var command = new Command("monkey", "Presses and drags at random.") { events, seed, shots };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        // One seed feeds both the game and the monkey, so the same seed must be given to repeat a
        // run.
        using var game = new HeadlessGame(new() { Seed = given.GetValue(seed) });
        var monkey = Monkey.OnAdvancedAccount(game, given.GetValue(seed));
        var stuck = 0;
        try
        {
            monkey.Play(given.GetValue(events));
        }
        catch (TimeoutException trap)
        {
            // Play throws at the first failed way back, so this count is 0 or 1.
            stuck++;
            Console.Error.WriteLine($"{trap.Message}\nIts last presses:\n{string.Join('\n', monkey.LastPresses)}");
            if (given.GetValue(shots) is { } folder)
                game.SavePng(Path.Combine(folder, $"stuck-{given.GetValue(seed)}.png"));
        }
        // Equal faults are printed once, but the report counts each occurrence.
        foreach (var fault in monkey.Faults.Distinct())
            Console.Error.WriteLine(fault);

        var report = new
        {
            events = monkey.Events,
            screens = monkey.Screens.Count,
            stuck,
            exceptions = monkey.Faults.Count(),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        return stuck == 0 && report.exceptions == 0 ? 0 : 1;
    }
}
