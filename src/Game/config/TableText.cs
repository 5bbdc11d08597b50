namespace Tellmar;

/// <summary>Reads a table from its tab-separated text. It touches no service, so any thread may use it.</summary>
public static class TableText
{
    /// <exception cref="FormatException">A row doesn't parse; the message names its table and line.</exception>
    public static List<T> Parse<T>(string text)
        where T : IConfig, new()
    {
        List<T> rows = [];
        foreach (var (line, cells) in Rows(text))
        {
            var row = new T();
            try
            {
                row.DeSerialize(cells);
            }
            catch (FormatException error)
            {
                throw new FormatException($"{typeof(T).Name}.tsv:{line}: {error.Message}", error);
            }
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>The lines below the header, numbered as in an editor; blank lines are left out.</summary>
    public static IEnumerable<(int Line, string[] Cells)> Rows(string text) =>
        text.Split('\n')
            .Select((line, index) => (Line: index + 1, Cells: line.TrimEnd('\r').Split('\t')))
            .Skip(1)
            .Where(row => row.Cells is not [""]);
}
