using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Caromancer.App;

/// <summary>The whole program in a window, on the real clock. <see cref="Device.DataFolder"/> must be set first.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly IDisposable folderLock;
    readonly LogFile log;
    readonly GameWindow window;
    readonly SoundDevice sound;
    readonly GameProcess process;
    readonly PosixSignalRegistration[] signals;
    readonly Action draw;
    long lastFrame;

    /// <param name="windowSize">By default, the largest portrait window that suits the screen.</param>
    /// <param name="seed">By default, every run is different.</param>
    /// <exception cref="StartupException">There is no display, content is missing, or the data folder can't be used.</exception>
    public DesktopGame((int Width, int Height)? windowSize = null, int? seed = null)
    {
        draw = Draw;
        try
        {
            Installation.Verify(Device.AssetFolder);
            folderLock = FolderLock.Take(Device.DataFolder);
            log = new LogFile(Device.DataFolder);
            signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT)];
            window = new GameWindow(windowSize);
            Device.Language = SystemLocale.Tag();
            Device.CopyToClipboard = text => SDL_SetClipboardText(text);
            Chance.Seed(seed ??= Random.Shared.Next());
            process = new GameProcess(seed.Value);
            sound = new SoundDevice();
        }
        catch
        {
            // Nobody else can release what was made, and a refusal must not leave a window open or the folder locked.
            Dispose();
            throw;
        }
    }

    public GameServer Server => process.Server;

    /// <summary>How much of the last frame went on drawing it.</summary>
    public TimeSpan DrawTime { get; private set; }

    /// <summary>Runs until the player, the game or the system asks to quit.</summary>
    public void Run() => RunUntil(() => false);

    /// <summary>Runs at the screen's pace until the condition holds after a frame, or until asked to quit.</summary>
    public void RunUntil(Func<bool> isDone)
    {
        lastFrame = Stopwatch.GetTimestamp();
        while (!World.QuitRequested && !isDone())
        {
            var elapsed = Stopwatch.GetElapsedTime(lastFrame);
            lastFrame = Stopwatch.GetTimestamp();
            RunFrame((float)elapsed.TotalSeconds);
            AwaitNextFrame();
        }
    }

    /// <summary>Takes the window's events, then steps and draws the game unless it is minimised.</summary>
    public void RunFrame(float seconds)
    {
        WindowEvents.Pump(window);
        sound.IsPaused = World.IsPaused;
        if (World.IsPaused)
            return;
        World.RunFrame(seconds, draw);
        window.FollowWishes();
    }

    /// <summary>Also releases a game whose making failed half-way.</summary>
    public void Dispose()
    {
        sound?.Dispose();
        process?.Quit();
        window?.Dispose();
        foreach (var signal in signals ?? [])
            signal.Dispose();
        log?.Dispose();
        folderLock?.Dispose();
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                World.RequestQuit();
            }
        );

    void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw();
        DrawTime = Stopwatch.GetElapsedTime(start);
    }

    void AwaitNextFrame()
    {
        // A little short of a refresh, so that a screen that paces the frames itself is never missed.
        var frame = TimeSpan.FromSeconds(0.95 / Math.Min(Device.TargetFrameRate, window.RefreshRate));
        if (frame - Stopwatch.GetElapsedTime(lastFrame) is { Ticks: > 0 } rest)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
