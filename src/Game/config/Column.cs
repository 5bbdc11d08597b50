/*
 * Ties the cells of a row to the properties of a record. Of lists the columns of a record type in
 * cell order and caches them, Read parses a cell into its property, and ValueIn gets the value
 * back. Record types must derive from IConfig, where the walk up the base types ends.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tellmar;

/// <summary>One column of a table, and the record property that it fills.</summary>
public sealed class Column(PropertyInfo property)
{
    static readonly ConcurrentDictionary<Type, Column[]> byRecord = new();

    readonly Func<string, object> parse = Cell.ParserFor(property.PropertyType);

    public string Name => property.Name;

    /// <summary>The record type whose ids the column holds, if it is a reference.</summary>
    public Type? Target => property.GetCustomAttribute<ReferenceAttribute>()?.Target;

    /// <summary>The columns of a record type, in cell order.</summary>
    public static IReadOnlyList<Column> Of(Type record) =>
        byRecord.GetOrAdd(record, type => [.. PropertiesOf(type).Select(property => new Column(property))]);

    public object ValueIn(IConfig row) => property.GetValue(row)!;

    public void Read(IConfig row, string cell)
    {
        // Malformed text and numbers out of range are rethrown with the column's name and the
        // cell; other exceptions pass unchanged.
        try
        {
            property.SetValue(row, parse(cell));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new FormatException($"{Name}: \"{cell}\" doesn't parse", error);
        }
    }

    static List<PropertyInfo> PropertiesOf(Type record)
    {
        if (record == typeof(IConfig))
            return [record.GetProperty(nameof(IConfig.Id))!];

        var properties = PropertiesOf(record.BaseType!);
        // Reflection promises no order for properties, so the metadata token sorts them to keep
        // the cell order stable.
        var declared = record.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        foreach (var property in declared.Where(p => p.CanWrite).OrderBy(p => p.MetadataToken))
        {
            string? after = property.GetCustomAttribute<CellAfterAttribute>()?.Name;
            // After Id, A and B, a property marked to follow Id goes to index 0 + 1, before A; an
            // unmarked one goes to the end.
            properties.Insert(
                after is null ? properties.Count : properties.FindIndex(p => p.Name == after) + 1,
                property
            );
        }
        return properties;
    }
}
