/*
 * Checks which widget a tap reaches and how its click travels from there. Tap feeds a press and a
 * release through the engine's input, and widgets wrapped in Listening report to Note, which adds
 * their names to the shared heard list. The order of that list therefore shows both what was hit
 * and who was told first. Overlapping widgets are set up so that a wrong hit adds a different name
 * instead of going unnoticed.
 */
using Caromancer.Engine.Ui;
using static Caromancer.Engine.Tests.Ui.Stage;

namespace Caromancer.Engine.Tests.Ui;

public class PointerTests
{
    readonly List<string> heard = [];

    [IsolatedFact]
    public void A_click_bubbles_until_it_is_stopped_and_a_handler_added_twice_runs_once()
    {
        var panel = Listening(Show(new Container { Name = "panel", Size = new(400) }));
        // Both calls add the same Note delegate, and the expected list has the button once per
        // tap, so Clicked must treat equal handlers as one.
        var button = Listening(Listening(panel.Add(new Button { Name = "button", Size = new(100) })));

        Tap(50, 50);
        // The stopping handler comes after Note in the list, so the second tap is still heard by
        // the button but no longer by the panel.
        button.Clicked.Add(e => e.Stop());
        Tap(50, 50);

        Assert.Equal(["button", "panel", "button"], heard);
    }

    [IsolatedFact]
    public void A_handler_that_throws_is_counted_and_the_others_still_hear_the_click()
    {
        var panel = Listening(Show(new Container { Name = "panel", Size = new(400) }));
        var button = panel.Add(new Button { Name = "button", Size = new(100) });
        // Added before Note, so the button is heard only if dispatch goes on past the exception.
        button.Clicked.Add(() => throw new InvalidOperationException());
        Listening(button);

        Tap(50, 50);

        Assert.Equal(["button", "panel"], heard);
        Assert.Equal(1, Log.Count(LogLevel.Exception));
    }

    [IsolatedFact]
    public void Faded_and_greyed_widgets_take_hits_but_empty_and_untouchable_ones_pass_them_on()
    {
        Listening(Show(new Button { Name = "below", Size = new(400) }));
        // Covers the button below completely but has no listener, so a tap that it swallowed would
        // be missing from the list.
        var layer = Show(new Container { Size = new(400) });
        Listening(
            layer.Add(
                new Button
                {
                    Name = "faded",
                    Size = new(100),
                    Alpha = 0,
                    Greyed = true,
                }
            )
        );
        Listening(
            layer.Add(
                new Button
                {
                    Name = "untouchable",
                    Position = new(100, 0),
                    Size = new(100),
                    Touchable = false,
                }
            )
        );

        Tap(50, 50);
        Tap(150, 50);
        // Lies over the layer but over none of its children, so the empty container has to let the
        // tap through.
        Tap(350, 350);
        // Once the root itself is untouchable, nothing beneath it may hear the last tap.
        UiRoot.Instance.Touchable = false;
        Tap(50, 50);

        Assert.Equal(["faded", "below", "below"], heard);
    }

    [IsolatedFact]
    public void Dispatch_survives_a_handler_that_closes_its_screen_and_removes_a_listener()
    {
        var panel = Listening(Show(new Container { Name = "panel", Size = new(400) }));
        var button = panel.Add(new Button { Name = "button", Size = new(100) });
        // Runs before Note because it is added first. It removes Note while the click is being
        // dispatched, so the button stays silent, yet the panel still hears the click after being
        // disposed: the route upwards must not depend on the tree staying as it was.
        button.Clicked.Add(() =>
        {
            button.Clicked.Remove(Note);
            panel.Dispose();
        });
        Listening(button);

        Tap(50, 50);

        Assert.Equal(["panel"], heard);
        Assert.Equal(0, Log.Count(LogLevel.Exception));
    }

    [IsolatedFact]
    public void Hits_follow_scale_and_rotation_and_the_cursor_shows_a_button()
    {
        // The expected hit follows from turning and scaling about the centre (200, 300). The 200
        // by 20 bar becomes 400 long and stands upright, covering x 190 to 210 and y 100 to 500.
        var bar = Show(
            new Button
            {
                Name = "bar",
                Position = new(100, 290),
                Size = new(200, 20),
                Rotation = 90,
                Scale = new(-2, 1),
            }
        );
        Listening(bar);

        // Inside the bar's untransformed rectangle but outside the turned one, so it must miss and
        // leave the cursor plain.
        Tap(120, 300);
        Assert.False(Input.WantsHandCursor);
        // Needs the scale as well as the rotation: without the doubling the upright bar would end
        // at y 400.
        Tap(200, 480);

        Assert.Equal(["bar"], heard);
        Assert.True(Input.WantsHandCursor);
    }

    [IsolatedFact]
    public void A_spotlight_lets_clicks_through_its_hole_only()
    {
        Listening(Show(new Button { Name = "below", Size = Canvas.Size }));
        var spotlight = Listening(Show(new Spotlight { Name = "shade", Size = Canvas.Size }));
        spotlight.Add(
            new Widget
            {
                Name = "maskArea",
                Position = new(100),
                Size = new(200),
            }
        );

        Tap(200, 200);
        // This point is inside the 200-wide square of maskArea but about 134 from its centre,
        // beyond the inscribed circle's radius of 100. The shade catches it, so the hole is not
        // the whole square.
        Tap(105, 105);

        Assert.Equal(["below", "shade"], heard);
    }

    [IsolatedFact]
    public void The_last_shown_window_of_a_layer_is_on_top_and_a_modal_one_blocks_those_below()
    {
        // The sizes 50, 200 and 100 are nested, so each tap below picks a different set of
        // windows. The window called high is shown first but has the larger SortOrder, which must
        // outweigh the order of showing.
        var (high, first, second) = (
            NewWindow("high", 50, 30),
            NewWindow("first", 200, 20),
            NewWindow("second", 100, 20)
        );
        high.Show();
        first.Show();
        second.Show();

        Tap(25, 25);
        Tap(75, 75);
        second.IsModal = true;
        // Only the window called first reaches this far, and the modal one above it must swallow
        // the tap although its own content ends at 100. After Hide the same tap gets through.
        Tap(150, 150);
        second.Hide();
        Tap(150, 150);

        Assert.Equal(["high", "second", "first"], heard);
    }

    [IsolatedFact]
    public void A_mirrored_component_is_drawn_and_hit_the_other_way_round()
    {
        // Mirroring about the centre keeps the container on 0 to 100 but swaps its halves, so x 10
        // on the screen is x 90 inside, in the blue child on the right.
        var mirrored = Show(new Container { Size = new(100), Scale = new(-1, 1) });
        mirrored.Add(
            Listening(
                new Graph
                {
                    Name = "left",
                    Size = new(50, 100),
                    Color = new(1, 0, 0),
                }
            )
        );
        mirrored.Add(
            Listening(
                new Graph
                {
                    Name = "right",
                    Size = new(50, 100),
                    Position = new(50, 0),
                    Color = new(0, 0, 1),
                }
            )
        );
        using var display = Display.InMemory();

        // The frame has to be drawn before the pixel is read; the tap then checks that hit testing
        // agrees with the picture.
        World.RunFrame(0.02f, display.DrawFrame);
        Tap(10, 50);

        Assert.Equal(new Color(0, 0, 1), display.ColorAt(10, 50));
        Assert.Equal(["right"], heard);
    }

    [IsolatedFact]
    public void A_window_is_initialised_once_and_its_hooks_come_in_order()
    {
        // Init comes with the first Show only, and showing a shown window or hiding a hidden one
        // adds nothing. HideNow skips the animation but still ends in "hidden".
        var window = new Hooked(heard);

        window.Show();
        window.Show();
        window.Hide();
        window.Show();
        window.HideNow();
        window.Hide();

        Assert.Equal(["init", "show", "hide animation", "hidden", "show", "hidden"], heard);
    }

    Window NewWindow(string name, float side, int layer) =>
        new() { SortOrder = layer, Content = Listening(new Button { Name = name, Size = new(side) }) };

    /// <summary>
    /// Hands the widget back so that a call can be wrapped around its creation or around another
    /// Listening.
    /// </summary>
    T Listening<T>(T widget)
        where T : Widget
    {
        widget.Clicked.Add(Note);
        return widget;
    }

    /// <summary>
    /// A bubbling click is noted as "panel" at the panel, so Sender names the widget whose
    /// listeners are running and not the one tapped.
    /// </summary>
    void Note(UiEvent e) => heard.Add(e.Sender.Name);

    sealed class Hooked(List<string> heard) : Window
    {
        protected override void OnInit() => heard.Add("init");

        protected override void DoShowAnimation()
        {
            heard.Add("show");
            base.DoShowAnimation();
        }

        protected override void DoHideAnimation()
        {
            // Noted before the base method runs, so the entry stands ahead of anything the base
            // animation goes on to trigger.
            heard.Add("hide animation");
            base.DoHideAnimation();
        }

        protected override void OnHide() => heard.Add("hidden");
    }
}
