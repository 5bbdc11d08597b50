/*
 * Tests the helpers that other UI tests lean on: clicking a widget by its path, and finding text
 * that a player could not read. Each test puts one sample widget above the rest of the screen.
 */
namespace Caromancer.Play.Tests;

public class PointerHelperTests
{
    [IsolatedFact]
    public void A_click_by_path_scrolls_to_its_widget_and_refuses_a_covered_one()
    {
        using var game = new HeadlessGame();
        var list = OnTop(
            new ListView
            {
                Name = "List_Sample",
                Size = new(300, 400),
                DefaultItem = "ui://Public/Btn_Gold",
            }
        );
        List<int> clicked = [];
        list.ItemClicked.Add(e => clicked.Add(e.Index));
        list.Count = 40;

        // Entry 30 of 40 must be scrolled to, and entry 2 then needs the list to scroll back.
        game.Click("List_Sample/30");
        game.Click("List_Sample/2");
        // The cover has the list's size and is added after it, so it takes the press meant for the
        // entry.
        OnTop(new Graph { Name = "Cover", Size = list.Size });

        Assert.Equal([30, 2], clicked);
        Assert.Contains("goes to 'Cover'", Assert.Throws<TimeoutException>(() => game.Click("List_Sample/2")).Message);
    }

    [IsolatedTheory]
    [InlineData("Fine", 0, null)]
    [InlineData("Incomprehensibilities of no end, and more", 0, "does not fit")]
    [InlineData("A label that says a lot", 0, "shrunk too far")]
    [InlineData("Level {0}", 0, "placeholder")]
    [InlineData("Fine", 650, "cut off")]
    public void Unreadable_text_is_found(string text, int x, string? fault)
    {
        var label = OnTop(
            new Label
            {
                Name = "Sample",
                Text = text,
                X = x,
            }
        );
        // Automatic sizing is switched off first; otherwise the label could grow with its text and
        // nothing would overflow.
        label.SetAutoSize(false, false);
        label.Size = new(200, 24);

        // SingleOrDefault throws on a second fault, so the sample must yield exactly the expected
        // one and the rest of the screen none.
        var found = TextFaults.In(UiRoot.Instance).SingleOrDefault();

        Assert.Equal(fault is null, found is null);
        // For readable text both sides become empty strings, and the check holds.
        Assert.Contains(fault ?? "", found ?? "");
    }

    static T OnTop<T>(T widget)
        where T : Widget
    {
        widget.SortOrder = int.MaxValue;
        return UiRoot.Instance.Add(widget);
    }
}
