/*
 * Checks the layout language and the elements it builds: the refusal of faulty XML, anchors and
 * rows, overrides, controller pages, the fitting of text, and drawing. Open wraps the given XML in
 * a package named Test, shows its component View and returns it. A test then changes a size, a
 * text or a page and reads the result, in many cases without running a frame. Where time matters
 * it runs the stage first, and colours are read from an in-memory display after a frame has been
 * drawn.
 */
using Caromancer.Engine.Ui;
using static Caromancer.Engine.Tests.Ui.Layouts;

namespace Caromancer.Engine.Tests.Ui;

public class LayoutTests
{
    [IsolatedTheory]
    [InlineData("<gizmo />", "gizmo")]
    [InlineData("<text style='loud' />", "loud")]
    [InlineData("<text colour='#FFFFFF' />", "colour")]
    [InlineData("<text size='wide' />", "wide")]
    [InlineData("<text on='State=1' />", "State")]
    [InlineData("<text below='Nobody' />", "Nobody")]
    [InlineData("<loader url='ui://Test/nothing' />", "nothing")]
    [InlineData("<set name='Nobody' alpha='0' />", "Nobody")]
    [InlineData("<transition name='T'><animate target='Nobody' x='0 1' for='1' /></transition>", "Nobody")]
    [InlineData("<controller name='C' /><transition name='T' on='C' />", "'C'")]
    [InlineData("<transition name='T' repeats='2' />", "repeats")]
    [InlineData("<text text='open />", "<")]
    public void A_faulty_layout_is_refused_with_its_file_and_line(string child, string named)
    {
        var error = Assert.Throws<ContentException>(() => Open($"<component name='View'>\n{child}</component>"));

        Assert.Equal(("ui/Test/Test.xml", 3), (error.File, error.Line));
        Assert.Contains(named, error.Problem);
    }

    /// <summary>
    /// One contains itself directly and the other through a loader. Building either would never
    /// come to an end, so both must be refused.
    /// </summary>
    [IsolatedTheory]
    [InlineData("<View />")]
    [InlineData("<loader url='View' />")]
    public void A_component_that_contains_itself_is_refused(string child) =>
        Assert.Throws<ContentException>(() => Open($"<component name='View'>{child}</component>"));

    [IsolatedFact]
    public void Children_keep_to_their_anchors_and_siblings_and_a_row_closes_over_a_hidden_one()
    {
        var view = Open(
            """
            <component name="View" size="400 300">
              <graph name="Corner" size="40" anchor="bottom right" at="-10 -10" />
              <graph name="Band" size="fill-20 10%" anchor="top" />
              <row name="Row" below="Band" at="0 5" gap="10"><graph name="A" size="50" /><graph name="B" size="50" /></row>
            </component>
            """
        );

        // Resizing after opening shows that places are worked out anew. Corner lies at 600 - 40 -
        // 10 = 550 and 500 - 40 - 10 = 450. Band is 600 - 20 = 580 wide, centred at x = 10, and a
        // tenth of 500 high. The row starts 5 below it, at 55, and with A hidden B moves to the
        // row's start and leaves no gap.
        view.Size = new(600, 500);
        view.Get("A").Visible = false;

        Assert.Equal(new(550, 450), view.Get("Corner").Position);
        Assert.Equal((new Vector2(10, 0), new Vector2(580, 50)), (view.Get("Band").Position, view.Get("Band").Size));
        Assert.Equal(new(0, 55), view.Get("B").ToRoot());
        Assert.Equal(50, view.Get("Row").Width);
    }

    [IsolatedFact]
    public void A_use_overrides_its_component_which_overrides_its_style()
    {
        var view = Open(
            """
            <style name="big" fontSize="50" color="#FF0000" />
            <button name="Base" size="100"><text name="title" style="big" color="#00FF00" /></button>
            <component name="View"><Base name="A" title="a" /><Base name="B"><set name="title" fontSize="20" /></Base></component>
            """
        );

        var (a, b) = (view.Get<Label>("A/title"), view.Get<Label>("B/title"));
        // The size of 50 comes from the style, and the green from the component, over the style's
        // red.
        Assert.Equal(("a", 50f, new Color(0, 1, 0)), (a.Text, a.FontSize, a.Color));
        Assert.Equal(("", 20f), (b.Text, b.FontSize));
        // A name inside a used component is not found from outside; it takes a path such as
        // A/title.
        Assert.Null(view.Find("title"));
    }

    [IsolatedFact]
    public void A_page_applies_at_once_and_announces_only_real_changes()
    {
        var view = Open(
            """
            <component name="Inner" size="10"><text name="title" text="inner" /></component>
            <component name="View">
              <controller name="State" pages="3" />
              <loader name="Slot" size="10" url.State="square | Inner" />
              <graph name="Mark" on="State=2" />
            </component>
            """
        );
        var (state, changes) = (view.GetController("State"), 0);
        state.Changed.Add(() => changes++);

        // The second assignment changes nothing and must not be announced, so the count ends at 1.
        state.Page = 1;
        state.Page = 1;
        var inner = view.Get<Loader>("Slot").Content;
        Assert.Equal("inner", inner?.Title);
        Assert.False(view.Get("Mark").IsShown);

        // The page is applied without a call to the listeners, so Mark appears while the count
        // stays as it was. The url list has entries for two pages only, and on the third the
        // loader keeps the content it had.
        state.SetSilently(2);
        Assert.True(view.Get("Mark").IsShown);
        Assert.Same(inner, view.Get<Loader>("Slot").Content);
        Assert.Equal(1, changes);
    }

    [IsolatedFact]
    public void A_page_places_sizes_colours_disables_and_writes_and_may_start_a_transition()
    {
        var view = Open(
            """
            <component name="View">
              <controller name="State" pages="2" />
              <graph name="Box" at.State="0 0 | 20 30" size.State="10 | 40" color.State="#FF0000 | #00FF00" touchable.State="true | false" />
              <text name="Note" text.State="off | on" />
              <transition name="Turn" on="State=1"><hook name="Turned" at="0.1" /></transition>
            </component>
            """
        );
        var turned = 0;
        view.GetTransition("Turn").SetHook("Turned", () => turned++);

        // The values of the page are read back with no frame in between. Only the hook needs time,
        // as it lies 0.1 into the transition that the page starts.
        view.GetController("State").Page = 1;

        var box = view.Get<Graph>("Box");
        Assert.Equal((new Vector2(20, 30), new Vector2(40), new Color(0, 1, 0)), (box.Position, box.Size, box.Color));
        Assert.False(box.Touchable);
        Assert.Equal("on", view.Get<Label>("Note").Text);
        Stage.Run(0.2f);
        Assert.Equal(1, turned);
    }

    [IsolatedFact]
    public void A_second_address_finds_the_layout_and_its_bound_class()
    {
        UiPackage.Bind<Cell>("ui://abc123");
        Declare("""<component name="Cell" id="ui://abc123"><text name="title" text="built" /></component>""");
        // The id does not name a package, so Test has to be loaded before the address can be
        // found.
        UiPackage.Load("Test");

        Assert.Equal("built", Assert.IsType<Cell>(UiPackage.Create("ui://abc123")).SeenWhenBuilt);
        Assert.IsType<Cell>(UiPackage.Create("Test", "Cell"));
    }

    [IsolatedFact]
    public void Text_grows_its_parent_or_shrinks_to_its_box_and_markup_takes_no_room()
    {
        var view = Open(
            """
            <component name="View" size="200 auto" padding="10">
              <text name="Story" size="180 auto" at="10" text="One" />
              <text name="Boxed" size="100 30" wrap="false" text="One" />
              <text name="Free" text="One" />
            </component>
            """
        );
        var (story, boxed, free) = (view.Get<Label>("Story"), view.Get<Label>("Boxed"), view.Get<Label>("Free"));
        // Taken while the texts are still one plain line; the checks below measure against these
        // two.
        var (line, width) = (story.Height, free.Width);

        story.Text = "汉字汉字汉字汉字汉字汉字汉";
        boxed.Text = "01234567";
        free.Text = "[color=#ff0000]One[/color]";

        // Thirteen characters without a space still break, here into three lines. The 20 is the
        // label's offset of 10 above and the padding of 10 below.
        Assert.Equal(3 * line + 20, view.Height, 0.01f);
        Assert.True(boxed is { Shrink: < 1, Overflows: false, TextSize.X: <= 101 });
        Assert.Equal(width, free.Width);
        // Shrinking has a limit: thirty wide letters do not fit even then, and the label must say
        // so.
        boxed.Text = new string('W', 30);
        Assert.True(boxed.Overflows);
    }

    [IsolatedFact]
    public void A_title_in_a_box_of_two_lines_wraps_before_it_shrinks()
    {
        var view = Open(
            """
            <component name="View">
              <text name="Title" fontSize="24" wrap="true" />
              <text name="Word" fontSize="24" wrap="false" />
            </component>
            """
        );
        var (title, word) = (view.Get<Label>("Title"), view.Get<Label>("Word"));
        // Unwrapped, this label gives the height of a line and the width from which the box is
        // made.
        word.Text = "Scroll of";
        var line = word.Height;
        // Automatic sizing goes off first, so that the label keeps the size set next. The box is 4
        // short of two lines, and two lines must still count as fitting without shrinking.
        title.SetAutoSize(false, false);
        title.Size = new(word.Width + 4, 2 * line - 4);

        (string Text, float Lines, bool Shrinks)[] cases =
        [
            ("Scroll of", 1, false),
            ("Scroll of Scroll of", 2, false),
            ("Scroll of Scroll of Scroll of", 3, true),
        ];
        foreach (var (text, lines, shrinks) in cases)
        {
            title.Text = text;
            var kept = title.Shrink;
            // TextSize is measured after shrinking, so the line height is scaled by the same
            // factor before the division gives a number of lines. The text stands in both tuples
            // so that a failure shows its case.
            Assert.Equal((text, lines, shrinks), (text, MathF.Round(title.TextSize.Y / (line * kept)), kept < 1));
            Assert.False(title.Overflows, text);
        }
    }

    [IsolatedFact]
    public void Only_centred_text_wraps_into_even_lines()
    {
        var view = Open(
            """
            <component name="View">
              <text name="Centred" size="200 auto" fontSize="20" text="汉字汉字汉字汉字汉字汉字" />
              <text name="Flush" size="200 auto" fontSize="20" text="汉字汉字汉字汉字汉字汉字" align="left" />
            </component>
            """
        );
        var (centred, flush) = (view.Get<Label>("Centred").TextSize, view.Get<Label>("Flush").TextSize);

        // Twelve characters about 20 wide fill a width of 200 as 10 and 2 when flush, but as 6 and
        // 6 when centred. That is 120 against 200, or 0.6, over the same number of lines. The
        // centred label names no alignment, so centring is the default.
        Assert.Equal(flush.Y, centred.Y);
        Assert.Equal(0.6f, centred.X / flush.X, 0.08f);
    }

    [IsolatedFact]
    public void Drawing_clips_and_greys_and_a_still_screen_allocates_nothing()
    {
        Open(
            """
            <graph name="Ground" color="#0000FF" />
            <component name="View">
              <Ground />
              <component size="50" clips="true"><image picture="square" size="100" /></component>
              <group greyed="true"><image picture="square" size="50" at="200 0" /></group>
              <button size="200 80" at="0 200"><image picture="square" slice="3" size="fill" /><text text="Text 123" /></button>
            </component>
            """
        );
        using var display = Display.InMemory();
        // Held in a variable, since turning the method into a delegate at the call would itself
        // allocate and spoil the count.
        Action draw = display.DrawFrame;
        // This frame builds what later ones can reuse; the allocation is counted over the second
        // frame alone.
        World.RunFrame(0.02f, draw);

        // The image is 100 wide but its parent clips at 50, so at 75 the blue ground shows.
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (display.ColorAt(25, 25), display.ColorAt(75, 25)));
        Assert.True(display.ColorAt(225, 25) is { R: > 0 } grey && grey.R == grey.G && grey.G == grey.B);
        var before = GC.GetAllocatedBytesForCurrentThread();
        World.RunFrame(0.02f, draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [IsolatedFact]
    public void A_scene_object_is_drawn_and_clipped_in_the_interface_and_a_layout_in_the_scene()
    {
        var view = Open(
            """
            <component name="Sign" size="40"><graph color="#00FF00" /></component>
            <component name="View"><component size="100" clips="true"><scene name="Host" /></component></component>
            """
        );
        Camera.Main = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        var square = new SceneObject("Square");
        square.Add(new Sprite { Picture = UiPackage.PictureAt("ui://Test/square"), Size = new(3) });
        // Host lies one level down, in a component without a name, so that has to be picked by its
        // type.
        view.Children.OfType<Container>().Single().Get<Graph>("Host").Hosted = square;
        new SceneObject("Sign") { Position = new(2, 3) }.Add(
            new WorldPanel { Content = UiPackage.Create("Test", "Sign") }
        );

        using var display = Display.InMemory();
        World.RunFrame(0.02f, display.DrawFrame);

        // The square is 300 pixels wide but clipped at 100, so 90 is red and 110 black. The middle
        // of the camera's view, (375, 812), is black because a hosted object is not drawn at its
        // own place in the scene as well. The sign at (2, 3) shows 200 to the right of there and
        // 300 up.
        Assert.Equal(
            [new Color(1, 0, 0), Color.Black, Color.Black, new Color(0, 1, 0)],
            [display.ColorAt(90, 50), display.ColorAt(110, 50), display.ColorAt(375, 812), display.ColorAt(575, 512)]
        );
    }

    sealed class Cell : Container
    {
        public string SeenWhenBuilt { get; private set; } = "";

        /// <summary>
        /// Keeps the title as it is at this moment, so the test can tell that the children were in
        /// place when the call came.
        /// </summary>
        protected internal override void OnBuilt() => SeenWhenBuilt = Title;
    }
}
