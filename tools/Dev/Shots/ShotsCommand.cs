/*
 * Plays each scene in a child process of this same command. Without the hidden scene option, the
 * command picks scene names, starts the children side by side and adds up their results; with it,
 * the process plays the one named scene. Parent and child share only the arguments, the child's
 * printed lines and its success or failure.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Caromancer.Dev;

/// <summary><c>./dev shots</c>: draws every screen, and fails on anything missing or unreadable.</summary>
public sealed class ShotsCommand : IDevCommand
{
    static readonly TimeSpan LongestScene = TimeSpan.FromMinutes(5);

    readonly Argument<string> folder = new("folder") { Description = "Where the pictures go." };
    readonly Option<string> language = GameLanguage.NewOption();
    readonly Option<string> only = new("--only") { Description = "A regular expression for the scenes' class names." };

    // The game's services are process-wide, so the command starts itself again for each scene.
    readonly Option<string> scene = new("--scene") { Hidden = true };

    public Command Build()
    {
        var command = new Command("shots", "Draws every screen, filled with real data.")
        {
            folder,
            language,
            only,
            scene,
        };
        command.SetAction(given => given.GetValue(scene) is { } name ? PlayHere(name, given) : PlayAll(given));
        return command;
    }

    int PlayHere(string name, ParseResult given)
    {
        // Scenes are found by class name alone, so two scenes with one name, or none, make Single
        // throw.
        var faults = Implementations
            .Of<ShotScene>()
            .Single(candidate => candidate.GetType().Name == name)
            .Run(given.GetRequiredValue(folder), GameLanguage.Named(given.GetRequiredValue(language)));
        foreach (var fault in faults)
            Console.Error.WriteLine($"{name}: {fault}");
        return faults.Count == 0 ? 0 : 1;
    }

    int PlayAll(ParseResult given)
    {
        // Without a pattern the empty expression matches each name. Half the processors play at
        // once: 8 give 4 children, and 1 would round down to 0, hence the minimum of 1. ToList
        // waits for all the children before anything is totalled.
        var results = Implementations
            .Of<ShotScene>()
            .Select(candidate => candidate.GetType().Name)
            .Where(name => Regex.IsMatch(name, given.GetValue(only) ?? "", RegexOptions.IgnoreCase))
            .AsParallel()
            .WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Select(name => PlayApart(name, given))
            .ToList();
        if (results.Count == 0)
            Console.Error.WriteLine("No scene has such a name.");
        Console.WriteLine($"{results.Sum(result => result.Pictures)} pictures");
        // All is true of an empty list, so the count is tested too; a pattern that matches nothing
        // must not pass.
        return results.Count > 0 && results.All(result => result.Passed) ? 0 : 1;
    }

    (int Pictures, bool Passed) PlayApart(string name, ParseResult given)
    {
        var (lines, passed) = ChildProcess.Run(
            LongestScene,
            "shots",
            given.GetRequiredValue(folder),
            language.Name,
            given.GetRequiredValue(language),
            scene.Name,
            name
        );
        // ShotScene prints the path of each picture it takes, so these lines are the count. The
        // picture saved after an exception is not printed and does not add to it.
        var pictures = lines.Count(line => line.EndsWith(".png"));
        Console.Error.WriteLine($"{name}: {pictures} pictures{(passed ? "" : ", FAILED")}");
        return (pictures, passed);
    }
}
