namespace Tellmar;

/// <summary>The registry of all tables, built once at start-up.</summary>
public sealed class ConfigService
{
    public static readonly ConfigService sharedInstance = new();

    readonly Dictionary<Type, ACategory> allConfig = [];

    public bool IsInit { get; private set; }

    public void PreLoad()
    {
        IsInit = false;
        allConfig.Clear();
        ResourcesService.Instance.LoadBundleAsync(nameof(AssetsBundles.Config));
    }

    /// <summary>Builds the tables from the loaded configuration bundle.</summary>
    public void InitConfig() =>
        InitConfig(name => ResourcesService.Instance.GetAsset(nameof(AssetsBundles.Config)).GetObject(name)?.Text);

    /// <summary>Builds every table for which <paramref name="textOf"/> has a text, asking by the record's name.</summary>
    public void InitConfig(Func<string, string?> textOf)
    {
        if (IsInit)
            return;
        foreach (var table in ACategory.CreateAll())
        {
            if (textOf(table.ConfigType.Name) is not { } text)
                continue;
            table.Read(text);
            table.BeginInit();
            allConfig.Add(table.ConfigType, table);
        }
        IsInit = true;
    }

    /// <summary>The row, or null when the table has none with that id.</summary>
    public T? Get<T>(int id)
        where T : IConfig, new() => Table<T>().TryGet(id);

    /// <summary>A row that the content must have; its absence is an error.</summary>
    public T Require<T>(int id)
        where T : IConfig, new() => Get<T>(id) ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row {id}");

    /// <summary>Like <see cref="Get"/>, but null also when there is no such table.</summary>
    public T? TryGet<T>(int id)
        where T : IConfig, new() => (T?)GetCategory(typeof(T))?.TryGet(id);

    public T[] GetAll<T>()
        where T : IConfig, new() => [.. GetAllList<T>()];

    public List<T> GetAllList<T>()
        where T : IConfig, new() => Table<T>().GetAll();

    public ACategory? GetCategory(Type type) => allConfig.GetValueOrDefault(type);

    ACategory<T> Table<T>()
        where T : IConfig, new() =>
        (ACategory<T>?)GetCategory(typeof(T))
        ?? throw new KeyNotFoundException($"ConfigComponent not found key: {typeof(T).FullName}");
}
