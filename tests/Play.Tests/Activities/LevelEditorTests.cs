/*
 * Tests the level editor from two sides: the placement rules on a bare LevelMap, and a round of
 * loading, dragging and saving in a running game, judged by the text of the saved file.
 */
namespace Caromancer.Play.Tests;

public class LevelEditorTests
{
    [Fact]
    public void The_line_rule_refuses_a_full_row_and_the_side_rule_a_neighbour()
    {
        var map = new LevelMap();
        // Four monsters fill row 1 for the line rule, even though x 11 is free. The side rule
        // allows x 11, but not y 3 right next to the monster at x 1.
        foreach (var x in (int[])[1, 3, 5, 7])
            map.Placed[new(x, 1, 1)] = new(new());

        var (line, side) = (map.CellsFor(1, PlacementRule.Line), map.CellsFor(1, PlacementRule.Side));

        Assert.Equal((false, true), (line.Contains(new(11, 1, 1)), side.Contains(new(11, 1, 1))));
        Assert.Equal((true, false), (line.Contains(new(1, 3, 1)), side.Contains(new(1, 3, 1))));
        Assert.Equal([new(10, 2, 2)], map.CellsFor(2, PlacementRule.Side).Where(cell => cell.Y == 2));
    }

    [IsolatedFact]
    public void A_dragged_monster_is_saved_beside_the_sound_entries_of_the_old_file()
    {
        using var game = new HeadlessGame();
        game.BootToMain();
        var id = ConfigService.sharedInstance.GetAllList<MonsterChartConfig>()[0].Id;
        string Entry(int storey, int x, int y) =>
            $$"""{"storey":{{storey}},"xy":{"x":{{x}},"y":{{y}}},"chartId":{{id}}}""";
        // One sound entry, its double, one at x 99 and one without a place: just the first may
        // reach the saved file, and only once.
        Storage.WriteText(
            LevelFile.Name,
            $$"""{"Datas":[{{Entry(9, 1, 17)}},{{Entry(9, 1, 17)}},{{Entry(1, 99, 1)}},{"chartId":-1}]}"""
        );
        EditorCommand.OpenEditor();
        Assert.Equal("10/200", game.TextOf("Txt_Energy"));

        game.Press(game.WaitFor("List_Monster/0").CentreInRoot);
        game.Run(1);
        game.Release(game.WaitFor("Rows/38/List_Cell/2").CentreInRoot);
        game.Click("Com_Tools/Btn_OK");
        game.Click("Btn_Save");

        Assert.Equal($$"""{"Datas":[{{Entry(2, 5, 3)}},{{Entry(9, 1, 17)}}]}""", Storage.ReadText(LevelFile.Name));
    }
}
