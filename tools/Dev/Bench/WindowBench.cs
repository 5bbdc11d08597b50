/*
 * Measures one start of the program and then a crowded battle, in the order a player would meet
 * them. Measure notes the process's age at the first frame and at the main screen, then has Play
 * run the battle twice, first to warm up and then for the figures.
 */
using System.Diagnostics;

namespace Caromancer.Dev;

/// <summary>What <see cref="WindowBench"/> found. "Update" is a frame without its drawing.</summary>
sealed record WindowFigures(
    double UpdateMsP99,
    double FrameMsP50,
    double FrameMsP99,
    long FrameBytes,
    int FirstFrameMs,
    int PlayableMs,
    long PeakMb
);

/// <summary>Starts the program for a returning player in a real window, and times the frames of a crowded battle.</summary>
static class WindowBench
{
    const float FrameSeconds = 1f / 60;
    const int WarmUpFrames = 900;
    const int Frames = 1800;

    public static WindowFigures Measure(string dataFolder)
    {
        using var self = Process.GetCurrentProcess();
        // Counted from the start of the process, so the loading of the runtime is included; it
        // means little in a process that did other work first.
        int Age() => (int)(DateTime.Now - self.StartTime).TotalMilliseconds;

        Device.DataFolder = dataFolder;
        using var game = new DesktopGame((540, 1170), seed: 1);
        // On OpenGL a frame is shown while the next is drawn.
        game.RunFrame(FrameSeconds);
        game.RunFrame(FrameSeconds);
        var firstFrame = Age();
        game.RunUntil(() => IsOpen(UiEnum.Panel_Main) && !IsOpen(UiEnum.Panel_Login));
        var playable = Age();

        var battle = CrowdedBattle.Start(game);
        // The result is dropped: these frames only bring the battle and the compiled code to a
        // steady state.
        Play(game, battle, WarmUpFrames);
        var (whole, update, bytes) = Play(game, battle, Frames);
        // Process keeps the values it has read, so the peak must be refreshed before it is taken.
        self.Refresh();
        // Of 1800 frames the 99th percentile is the one at index 1799 * 99 / 100 = 1781, with 18
        // at or above it.
        return new(
            Math.Round(Samples.Percentile(update, 99), 2),
            Math.Round(Samples.Percentile(whole, 50), 2),
            Math.Round(Samples.Percentile(whole, 99), 2),
            bytes / Frames,
            firstFrame,
            playable,
            self.PeakWorkingSet64 >> 20
        );
    }

    static bool IsOpen(UiEnum screen) => UIServices.Instance.IsWindowOpen(screen);

    static (double[] Whole, double[] Update, long Bytes) Play(DesktopGame game, CrowdedBattle battle, int frames)
    {
        var (whole, update) = (new double[frames], new double[frames]);
        // Counts all threads, and starts after the two arrays have been allocated.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            battle.ReplaceLandedBalls();
            game.RunFrame(FrameSeconds);
            whole[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // DrawTime must be read before the next frame runs, as it is subtracted from this
            // frame's time.
            update[frame] = whole[frame] - game.DrawTime.TotalMilliseconds;
        }
        return (whole, update, GC.GetTotalAllocatedBytes(precise: true) - allocated);
    }
}
