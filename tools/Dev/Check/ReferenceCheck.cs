namespace Caromancer.Dev;

/// <summary>Every row of every table parses, and every id in a column that refers to a table names one of its rows.</summary>
public sealed class ReferenceCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        var serverRecords = typeof(GameServer)
            .Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(IConfig)) && !type.IsAbstract);
        foreach (var record in ACategory.CreateAll().Select(table => table.ConfigType).Concat(serverRecords))
        foreach (var row in content.Rows(record))
        foreach (var column in Column.Of(record))
            if (column.Target is { } target)
                foreach (var id in IdsIn(column.ValueIn(row)).Where(id => id > 0 && content.Row(target, id) is null))
                    content.Report(row, $"{column.Name}: {target.Name} has no row {id}.");
    }

    static IEnumerable<int> IdsIn(object value) => value as List<int> ?? [Convert.ToInt32(value)];
}
