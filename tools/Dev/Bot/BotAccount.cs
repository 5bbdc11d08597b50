namespace Caromancer.Dev;

/// <summary>The equipment that the bot fights in.</summary>
public enum BotGear
{
    Start,
    Fit,
}

/// <summary>Gives the bot an account that may play what it is asked to.</summary>
public static class BotAccount
{
    const int DaysInWeek = 7;
    const int FirstChapterWithEveryMode = 11;

    static readonly TimeSpan Nap = TimeSpan.FromHours(3);

    /// <summary>Starts the program and plays on to the main screen.</summary>
    public static HeadlessGame Boot(HeadlessOptions options, BattleType mode, int chapter, BotGear gear)
    {
        var game = new HeadlessGame(options);
        var reached = mode == BattleType.Main ? chapter : Math.Max(chapter, FirstChapterWithEveryMode);
        game.BootToMain(account => _ = gear == BotGear.Fit ? account.FitFor(reached) : account.ReachChapter(reached));
        return game;
    }

    /// <summary>Moves the clock on when energy has run low, as a player would come back later.</summary>
    public static void Rest(HeadlessGame game)
    {
        var player = PlayerDataServices.Instance;
        if (player.GetItemNum(GoodsId.Energy) >= player.MaxEnergy / 2)
            return;
        game.Clock.Advance(Nap);
        game.Run(seconds: 3);
    }

    /// <summary>Moves the clock on, day by day, until the mode is open and has a try left.</summary>
    public static void AwaitTry(HeadlessGame game, BattleType mode)
    {
        for (var day = 0; mode != BattleType.Main && day < DaysInWeek && !HasTry(MenuBot.ActivityOf(mode)); day++)
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Run(seconds: 3);
            game.Settle();
        }
    }

    static bool HasTry(ActivityDataBase activity) =>
        activity.IsInActivityTime
        && activity.HaveJoinCount > 0
        && (activity is not PagodaActivity || PlayerDataServices.Instance.HaveItemNum(GoodsId.Torch, 1));
}
