/*
 * Loads each table when it is first asked for and keeps it for the rest of the audit. The lookups
 * all pass through Table, which finds the file with PathOf, tests the header, and lets Read fill
 * and judge each row before it is stored by id. The line of each row is remembered, so that Report
 * and Require can point at it; they accept only rows that were created here.
 */
namespace Caromancer.Dev;

// The tables, with the line of every row. Rows that don't parse, or repeat an id, are reported and left out.
public sealed partial class ContentAudit
{
    readonly Dictionary<Type, OrderedDictionary<int, IConfig>> tables = [];
    /// <summary>
    /// Rows are compared by reference, so two rows with equal contents still keep a line each.
    /// </summary>
    readonly Dictionary<IConfig, int> lines = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<T> Rows<T>()
        where T : IConfig => [.. Rows(typeof(T)).Cast<T>()];

    public IEnumerable<IConfig> Rows(Type record) => Table(record).Values;

    public T? Row<T>(int id)
        where T : IConfig => (T?)Row(typeof(T), id);

    public IConfig? Row(Type record, int id) => Table(record).GetValueOrDefault(id);

    public void Report(IConfig row, string text) => Report(PathOf(row.GetType()), lines[row], text);

    /// <summary>Reports a row unless it obeys the rule; answers whether it does.</summary>
    public bool Require(bool obeyed, IConfig row, string rule)
    {
        if (!obeyed)
            Report(row, rule);
        return obeyed;
    }

    /// <summary>Reports the table of <typeparamref name="T"/> unless it obeys the rule.</summary>
    public void Require<T>(bool obeyed, string rule)
        where T : IConfig
    {
        if (!obeyed)
            Report(PathOf(typeof(T)), 0, rule);
    }

    /// <summary>
    /// A table below server is preferred. Otherwise the path below tables is returned even if
    /// nothing is there, which gives the report of a missing table its name.
    /// </summary>
    string PathOf(Type record) => File($"server/{record.Name}.tsv")?.Path ?? $"tables/{record.Name}.tsv";

    OrderedDictionary<int, IConfig> Table(Type record)
    {
        if (tables.TryGetValue(record, out var rows))
            return rows;
        // The empty table is stored before the file is looked for, so a missing file is reported
        // once and later calls get the empty table.
        tables[record] = rows = [];
        var path = PathOf(record);
        if (File(path) is not { } file)
        {
            Report(path, 0, "The table is missing.");
            return rows;
        }

        string[] header = [.. Column.Of(record).Select(column => column.Name)];
        // Names must match in order as well as in spelling. The trimmed '\r' lets a file with
        // Windows line ends pass. A wrong header is reported, but the rows are still read.
        if (!file.Text.Split('\n')[0].TrimEnd('\r').Split('\t').SequenceEqual(header))
            Report(path, 1, $"The header must be: {string.Join(' ', header)}");
        foreach (var (line, cells) in TableText.Rows(file.Text))
        {
            var row = (IConfig)Activator.CreateInstance(record)!;
            if (Read(row, cells, header.Length) is { } fault)
                Report(path, line, fault);
            else if (!rows.TryAdd(row.Id, row))
                Report(path, line, $"The id {row.Id} is already used in line {lines[rows[row.Id]]}.");
            lines[row] = line;
        }
        return rows;
    }

    /// <summary>
    /// Answers null for a good row and otherwise its first fault. The count is tested first, so
    /// DeSerialize only meets rows of full width. Only a FormatException becomes a fault of the
    /// row; any other exception leaves Table and ends the running check in Try.
    /// </summary>
    static string? Read(IConfig row, string[] cells, int columns)
    {
        if (cells.Length != columns)
            return $"The row has {cells.Length} cells for {columns} columns.";
        try
        {
            row.DeSerialize(cells);
        }
        catch (FormatException error)
        {
            return error.Message;
        }
        // Cells and columns pair up by index, which holds because their counts were compared
        // above. For a bool column "TRUE", "1" and an empty cell are all refused.
        return Column
            .Of(row.GetType())
            .Where((column, i) => column.ValueIn(row) is bool && cells[i] is not ("true" or "false"))
            .Select(column => $"{column.Name}: write \"true\" or \"false\"; anything else reads as true.")
            .FirstOrDefault();
    }
}
