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

        Assert.Equal([5, 7], tables.GetAll<MapConfig>().Select(row => row.Id));
        Assert.Equal(1, Log.Count(LogLevel.Error));
        Assert.Null(tables.TryGet<LevelConfig>(1));
        Assert.Throws<KeyNotFoundException>(() => tables.Get<LevelConfig>(1));
    }
}
