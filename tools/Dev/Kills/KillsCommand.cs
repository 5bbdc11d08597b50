/*
 * Plays three roles, chosen by the hidden options. The parent prepares an account in a temporary
 * folder, then in each round launches a victim, which opens chests until it is killed, and a
 * witness, which starts on the same folder and reports the keys it finds. The processes share only
 * that folder, the children's printed lines and their exit codes.
 */
using System.CommandLine;
using System.Text.Json;

namespace Caromancer.Dev;

/// <summary>
/// <c>./dev kills</c>: kills a playing game at random moments. It opens chests and prints the keys that are left after
/// each answer, so the next start shows whether an answered request was lost.
/// </summary>
public sealed class KillsCommand : IDevCommand
{
    const int SilverChest = 1024;
    const int Keys = 100_000;
    const int ChestsBetweenBattles = 5;
    /// <summary>
    /// The life is counted from the launch of the process, so a short one can end before the first
    /// chest is opened.
    /// </summary>
    const double LongestLifeSeconds = 7;

    /// <summary>
    /// A witness that takes longer than this is killed and counts as a failed start.
    /// </summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    readonly Option<int> rounds = new("--rounds") { DefaultValueFactory = _ => 50 };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<string> victim = new("--victim") { Hidden = true };
    readonly Option<string> witness = new("--witness") { Hidden = true };

    static int KeysLeft => PlayerDataServices.Instance.GetItemNum(GoodsId.BoxKeyNormal);

    public Command Build()
    {
        var command = new Command("kills", "Kills the game at random moments, and checks that nothing is lost.")
        {
            rounds,
            seed,
            victim,
            witness,
        };
        command.SetAction(given =>
            given.GetValue(victim) is { } folder ? PlayUntilKilled(folder)
            : given.GetValue(witness) is { } sameFolder ? StartAndReport(sameFolder)
            : KillAgainAndAgain(given.GetValue(rounds), new Random(given.GetValue(seed)))
        );
        return command;
    }

    static HeadlessGame Start(string folder)
    {
        var game = new HeadlessGame(new() { DataFolder = folder });
        game.WaitFor("Panel_Main", seconds: 60);
        new MenuBot(game).ReturnToMain();
        return game;
    }

    /// <summary>
    /// The exit code is the number of problems, so a start that logs even one counts as failed,
    /// although it printed its keys.
    /// </summary>
    static int StartAndReport(string folder)
    {
        using var game = Start(folder);
        Console.WriteLine(KeysLeft);
        foreach (var problem in game.Problems)
            Console.Error.WriteLine(problem);
        return game.Problems.Count;
    }

    /// <summary>
    /// The loop has no exit of its own: the parent ends it by killing the process.
    /// </summary>
    static int PlayUntilKilled(string folder)
    {
        using var game = Start(folder);
        var menus = new MenuBot(game);
        for (var chests = 1; ; chests++)
        {
            var chest = ConfigService.sharedInstance.Require<ShopItemConfig>(SilverChest);
            // The count is printed in the callback, so the last line the parent reads belongs to
            // the last answered request.
            ServerHelper.buyShop(chest, BuyShopType.UseResource, 1, () => Console.WriteLine(KeysLeft));
            if (chests % ChestsBetweenBattles == 0)
                menus.Enter(BattleType.Main);
            menus.ReturnToMain();
        }
    }

    int KillAgainAndAgain(int kills, Random random)
    {
        var folder = Directory.CreateTempSubdirectory("caromancer-");
        // The block closes this game before the first victim opens the same folder.
        using (var game = new HeadlessGame(new() { DataFolder = folder.FullName }))
            game.BootToMain(account => account.FitFor(3).Set(GoodsId.BoxKeyNormal, Keys).Set(GoodsId.Energy, Keys));

        var (keys, failedStarts, lost) = (Keys, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var life = TimeSpan.FromSeconds(random.NextDouble() * LongestLifeSeconds);
            var answers = ChildProcess.Run(life, "kills", victim.Name, folder.FullName).Lines;
            // A victim that printed nothing had no request answered, so the count from the round
            // before still stands.
            var answered = answers.Length > 0 ? int.Parse(answers[^1]) : keys;
            var (report, hasStarted) = ChildProcess.Run(LongestStart, "kills", witness.Name, folder.FullName);
            // After a failed start the answered count is carried on, so the round isn't counted as
            // lost as well. With 99,990 answered, finding 99,990 or 99,989 is fine; 99,991 means
            // that an answered request was undone, and 99,988 is counted as lost too.
            keys = hasStarted ? int.Parse(report[^1]) : answered;
            failedStarts += hasStarted ? 0 : 1;
            // One more request may have been carried out, and not yet answered.
            lost += answered - keys is 0 or 1 ? 0 : 1;
            Console.Error.WriteLine(
                $"Kill {kill} after {life.TotalSeconds:0.00} s: {answered} keys answered, {keys} found"
            );
        }
        folder.Delete(recursive: true);
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    kills,
                    failedStarts,
                    lost,
                }
            )
        );
        return failedStarts + lost;
    }
}
