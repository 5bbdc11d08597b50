/*
 * Checks how table rows are read from text cells, written back as tab-separated text and looked up
 * by id. Some tests hand DeSerialize the cells in column order; the one on whole tables loads them
 * into ConfigService through a function that returns a table's text, or null where there is none.
 */
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class TableTests
{
    [Fact]
    public void Cells_are_read_by_their_type_and_written_back()
    {
        var row = new FunctionConfig();

        row.DeSerialize(["3", "", @"a\nb", "-1", "False", "3||5", "", @"x||y\n", "7"]);

        // Empty number cells become 0, also inside the list 3||5. "False" with a capital reads as
        // true. One text column turns \n into a line break while the other keeps it as typed, and
        // the id is repeated at the end.
        Assert.Equal("3\t0\ta\nb\t-1\tTrue\t3|0|5\t\tx||y\\n\t7\t3", row.CopyValueToExcel());
        Assert.Throws<FormatException>(() => row.DeSerialize(["3", ""]));
    }

    [IsolatedFact]
    public void A_duplicate_id_cuts_its_table_short_and_a_missing_table_is_an_error()
    {
        var tables = ConfigService.sharedInstance;

        tables.InitConfig(name =>
            name == nameof(MapConfig) ? SmallTable.Text(typeof(MapConfig), ["Id=5", "Id=7", "Id=5", "Id=9"]) : null
        );

        // Reading stops at the second 5, so the earlier rows stay and 9 is never reached.
        Assert.Equal([5, 7], tables.GetAll<MapConfig>().Select(row => row.Id));
        Assert.Equal(1, Log.Count(LogLevel.Error));
        Assert.Null(tables.TryGet<LevelConfig>(1));
        Assert.Throws<KeyNotFoundException>(() => tables.Get<LevelConfig>(1));
    }

    [IsolatedFact]
    public void A_vector_that_does_not_parse_is_logged_and_reads_as_zero()
    {
        var step = new GuideStepConfig();
        string[] cells = ["4", "", "0", "", "", "", "", "", "", ""];

        // Only the last of the ten cells changes between the two reads, so MaskScale is the field
        // under test.
        step.DeSerialize([.. cells[..^1], "1.5,2"]);
        Assert.Equal(new Vector2(1.5f, 2), step.MaskScale);
        step.DeSerialize([.. cells[..^1], "x"]);

        Assert.Equal(Vector2.Zero, step.MaskScale);
        // The count covers both reads, not just the failing one.
        Assert.Equal(2, Log.Count(LogLevel.Error));
    }

    [Fact]
    public void Two_records_keep_their_own_row_rules()
    {
        var nameOnly = new EffectTriConfig();
        var dailyShop = new ShopDailyShopConfig();

        nameOnly.DeSerialize(["7"]);
        dailyShop.DeSerialize(["7", "1401", "", ""]);

        // The first record stores its only cell as a name and leaves Id at 0, with nothing
        // appended on writing. The second fills both id and Id from its first cell and repeats the
        // id at the end.
        Assert.Equal((0, "7", "7"), (nameOnly.Id, nameOnly.ConfigName, nameOnly.CopyValueToExcel()));
        Assert.Equal((7, 7, "7\t1401\t\t\t7"), (dailyShop.id, dailyShop.Id, dailyShop.CopyValueToExcel()));
    }
}
