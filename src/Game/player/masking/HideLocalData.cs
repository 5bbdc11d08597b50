namespace Caromancer.Game;

/// <summary>A handle whose cache is masked, while the document holds the plain value.</summary>
public abstract class HideLocalData<THide, T>(string key, LocalDataType localDataType, T defaultValue)
    : LocalData<T>(key, localDataType, defaultValue)
    where THide : HideValue<T>
{
    THide? holder;

    protected override T Cache
    {
        get => holder!.Value;
        set => holder = GetValue(value);
    }

    protected abstract THide GetValue(T value);
}

/// <summary>A saved integer that is masked in memory.</summary>
public sealed class HideLocalDataInt(string key, LocalDataType localDataType, int defaultValue)
    : HideLocalData<HideInt, int>(key, localDataType, defaultValue)
{
    public static implicit operator int(HideLocalDataInt handle) => handle.Value;

    protected override HideInt GetValue(int value) => new(value);

    protected override int LoadValue() => DataSaveHelper.GetInt(Key, LocalDataType, DefaultValue);

    protected override void SaveValue(int value) => DataSaveHelper.SetInt(Key, value, LocalDataType);
}
