using Tellmar;

namespace Caromancer.Game.Tests;

/// <summary>Writes a table from rows such as "Id=1 Part=2", leaving the other cells empty.</summary>
static class SmallTable
{
    public static string Text(Type record, IEnumerable<string> rows) =>
        Text(record, rows.Select(row => row.Split(' ')));

    /// <summary>The same from rows of cells such as "English={0} of {1}", whose text may hold spaces.</summary>
    public static string Text(Type record, IEnumerable<string[]> rows)
    {
        var columns = Column.Of(record).Select(column => column.Name).ToList();
        var lines = rows.Select(row =>
        {
            var cells = row.Select(cell => cell.Split('=', 2)).ToDictionary(cell => cell[0], cell => cell[1]);
            Assert.Empty(cells.Keys.Except(columns));
            return columns.Select(name => cells.GetValueOrDefault(name, ""));
        });
        return string.Join('\n', lines.Prepend(columns).Select(line => string.Join('\t', line)));
    }
}
