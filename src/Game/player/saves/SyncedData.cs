namespace Caromancer.Game;

/// <summary>A flag that the server keeps; one found only in the local document moves there when it is first read.</summary>
public sealed class LocalDataBool_Web(string key, bool defaultValue)
    : LocalData<bool>(key, LocalDataType.Player, defaultValue)
{
    protected override bool LoadValue()
    {
        if (SaveMapDataService.Instance.TryGetData(Key, out string? text))
            return Json.Read<bool>(text);
        if (!DataSaveHelper.IsHaveKey(Key, LocalDataType))
            return DefaultValue;
        bool local = DataSaveHelper.GetBool(Key, LocalDataType, DefaultValue);
        SaveValue(local);
        return local;
    }

    protected override void SaveValue(bool value) => SaveMapDataService.Instance.SaveData(Key, Json.Write(value));
}

/// <summary>A record that the server keeps; one found only in the local document moves there when it is first read.</summary>
public sealed class LocalDataCus_Web<T>(string key, T defaultValue)
    : LocalDataGroup<T>(key, LocalDataType.Player, defaultValue)
{
    protected override T LoadValue()
    {
        if (SaveMapDataService.Instance.TryGetData(Key, out string? text))
            return Json.Read<T>(text)!;
        text = DataSaveHelper.GetString(Key, LocalDataType, "");
        if (text == "")
            return DefaultValue;
        var local = Json.Read<T>(text)!;
        SaveValue(local);
        return local;
    }

    protected override void SaveValue(T value) => SaveMapDataService.Instance.SaveData(Key, Json.Write(value));
}
