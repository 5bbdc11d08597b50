namespace QRVSDK;

/// <summary>How often one guide has been reported.</summary>
public sealed class GuideCashData
{
    public int guideId;
    public int count;
}

/// <summary>The reports' cache file; each run counts afresh and replaces it.</summary>
public sealed class CashData
{
    public List<string> GameIsplayed = [];
    public string lastGameName = "";
    public List<GuideCashData> StartguideCount = [];
    public List<GuideCashData> CompleteguideCount = [];

    public static GuideCashData GetGuideCashData(int guideId, List<GuideCashData> counts)
    {
        if (counts.Find(entry => entry.guideId == guideId) is { } known)
            return known;
        counts.Add(new GuideCashData { guideId = guideId });
        return counts[^1];
    }

    public void SaveData()
    {
        var text = Json.Write(this);
        Log.Info($"缓存SDK数据:{text}");
        try
        {
            Storage.WriteText($"LocalFile/UserData/{AppSetting.MineGameName}CashData.txt", text);
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning(error.Message);
        }
    }
}
