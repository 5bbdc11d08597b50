namespace Tellmar;

/// <summary>The base of every table row: its cells are the id and then the record's properties as declared.</summary>
public abstract class IConfig
{
    public int Id { get; init; }

    /// <summary>The first cell as it was written.</summary>
    public string? ConfigName { get; protected set; }

    /// <summary>True until the record has been read from a row.</summary>
    public bool IsEmpty => ConfigName is null;

    /// <exception cref="FormatException">A cell is missing or doesn't parse.</exception>
    public virtual void DeSerialize(IReadOnlyList<string> content)
    {
        var columns = Column.Of(GetType());
        if (content.Count < columns.Count)
            throw new FormatException($"the row has {content.Count} cells, but needs {columns.Count}");
        for (int i = 0; i < columns.Count; i++)
            columns[i].Read(this, content[i]);
        ConfigName = Cell.Text(content[0]);
    }

    /// <summary>A copy that shares this record's lists.</summary>
    public IConfig Clone() => (IConfig)MemberwiseClone();

    /// <summary>The cells and then the name, as one tab-separated line.</summary>
    public virtual string CopyValueToExcel() =>
        string.Join('\t', Column.Of(GetType()).Select(column => Cell.Format(column.ValueIn(this))).Append(ConfigName));
}
