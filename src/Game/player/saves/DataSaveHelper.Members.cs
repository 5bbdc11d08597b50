/*
 * Reads and writes single members of the two save documents. Scalars are stored as JSON values,
 * while dictionaries and lists are stored as strings holding their own JSON. Getters fall back to
 * the caller's default, and setters change only the document that GetData returns; writing it to
 * disk is a separate step.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Caromancer.Game;

public static partial class DataSaveHelper
{
    /// <summary>
    /// A member holding JSON null counts as present here, yet the getters return the default for
    /// it.
    /// </summary>
    public static bool IsHaveKey(string key, LocalDataType localDataType) => GetData(localDataType).ContainsKey(key);

    public static bool HaveLocalData(string key, LocalDataType localDataType) => IsHaveKey(key, localDataType);

    public static int GetInt(string key, LocalDataType localDataType, int defaultValue) =>
        Get(key, localDataType, defaultValue);

    public static bool GetBool(string key, LocalDataType localDataType, bool defaultValue) =>
        Get(key, localDataType, defaultValue);

    public static string GetString(string key, LocalDataType localDataType, string defaultValue) =>
        Get(key, localDataType, defaultValue);

    public static double GetDouble(string key, LocalDataType localDataType, double defaultValue) =>
        Get(key, localDataType, defaultValue);

    public static void SetInt(string key, int value, LocalDataType localDataType) =>
        GetData(localDataType)[key] = value;

    public static void SetBool(string key, bool value, LocalDataType localDataType) =>
        GetData(localDataType)[key] = value;

    public static void SetString(string key, string value, LocalDataType localDataType) =>
        GetData(localDataType)[key] = value;

    public static void SetDouble(string key, double value, LocalDataType localDataType) =>
        GetData(localDataType)[key] = value;

    public static Dictionary<K, V> GetDic<K, V>(string key, Dictionary<K, V> defaultValue, LocalDataType localDataType)
        where K : notnull
    {
        try
        {
            // Text that can't be parsed is logged and answered with the default, so one damaged
            // member doesn't stop the caller. The default is returned as the same instance, not a
            // copy.
            return GetMapped(key, localDataType, defaultValue);
        }
        catch (JsonException error)
        {
            LogHelper.LogError($"本地数据解析错误\n键:{key}");
            LogHelper.LogError(error.ToString());
            return defaultValue;
        }
    }

    /// <summary>
    /// Unlike GetDic, this lets a JsonException reach the caller.
    /// </summary>
    public static List<T> GetList<T>(string key, List<T> defaultValue, LocalDataType localDataType) =>
        GetMapped(key, localDataType, defaultValue);

    /// <summary>
    /// The text is fixed at this moment; later changes to the dictionary need another call to be
    /// stored.
    /// </summary>
    public static void SetDic<K, V>(string key, Dictionary<K, V> value, LocalDataType localDataType)
        where K : notnull => SetString(key, Json.Write(value), localDataType);

    public static void SetList<T>(string key, List<T> value, LocalDataType localDataType) =>
        SetString(key, Json.Write(value), localDataType);

    /// <summary>
    /// GetValue doesn't convert between kinds: asking for an int where the member holds a string
    /// throws, and the default covers only a missing or null member.
    /// </summary>
    static T Get<T>(string key, LocalDataType localDataType, T defaultValue) =>
        GetData(localDataType)[key] is { } member ? member.GetValue<T>() : defaultValue;

    // A string member prints as its content, and any other as its JSON text.
    static T GetMapped<T>(string key, LocalDataType localDataType, T defaultValue) =>
        GetData(localDataType)[key] is JsonNode member ? Json.Read<T>(member.ToString()) ?? defaultValue : defaultValue;
}
