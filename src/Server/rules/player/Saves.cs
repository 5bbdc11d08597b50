namespace Caromancer.Server;

/// <summary>Keeps the texts that the game saves on the server, without reading them.</summary>
sealed class Saves(Player player) : Rules(player)
{
    const int LongestValue = 16 << 10;
    const int LongestKey = 64;
    const int MostKeys = 64;

    [Answers("saveData")]
    public void SaveRecord(CoustomData request)
    {
        Require(request.data.Length is > 0 and <= LongestValue, Code.Malformed);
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
}
