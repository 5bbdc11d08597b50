/*
 * Checks lists and scroll panes: which rows exist, where they stand, and how they answer to touch,
 * wheel and code. NewList shows a list 400 high with rows of 100 and titles each with its index,
 * so a title tells which row an item now stands for. A new count or scroll position takes effect
 * at once, while coasting, springing back and stepping need Run to let time pass.
 */
using Caromancer.Engine.Ui;
using static Caromancer.Engine.Tests.Ui.Stage;

namespace Caromancer.Engine.Tests.Ui;

public class ListTests
{
    [IsolatedFact]
    public void A_virtual_list_of_ten_thousand_rows_holds_only_those_in_view()
    {
        var list = NewList("isVirtual='true'");
        HashSet<Container> built = [];
        list.ItemRenderer += (_, item) => built.Add(item);

        list.Count = 10_000;
        // Row 5000 begins at 500000, so it is half out of view, and 400 further down lies row
        // 5004. Only five items built in all means that those of the first rows were used again.
        list.ScrollY = 500_050;

        Assert.Equal(["5000", "5001", "5002", "5003", "5004"], list.Items.Select(item => item.Title));
        Assert.Equal(5, built.Count);
        Assert.Equal(-50, list.Items[0].ToRoot().Y);
    }

    [IsolatedFact]
    public void Rows_of_mixed_heights_follow_one_another_without_gaps()
    {
        var list = NewList("isVirtual='true'");
        // Null falls back to the list's own item, Row.
        list.ItemProvider = index => index % 3 == 0 ? "ui://Test/Heading" : null;

        list.Count = 300;
        list.ScrollToItem(150);

        Assert.Equal("150", list.Items[0].Title);
        // Rows 150 and 153 are headings of 40 and the others 100 high, so the tops follow as
        // running sums.
        Assert.Equal([0, 40, 140, 240, 280, 380], list.Items.Select(item => item.ToRoot().Y));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_count_renders_at_once_even_when_unchanged_or_set_by_a_renderer(bool isVirtual)
    {
        var list = NewList($"isVirtual='{isVirtual}'");
        list.Count = 3;
        list.Items[0].Data = "kept";
        list.ItemRenderer = (index, item) =>
        {
            item.Title = $"new {index}";
            // Lowers the count from inside the rendering that setting it began; the condition
            // holds only until then, so this happens once.
            if (list.Count == 3)
                list.Count = 2;
        };

        list.Count = 3;

        Assert.Equal(["new 0", "new 1"], list.Items.Select(item => item.Title));
        Assert.Equal("kept", list.Items[0].Data);
    }

    [IsolatedFact]
    public void A_grid_wraps_and_reports_clicks_made_by_hand_or_by_code()
    {
        var list = NewList("layout='grid' gap='10'");
        List<int> clicked = [];
        list.ItemClicked.Add(e => clicked.Add(e.Index));
        list.Count = 5;
        list.ResizeToFit();

        // Two columns fit into 420, as 200 + 10 + 200. The tap falls in the second column and
        // second row, which is index 3. Five items take three rows, 3 * 100 + 2 * 10 = 320 high.
        Tap(250, 150);
        ((Button)list.Items[4]).PerformClick();

        Assert.Equal([3, 4], clicked);
        Assert.Equal((320f, 4), (list.Height, list.SelectedIndex));
        Assert.Equal([list.Items[4]], list.Items.Where(item => ((Button)item).Selected));
    }

    [IsolatedFact]
    public void A_drag_coasts_springs_back_from_the_end_and_is_no_click()
    {
        var list = NewList();
        var (clicks, rests) = (0, 0);
        list.ItemClicked.Add(() => clicks++);
        list.ScrollEnded.Add(() => rests++);
        list.Count = 50;

        DragUp(100, 350, 200);
        Run(3);
        // More than the 200 dragged, so the list ran on after its release.
        Assert.InRange(list.ScrollY, 300, 1000);

        list.ScrollToStart();
        DragUp(100, 50, -200);
        Assert.True(list.ScrollY < 0);
        Run(2);
        Assert.Equal((0f, 0, 2), (list.ScrollY, clicks, rests));

        Send(InputKind.Wheel, 100, 100, wheel: -1);
        Run(1);
        Assert.Equal(list.StepLength, list.ScrollY);
    }

    [IsolatedFact]
    public void A_looping_list_of_pages_goes_round_for_ever()
    {
        var list = NewList("loops='true' paging='true'");
        list.Height = 100;
        list.Count = 3;

        for (var turn = 1; turn <= 40; turn++)
        {
            list.ScrollSteps(-1);
            Run(0.5f);
            // Stepping back from row 0 gives 2, 1, 0 and so on; 2 * turn % 3 yields that without a
            // negative remainder.
            Assert.Equal($"{2 * turn % 3}", Assert.Single(list.Items).Title);
        }
    }

    [IsolatedFact]
    public void A_pane_scrolls_as_far_as_its_children_have_been_placed()
    {
        var pane = (ScrollPane)
            Layouts.Open("<scroll name='View' size='400'><graph name='Far' size='100' at='0 900' /></scroll>");
        // The child ends at 1000 and the pane shows 400, which leaves 600 to scroll.
        Assert.Equal(600, pane.Range.Y);

        pane.Get("Far").Y = 1900;

        Assert.Equal(1600, pane.Range.Y);
    }

    static ListView NewList(string attributes = "")
    {
        var list = (ListView)
            Layouts.Open(
                $"""
                <button name="Row" size="200 100"><text name="title" /></button>
                <Row name="Heading" size="200 40" />
                <list name="View" size="420 400" item="Row" {attributes} />
                """
            );
        list.ItemRenderer = (index, item) => item.Title = $"{index}";
        return list;
    }
}
