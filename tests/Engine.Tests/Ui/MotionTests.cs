/*
 * Checks transitions declared in a component's XML, and tweens started from code, by letting
 * simulated time pass and reading what the callbacks left behind. A test opens a layout or shows a
 * widget, starts the motion and runs frames, while hooks and completion callbacks add words to the
 * shared story list. Comparing that list checks order and count at once, so a callback that runs
 * twice fails a test just as one that is missing does.
 */
using Caromancer.Engine.Ui;
using static Caromancer.Engine.Tests.Ui.Stage;

namespace Caromancer.Engine.Tests.Ui;

public class MotionTests
{
    /// <summary>
    /// Alpha rises evenly from 0 to 1 in 0.2 s, so after t seconds it is t / 0.2. Late is declared
    /// before Early on purpose: only sorting by time makes them fire in the expected order.
    /// </summary>
    const string Fading = """
        <component name="View">
          <graph name="Box" size="10" />
          <transition name="Fade">
            <animate target="Box" alpha="0 1" for="0.2" ease="linear" />
            <hook name="Late" at="0.15" />
            <hook name="Early" at="0.05" />
          </transition>
          <transition name="Outer"><play name="Fade" at="0.2" /></transition>
        </component>
        """;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every story starts empty.
    /// </summary>
    readonly List<string> story = [];

    [IsolatedFact]
    public void Hooks_fire_once_in_time_order_across_a_long_frame_even_while_hidden_and_paused()
    {
        var view = Layouts.Open(Fading);
        var fade = view.GetTransition("Fade");
        fade.SetHook("Late", () => story.Add("replaced"));
        // Early falls at 0.05 of 0.2 s, so it must see alpha 0.25, the value of its own moment,
        // although the frame runs far beyond it.
        fade.SetHook("Early", () => story.Add($"early {view.Get("Box").Alpha:0.00}"));
        (view.Visible, Time.Scale) = (false, 0);

        fade.Play(() => story.Add("done"));
        // Replaces the handler after Play, so the expected "late" shows that a handler set during
        // play still takes effect.
        fade.SetHook("Late", () => story.Add("late"));
        // One frame of a full second passes both hooks and the end together; the second after it
        // would reveal anything that fired again.
        World.RunFrame(1);
        Run(1);

        Assert.Equal([$"early {0.25:0.00}", "late", "done"], story);
    }

    [IsolatedTheory]
    [InlineData(false, false, 0.5f)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    public void Stopping_jumps_to_the_end_and_completes_only_when_asked(bool atEnd, bool complete, float alpha)
    {
        var view = Layouts.Open(Fading);
        view.GetTransition("Fade").Play(() => story.Add("done"));
        Run(0.1f);

        // Stopped at 0.1 of 0.2 s, alpha stays at 0.5 unless the jump to the end is asked for.
        view.GetTransition("Fade").Stop(atEnd, complete);
        Run(1);

        Assert.Equal(alpha, view.Get("Box").Alpha, 0.001f);
        Assert.Equal(complete ? 1 : 0, story.Count);
    }

    [IsolatedFact]
    public void Transitions_repeat_reverse_and_wait_for_those_that_they_start()
    {
        var view = Layouts.Open(Fading);
        var fade = view.GetTransition("Fade");
        fade.SetHook("Early", () => story.Add("hook"));

        fade.Play(times: 2, onComplete: () => story.Add("twice"));
        Run(1);
        fade.PlayReverse(() => story.Add($"back at {view.Get("Box").Alpha}"));
        Run(1);
        // Outer starts Fade at 0.2 s and may complete only when Fade has finished too, hence alpha
        // 1 in its callback.
        view.GetTransition("Outer").Play(() => story.Add($"outer at {view.Get("Box").Alpha}"));
        Run(1);

        Assert.Equal(["hook", "hook", "twice", "hook", "back at 0", "hook", "outer at 1"], story);
    }

    [IsolatedFact]
    public void A_hook_that_throws_ends_only_itself_and_an_endless_transition_goes_on()
    {
        var view = Layouts.Open(
            """
            <component name="View">
              <transition name="Spin" repeat="forever"><hook name="Tick" at="0.05" /><hook name="Tock" at="0.1" /></transition>
            </component>
            """
        );
        var spin = view.GetTransition("Spin");
        spin.SetHook("Tick", () => throw new InvalidOperationException());
        spin.SetHook("Tock", () => story.Add("tock"));
        var later = Show(new Counter());

        spin.Play();
        Run(0.5f);

        // Half a second is 25 frames and five turns of 0.1 s, so Tick throws five times and Tock
        // still runs five times. The counter's 25 updates show that no frame was cut short.
        Assert.Equal((25, 5, 5), (later.Updates, Log.Count(LogLevel.Exception), story.Count));
    }

    [IsolatedFact]
    public void A_tween_ends_exactly_on_its_value_and_a_killed_one_never_completes()
    {
        var (value, box) = (0f, Show(new Graph()));
        Time.Scale = 0;
        // OutBack overshoots its target and 0.13 s is no whole number of frames, so exact equality
        // holds only if the last step sets the end value itself.
        Tween
            .Between(0.1f, 0.7f, 0.13f, now => value = now)
            .Eased(Ease.OutBack)
            .Delayed(0.1f)
            .OnComplete(() => story.Add($"exact: {value == 0.7f}"));
        box.FadeTo(0, 0.5f).OnComplete(() => story.Add("killed"));

        // 0.08 s is still inside the 0.1 s delay, so the setter must not have changed the value
        // yet.
        Run(0.08f);
        Assert.Equal(0, value);
        Tween.KillAll(box);
        Run(1);

        Assert.Equal(["exact: True"], story);
        // The fade was killed 0.08 s into its 0.5 s, so alpha must stay partway.
        Assert.InRange(box.Alpha, 0.1f, 0.9f);
    }

    sealed class Counter : Widget
    {
        public int Updates { get; private set; }

        protected override void OnUpdate() => Updates++;
    }
}
