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
    static readonly TimeSpan Nap = TimeSpan.FromHours(3);

    /// <summary>Starts the program and plays on to the main screen.</summary>
    public static HeadlessGame Boot(HeadlessOptions options, BattleType mode, int chapter, BotGear gear)
    {
        // TODO: unlock the chapter and the mode, and put on fitting gear, once the server can edit an account.
        if ((mode, chapter, gear) != (BattleType.Main, 1, BotGear.Start))
            throw new NotSupportedException("The bot can only play chapter 1 in a new player's gear.");
        var game = new HeadlessGame(options);
        new BattleBot(game).Play();
        new MenuBot(game).ReturnToMain();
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
}
