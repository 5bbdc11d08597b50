namespace Tellmar;

/// <summary>A table of records, whatever their type.</summary>
public abstract class ACategory
{
    /// <summary>One new, empty table for every record type.</summary>
    public static IEnumerable<ACategory> CreateAll() =>
        typeof(ACategory)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ACategory)) && !type.IsAbstract)
            .Select(type => (ACategory)Activator.CreateInstance(type)!);

    public abstract Type ConfigType { get; }

    /// <summary>Takes the rows from the table's tab-separated text.</summary>
    public abstract void Read(string text);

    /// <summary>Indexes the rows by id.</summary>
    public abstract void BeginInit();

    public abstract IConfig? TryGet(int id);

    public abstract IReadOnlyList<IConfig> GetAll();
}

/// <summary>The table of the records of type <typeparamref name="T"/>.</summary>
public abstract class ACategory<T> : ACategory
    where T : IConfig, new()
{
    readonly OrderedDictionary<int, T> dict = [];

    public List<T> Data { get; set; } = [];

    public override Type ConfigType => typeof(T);

    public override void Read(string text) => Data = TableText.Parse<T>(text);

    public override void BeginInit()
    {
        dict.Clear();
        foreach (var row in Data)
        {
            if (dict.TryAdd(row.Id, row))
                continue;
            Log.Error($"error with [{typeof(T).FullName}] : the id {row.Id} is used twice");
            return;
        }
    }

    public override T? TryGet(int id) => dict.TryGetValue(id, out var row) ? row : null;

    public override List<T> GetAll() => [.. dict.Values];
}
