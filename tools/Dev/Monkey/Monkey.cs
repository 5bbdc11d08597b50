namespace Caromancer.Dev;

/// <summary>Presses, drags and scrolls at random, and now and then proves that there is still a way back.</summary>
public sealed class Monkey(HeadlessGame game, Random random)
{
    const int EventsBetweenEscapes = 250;
    const int RememberedPresses = 12;

    // Often none, since the faults hide between a press and its answer.
    static readonly float[] Pauses = [0, 0, 0.05f, 0.2f, 0.4f, 0.4f, 1];

    readonly Queue<string> lastPresses = new();

    public int Events { get; private set; }
    public HashSet<UiEnum> Screens { get; } = [];
    public IEnumerable<string> LastPresses => lastPresses;

    /// <summary>Exceptions and failed look-ups. An error line is also how a request that the server refused is logged.</summary>
    public IEnumerable<LogEntry> Faults => game.Problems.Where(problem => problem.Level != LogLevel.Error);

    public static Monkey OnAdvancedAccount(HeadlessGame game, int seed)
    {
        game.BootToMain(account =>
        {
            account
                .FitFor(14)
                .SetLoginDays(3)
                .Set(GoodsId.Gem, 50_000)
                .Set(GoodsId.Gold, 2_000_000)
                .Set(GoodsId.Energy, 500);
            for (var i = 0; i < 3; i++)
                account.AddPiece(5001).AddPiece(5013, EquipQuality.Blue, level: 5).AddPiece(5008, EquipQuality.Purple);
        });
        return new(game, new Random(seed));
    }

    /// <exception cref="TimeoutException">There was no way back to the main screen.</exception>
    public void Play(int events)
    {
        while (Events < events)
        {
            Act();
            game.Run(Pauses[random.Next(Pauses.Length)]);
            Screens.UnionWith(UIServices.Instance.OpenScreens.Select(screen => screen.UiEnum));
            if (++Events % EventsBetweenEscapes == 0 || Events == events)
                new MenuBot(game).ReturnToMain();
        }
    }

    void Act()
    {
        switch (random.Next(100))
        {
            case < 68:
                Tap(PointOfAControl());
                break;
            case < 76:
                var twice = PointOfAControl();
                Tap(twice);
                Tap(twice);
                break;
            case < 86:
                Tap(AnyPoint());
                break;
            case < 96:
                game.Drag(AnyPoint(), AnyPoint());
                break;
            case < 99:
                game.Send(new(InputKind.Wheel, AnyPoint(), Wheel: random.Next(-8, 9)));
                break;
            default:
                game.Send(new(InputKind.Back));
                break;
        }
    }

    void Tap(Vector2 point)
    {
        lastPresses.Enqueue(UiRoot.Instance.WidgetAt(point)?.Path ?? "nothing");
        if (lastPresses.Count > RememberedPresses)
            lastPresses.Dequeue();
        game.Tap(point);
    }

    Vector2 AnyPoint() => Canvas.Size * new Vector2(random.NextSingle(), random.NextSingle());

    // A press at any point would mostly hit a backdrop, which closes the screen before it has been explored.
    Vector2 PointOfAControl()
    {
        Button[] buttons = [.. WidgetSearch.ShownIn(UiRoot.Instance).OfType<Button>()];
        random.Shuffle(buttons);
        return buttons.Select(WidgetSearch.PressablePoint).FirstOrDefault(point => point is not null) ?? AnyPoint();
    }
}
