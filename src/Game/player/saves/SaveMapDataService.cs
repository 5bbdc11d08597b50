using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

/// <summary>The map of texts that the server sends at login and is told every change of.</summary>
public sealed class SaveMapDataService : Singleton<SaveMapDataService>
{
    Dictionary<string, string> webData = [];

    public void SyncWeb_Data(string? data) =>
        webData = string.IsNullOrEmpty(data) ? [] : Json.Read<Dictionary<string, string>>(data) ?? [];

    public void SaveData(string key, string value)
    {
        ServerHelper.saveMapData(key, value);
        webData[key] = value;
    }

    public bool TryGetData(string key, [NotNullWhen(true)] out string? value) => webData.TryGetValue(key, out value);
}
