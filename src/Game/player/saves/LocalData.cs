namespace Caromancer.Game;

/// <summary>A typed handle on one key of a save document: read on first use, cached, and written at every change.</summary>
public abstract class LocalData<T>(string key, LocalDataType localDataType, T defaultValue)
{
    T cached = default!;
    int? loadedGeneration;

    public string Key => key;
    public LocalDataType LocalDataType => localDataType;
    public virtual T DefaultValue => defaultValue;

    public T Value
    {
        get
        {
            int generation = DataSaveHelper.Generation(localDataType);
            if (loadedGeneration != generation)
            {
                Cache = LoadValue();
                loadedGeneration = generation;
            }
            return Cache;
        }
        set
        {
            Cache = value;
            SaveValue(value);
        }
    }

    protected virtual T Cache
    {
        get => cached;
        set => cached = value;
    }

    public override string ToString() => $"{Value}";

    protected abstract T LoadValue();

    protected abstract void SaveValue(T value);
}

/// <summary>A handle whose value is an object that is changed in place and then saved.</summary>
public abstract class LocalDataGroup<T>(string key, LocalDataType localDataType, T defaultValue)
    : LocalData<T>(key, localDataType, defaultValue)
{
    readonly string defaultText = Json.Write(defaultValue);

    // A new object each time: one that was changed in place would carry its contents to the next account.
    public override T DefaultValue => Json.Read<T>(defaultText)!;

    public void Save() => SaveValue(Value);
}
