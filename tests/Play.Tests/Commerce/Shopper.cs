namespace Caromancer.Play.Tests;

/// <summary>A player well into the game, with gems and gold to spend.</summary>
public abstract class Shopper : IDisposable
{
    protected HeadlessGame Game => field ??= Boot();

    /// <summary>To be set before the game is first used.</summary>
    protected SDKChannel Channel { get; set; } = SDKChannel.GooglePlay;
    protected static int Gems => Held((int)GoodsId.Gem);
    protected static int Pieces => EquipServices.Instance.AllEquips.Count;
    protected static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    public void Dispose()
    {
        using var game = Game;
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(game.Problems, problem => problem.Level == LogLevel.Exception);
    }

    protected static int Held(int goods) => PlayerDataServices.Instance.GetItemNum(goods);

    /// <summary>Clicks twice in quick succession, and waits for whatever that sets off.</summary>
    protected void DoubleClick(string path)
    {
        var widget = Game.WaitFor(path);
        Game.Click(widget);
        Game.Tap(widget.CentreInRoot);
        Game.Settle();
    }

    /// <summary>Presses where the widget is: on a card, its price takes no press of its own.</summary>
    protected void Pay(string path)
    {
        Game.Run(1);
        Game.Tap(Game.WaitFor(path).CentreInRoot);
        Game.Click("Plugin_Purchase/Btn_Confirm");
        Collect();
    }

    protected void WatchAd(string path)
    {
        Game.Click(path);
        Game.WaitFor("Plugin_Ad");
        Game.RunUntil(() => !Game.Shows("Plugin_Ad"));
        Collect();
    }

    /// <summary>Waits for the grant, and dismisses its list of rewards.</summary>
    protected void Collect()
    {
        Game.Run(0.5f);
        Game.Settle();
        Game.Run(2);
        UIServices.Instance.CloseWindow(UiEnum.Panel_Receive);
        Game.Run(1);
    }

    protected void AssertAsksForNoPayment()
    {
        Game.Run(1);
        Assert.False(Game.Shows("Plugin_Purchase"));
    }

    HeadlessGame Boot()
    {
        var game = new HeadlessGame();
        Settings.Set("Channel", $"{Channel}");
        game.BootToMain(account =>
            account
                .FitFor(12)
                .SetLoginDays(3)
                .Set(GoodsId.Gem, 5000)
                .Set(GoodsId.Gold, 50000)
                .Set(GoodsId.BoxKeyNormal, 1)
        );
        return game;
    }
}
