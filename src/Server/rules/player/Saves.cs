using System.Text.Json;

namespace Caromancer.Server;

/// <summary>Keeps the texts that the game saves on the server, reading only that the record is a JSON object.</summary>
sealed class Saves(Player player) : Rules(player)
{
    const int LongestValue = 16 << 10;
    const int LongestKey = 64;
    const int MostKeys = 64;

    [Answers("saveData")]
    public void SaveRecord(CoustomData request)
    {
        Require(request.data.Length is > 0 and <= LongestValue && IsObject(request.data), Code.Malformed);
        if (Player.TryWrite("record"))
            Account.CustomData = request.data;
    }

    [Answers("saveMapData")]
    public void SaveKey(SaveMapData_Send request)
    {
        Require(request.key.Length is > 0 and <= LongestKey && request.value.Length <= LongestValue, Code.Malformed);
        if (Player.TryWrite($"key {request.key}"))
            Account.SavedKeys[request.key] = request.value;
        Require(Account.SavedKeys.Count <= MostKeys, Code.Malformed);
    }

    // The login hands the record back as it is, and the game reads it as an object.
    static bool IsObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
