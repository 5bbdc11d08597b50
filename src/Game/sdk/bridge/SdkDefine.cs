namespace QRVSDK;

/// <summary>What the bridge must know of the plug-in that it talks to.</summary>
public static class SdkDefine
{
    /// <summary>Seconds of play between two reports of play time.</summary>
    public const int ReportIntervalTimes = 30;

    /// <summary>The plug-in's class, as its distribution names it; a setting, since it comes with the plug-in.</summary>
    public static string AdsClassName => Settings.Find(nameof(AdsClassName)) ?? "";
}
