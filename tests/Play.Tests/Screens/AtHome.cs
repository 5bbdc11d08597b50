/*
 * Gives screen tests a game booted to the main screen, and fails a test at its end if the game
 * logged an exception or something missing.
 */
namespace Caromancer.Play.Tests;

/// <summary>A player on the home tab, with nothing over it.</summary>
public abstract class AtHome : IDisposable
{
    protected static UIServices Screens => UIServices.Instance;
    protected static List<ItemData> SomeGold => [new(GoodsId.Gold, 500)];

    protected HeadlessGame Game { get; private set; } = null!;

    public void Dispose()
    {
        // The using statement disposes of the game even when the assertion below throws.
        using var game = Game;
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(game.Problems, problem => problem.Level is LogLevel.Exception or LogLevel.Missing);
    }

    /// <summary>
    /// Each test calls this before it touches Game; Dispose relies on it as well.
    /// </summary>
    protected void Boot()
    {
        Game = new HeadlessGame();
        Game.BootToMain(account => account.FitFor(6));
    }

    protected void CollectRewards()
    {
        Game.WaitFor("Panel_Receive/Txt_ClosePrompt");
        Game.Click("Panel_Receive/BG");
    }
}
