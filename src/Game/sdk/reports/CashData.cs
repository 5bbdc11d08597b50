namespace QRVSDK;

/// <summary>How often one guide has been reported.</summary>
public sealed class GuideCashData
{
    public int guideId;
    public int count;
}

/// <summary>What the reports remember: the games that were started, and how often each guide was reported.</summary>
public sealed class CashData
{
    public List<string> GameIsplayed = [];
    public string lastGameName = "";
    public List<GuideCashData>? StartguideCount = [];
    public List<GuideCashData>? CompleteguideCount = [];

    public static GuideCashData GetGuideCashData(int guideId, List<GuideCashData> counts)
    {
        if (counts.Find(entry => entry.guideId == guideId) is { } known)
            return known;
        counts.Add(new GuideCashData { guideId = guideId });
        return counts[^1];
    }
}
