/*
 * Plays one new account day by day until CampaignPlayer has finished, the days run out or
 * something stalls, and then prints a JSON report on standard output. The diary, the stall's
 * message and the distinct problems go to standard error, which keeps the report apart from them.
 */
using System.CommandLine;
using System.Text.Json;

namespace Caromancer.Dev;

/// <summary><c>./dev campaign</c>: how long the whole campaign takes a player who pays nothing.</summary>
public sealed class CampaignCommand : IDevCommand
{
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> days = new("--days") { Description = "When to give up.", DefaultValueFactory = _ => 45 };

    public Command Build()
    {
        var command = new Command("campaign", "Plays from a new account, day after day, without paying.")
        {
            seed,
            days,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        using var game = new HeadlessGame(new() { Seed = given.GetValue(seed) });
        var player = new CampaignPlayer(game, Console.Error);
        var stalled = 0;
        try
        {
            // The limit is tested only between days, so with --days 45 the 45th sitting is still
            // played to its end.
            while (!player.HasFinished && player.Days < given.GetValue(days))
                player.PlayDay();
        }
        catch (TimeoutException stall)
        {
            Console.Error.WriteLine(stall.Message);
            stalled++;
        }
        foreach (var problem in game.Problems.Distinct())
            Console.Error.WriteLine(problem);

        var report = new
        {
            chapter = player.Cleared,
            days = player.Days,
            battles = player.Battles,
            stalled,
            exceptions = game.Problems.Count,
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        // Running out of days gives 1 too, since HasFinished is still false.
        return player.HasFinished && game.Problems.Count == 0 ? 0 : 1;
    }
}
