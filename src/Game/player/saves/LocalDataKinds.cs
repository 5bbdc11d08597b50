/*
 * Binds each kind of saved value to its DataSaveHelper getter and setter, while LocalData and
 * LocalDataGroup supply the caching. Reading Value calls LoadValue once per Generation of the
 * document, and assigning it calls SaveValue. The record, dictionary and list kinds hand out the
 * cached object itself, so a change made inside it reaches the document only through Save or an
 * assignment. Check the parameter order when adding a handle: the integer, text and decimal kinds
 * take the document type before the default, the others after it.
 */
namespace Caromancer.Game;

/// <summary>A saved integer.</summary>
public sealed class LocalDataInt(string key, LocalDataType localDataType, int defaultValue)
    : LocalData<int>(key, localDataType, defaultValue)
{
    /// <summary>
    /// Goes through Value, so a handle used as a plain int may load from the document and follows a
    /// change of account.
    /// </summary>
    public static implicit operator int(LocalDataInt handle) => handle.Value;

    protected override int LoadValue() => DataSaveHelper.GetInt(Key, LocalDataType, DefaultValue);

    protected override void SaveValue(int value) => DataSaveHelper.SetInt(Key, value, LocalDataType);
}

/// <summary>A saved flag.</summary>
public sealed class LocalDataBool(string key, bool defaultValue, LocalDataType localDataType)
    : LocalData<bool>(key, localDataType, defaultValue)
{
    public static implicit operator bool(LocalDataBool handle) => handle.Value;

    protected override bool LoadValue() => DataSaveHelper.GetBool(Key, LocalDataType, DefaultValue);

    protected override void SaveValue(bool value) => DataSaveHelper.SetBool(Key, value, LocalDataType);
}

/// <summary>A saved text.</summary>
public sealed class LocalDataString(string key, LocalDataType localDataType, string defaultValue)
    : LocalData<string>(key, localDataType, defaultValue)
{
    public static implicit operator string(LocalDataString handle) => handle.Value;

    protected override string LoadValue() => DataSaveHelper.GetString(Key, LocalDataType, DefaultValue);

    protected override void SaveValue(string value) => DataSaveHelper.SetString(Key, value, LocalDataType);
}

/// <summary>A saved decimal number.</summary>
public sealed class LocalDataDouble(string key, LocalDataType localDataType, int defaultValue)
    : LocalData<double>(key, localDataType, defaultValue)
{
    /// <summary>
    /// The default is declared as an int and widened here, so a fractional default can't be given.
    /// </summary>
    protected override double LoadValue() => DataSaveHelper.GetDouble(Key, LocalDataType, DefaultValue);

    protected override void SaveValue(double value) => DataSaveHelper.SetDouble(Key, value, LocalDataType);
}

/// <summary>A saved record.</summary>
public sealed class LocalDataCus<T>(string key, T defaultValue, LocalDataType localDataType)
    : LocalDataGroup<T>(key, localDataType, defaultValue)
{
    /// <summary>
    /// Empty text is also the fallback asked for, so a missing record and an empty one both give a
    /// fresh DefaultValue.
    /// </summary>
    protected override T LoadValue() =>
        DataSaveHelper.GetString(Key, LocalDataType, "") is { Length: > 0 } text ? Json.Read<T>(text)! : DefaultValue;

    protected override void SaveValue(T value) => DataSaveHelper.SetString(Key, Json.Write(value), LocalDataType);
}

/// <summary>A saved dictionary.</summary>
public sealed class LocalDataDic<K, V>(string key, Dictionary<K, V> defaultValue, LocalDataType localDataType)
    : LocalDataGroup<Dictionary<K, V>>(key, localDataType, defaultValue)
    where K : notnull
{
    /// <summary>
    /// DefaultValue builds a new dictionary at each load, so changing the returned one in place
    /// leaves the default as it was.
    /// </summary>
    protected override Dictionary<K, V> LoadValue() => DataSaveHelper.GetDic(Key, DefaultValue, LocalDataType);

    protected override void SaveValue(Dictionary<K, V> value) => DataSaveHelper.SetDic(Key, value, LocalDataType);
}

/// <summary>A saved list.</summary>
public sealed class LocalDataList<T>(string key, List<T> defaultValue, LocalDataType localDataType)
    : LocalDataGroup<List<T>>(key, localDataType, defaultValue)
{
    protected override List<T> LoadValue() => DataSaveHelper.GetList(Key, DefaultValue, LocalDataType);

    protected override void SaveValue(List<T> value) => DataSaveHelper.SetList(Key, value, LocalDataType);
}
