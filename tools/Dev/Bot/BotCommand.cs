/*
 * Plays a run of battles in one headless game and sums them up as a line of JSON on standard
 * output, with progress and problems on standard error. Build declares the options and hands
 * control to Run, which boots an account and calls PlayOne until the count is reached or a battle
 * stalls. PlayOne waits for energy and an open try, enters the mode and lets BattleBot play. The
 * clock and the account carry over from one battle to the next.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Caromancer.Dev;

/// <summary><c>./dev bot</c>: plays battles through the real screens and server, and counts what went wrong.</summary>
public sealed class BotCommand : IDevCommand
{
    readonly Option<BattleType> mode = new("--mode") { DefaultValueFactory = _ => BattleType.Main };
    readonly Option<int> chapter = new("--chapter") { DefaultValueFactory = _ => 1 };
    readonly Option<int> battles = new("--battles") { DefaultValueFactory = _ => 10 };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<BotGear> gear = new("--gear") { Description = "A new player's, or that expected at the chapter." };
    /// <summary>
    /// Has no default factory, so leaving it out gives 0, for which RandomBuild.Give returns at
    /// once.
    /// </summary>
    readonly Option<int> skills = new("--skills") { Description = "Random skills to give the hero in each battle." };
    readonly Option<string> shots = new("--shots")
    {
        Description = "A folder for pictures of the first battle, and of any stall.",
    };

    public Command Build()
    {
        var command = new Command("bot", "Plays battles by pointer events alone.")
        {
            mode,
            chapter,
            battles,
            seed,
            gear,
            skills,
            shots,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var watch = Stopwatch.StartNew();
        using var game = BotAccount.Boot(
            new() { Seed = given.GetValue(seed) },
            given.GetValue(mode),
            given.GetValue(chapter),
            given.GetValue(gear)
        );
        var outcomes = new List<BattleOutcome>();
        // A stalled game can't go on to the next battle.
        while (outcomes.Count < given.GetValue(battles) && !outcomes.Contains(BattleOutcome.Stalled))
            outcomes.Add(PlayOne(game, given, outcomes.Count + 1));

        foreach (var problem in game.Problems.Distinct())
            Console.Error.WriteLine(problem);
        // Counts repeats, although the lines above print each distinct problem once: the same one
        // logged three times is one line there and 3 here.
        var report = new
        {
            battles = outcomes.Count,
            won = outcomes.Count(outcome => outcome == BattleOutcome.Won),
            stalled = outcomes.Count(outcome => outcome == BattleOutcome.Stalled),
            exceptions = game.Problems.Count(problem => problem.Level != LogLevel.Missing),
            missing = game.Problems.Count(problem => problem.Level == LogLevel.Missing),
            gameSeconds = (int)Time.RealNow,
            wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
        };
        Console.WriteLine(JsonSerializer.Serialize(report));
        // A defeat doesn't fail the run; a stall or a logged problem does.
        return report.stalled == 0 && game.Problems.Count == 0 ? 0 : 1;
    }

    BattleOutcome PlayOne(HeadlessGame game, ParseResult given, int number)
    {
        // Starts again for each battle, so a stall in battle 4, which has no Watcher, is saved as
        // 4-001-stalled.png.
        var pictures = 0;
        var menus = new MenuBot(game);
        var bot = new BattleBot(game) { Watcher = number == 1 ? Picture : null };
        try
        {
            BotAccount.Rest(game);
            BotAccount.AwaitTry(game, given.GetValue(mode));
            menus.Enter(given.GetValue(mode), given.GetValue(chapter));
            // Must stand between Enter and Play: it plays on to the first shot, which needs a
            // running battle.
            RandomBuild.Give(bot, given.GetValue(skills));
            var outcome = bot.Play();
            Console.Error.WriteLine(
                $"Battle {number}: {outcome} at wave {LevelService.Instance.Level} after {bot.Volleys} volleys"
            );
            // Thrown to the catch below, so that a stall seen by the bot and a timeout in the
            // menus end alike: message, picture, Stalled.
            if (outcome == BattleOutcome.Stalled)
                throw new TimeoutException($"Stalled in {BattleServices.Instance.CurrentBattle?.CurrentFlow}.");
            // Still inside the try: a battle that was won counts as stalled if its screens can't
            // be left.
            menus.ReturnToMain();
            return outcome;
        }
        catch (TimeoutException stall)
        {
            Console.Error.WriteLine($"Battle {number}: {stall.Message}");
            Picture("stalled");
            return BattleOutcome.Stalled;
        }

        void Picture(string moment)
        {
            if (given.GetValue(shots) is { } folder)
                game.SavePng(Path.Combine(folder, $"{number}-{++pictures:000}-{moment}.png"));
        }
    }
}
