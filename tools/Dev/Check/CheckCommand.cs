/*
 * Runs every content check over the repository, prints each problem and then their count, and
 * turns the result into an exit code: 0 without problems, otherwise 1, so a calling script can
 * stop.
 */
using System.CommandLine;

namespace Caromancer.Dev;

/// <summary><c>./dev check</c>: lists what is wrong with the content.</summary>
public sealed class CheckCommand : IDevCommand
{
    public Command Build()
    {
        var command = new Command("check", "Checks all content; each problem comes with its file and line.");
        command.SetAction(_ =>
        {
            var problems = ContentAudit.Check(Repository.Root, Implementations.Of<IContentCheck>());
            foreach (var problem in problems)
                Console.WriteLine(problem);
            Console.WriteLine($"{problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
