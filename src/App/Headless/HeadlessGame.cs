namespace Caromancer.App;

/// <summary>
/// The whole program, client and server, on a virtual clock and with no window. The game's services are
/// process-wide, so there can be only one in a process or load context.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    readonly HeadlessOptions options;
    readonly GameProcess process;
    readonly List<LogEntry> problems = [];
    Display? display;

    /// <summary>Starts the program; nothing happens until frames are run.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ??= new();
        Log.Written += Note;
        Device.Clock = Clock = new VirtualClock(options.Start);
        Device.Language = options.Language;
        Device.DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("caromancer-").FullName;
        Chance.Seed(options.Seed);
        Http.Lockstep = true;
        process = new GameProcess(options.Seed);
    }

    /// <summary>The clock of both the game and its server. It advances with the frames, and may be moved on.</summary>
    public VirtualClock Clock { get; }

    public GameServer Server => process.Server;

    /// <summary>Every error, exception and failed look-up so far.</summary>
    public IReadOnlyList<LogEntry> Problems => problems;

    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(options.FrameSeconds));
        World.RunFrame(options.FrameSeconds);
    }

    public void Run(float seconds) => TryRunUntil(() => false, seconds);

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / options.FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <exception cref="TimeoutException">It didn't come true in that many seconds of the game's time.</exception>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException(
                $"Not within {seconds} s: {awaited}\n{string.Join('\n', problems.Distinct().Take(5))}"
            );
    }

    /// <summary>Draws the present frame and saves it.</summary>
    public void SavePng(string path)
    {
        display ??= Display.InMemory();
        display.DrawFrame();
        display.SavePng(path);
    }

    /// <summary>Ends the program as a crash would: the game gets no chance to save.</summary>
    public void Kill() => process.Dispose();

    public void Dispose()
    {
        process.Quit();
        Log.Written -= Note;
        display?.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(Device.DataFolder, recursive: true);
    }

    void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            problems.Add(entry);
    }
}
