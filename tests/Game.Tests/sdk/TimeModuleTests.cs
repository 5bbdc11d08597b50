/*
 * Tests the timers of TimeModule: repeating loops, countdowns and deadlines set against the
 * server's time, and frame timers with a callback every second. Callbacks write into one list
 * while Run lets time pass, so the list shows which timers fired, in which order and with what
 * value.
 */
using Caromancer.Engine;
using QRVSDK;

namespace Caromancer.Game.Tests;

public sealed class TimeModuleTests : MetaGame
{
    readonly List<string> calls = [];

    static TimeModule Timers => TimeModule.Instance;

    [IsolatedFact]
    public void A_video_holds_only_real_time_loops_and_lost_focus_fires_only_those_that_ask()
    {
        Start();
        Timers.AddLoopTimer(3, seconds => calls.Add($"real {seconds}"), useGamePause: true);
        Timers.AddLoopTimer(3, seconds => calls.Add($"scaled {seconds}"), useTimeScale: true);
        QRVSDKManager.InitSDK();

        AdsManager.Instance.ShowVideoAds();
        // In these 4 seconds the scaled loop reaches 3 and fires, while the real one stands still.
        // The broken answer ends the hold, and 1.5 seconds more bring the real loop to 1, which it
        // reports when the focus goes. The scaled loop, at 5.5, is not yet due again.
        Run(4);
        Plugin.Answer("onVideoRewardedCallback", "not JSON");
        Run(1.5f);
        World.SetFocused(false);

        Assert.Equal(["scaled 3", "real 1"], calls);
    }

    // Changes take effect at once, so a battle paused in the frame it began counts nothing while paused.
    [IsolatedFact]
    public void A_timer_obeys_a_pause_in_its_first_frame_and_a_removal_from_its_own_callback()
    {
        Start();
        var paused = Timers.AddLoopTimer(1, seconds => calls.Add($"paused {seconds}"));
        Timers.PauseLoopTimer(paused);
        var once = 0;
        // The callback needs its own timer's number, and C# wants a captured variable assigned
        // first, so once begins at 0 and gets the number from this call.
        once = Timers.AddLoopTimer(
            1,
            seconds =>
            {
                calls.Add($"once {seconds}");
                Timers.RemoveLoopTimer(once, left => calls.Add($"left {left}"));
            }
        );

        Run(3.5f);

        Assert.Equal(["once 1", "left 0"], calls);
        Assert.Equal(0, Timers.GetLoopTimerValue(paused));
    }

    [IsolatedFact]
    public void A_countdown_tells_the_seconds_left_then_completes_once()
    {
        Start();
        Timers.SetServerTime(1000);
        Timers.SetCountDown(3, _ => calls.Add("done"), (_, left) => calls.Add($"{left}"));
        // This deadline would fall due one second into the run, so "removed" would show a timer
        // that outlived its removal.
        Timers.RemoveTime(Timers.SetDeadLine(1001, _ => calls.Add("removed")));

        Run(6);

        // Either pair of ticks will do, but "done" must come once and last.
        Assert.Matches("^(2 1|1 0) done$", string.Join(' ', calls));
        // Without a callback for the end, no timer is made.
        Assert.Equal(TimeModule.NoTimer, Timers.SetCountDown(1, null));
    }

    [IsolatedFact]
    public void A_frame_timer_takes_its_every_second_callback_with_it()
    {
        Start();
        Timers.AddTimer(2.5f, useTimeScale: false, () => calls.Add("done"), onSecond: () => calls.Add("second"));

        // Two whole seconds fit into 2.5; running on to 6 would show a callback that outlives its
        // timer.
        Run(6);

        Assert.Equal(["second", "second", "done"], calls);
    }
}
