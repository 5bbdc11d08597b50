namespace TellmarAd;

/// <summary>Routes an ad unit to its network. Only the plug-in's is served; every other is inert.</summary>
public static class PlatformController
{
    public static bool IsReady(AdUnit unit) => IsServed(unit) && QRVAdController.Instance.IsAdReady(unit.Type);

    /// <summary>The plug-in loads by itself, so its units always count as loading.</summary>
    public static bool IsInLoad(AdUnit unit) => IsServed(unit) && QRVAdController.Instance.IsInLoad(unit.Type);

    public static void ShowAd(AdUnit unit)
    {
        if (IsServed(unit))
            QRVAdController.Instance.ShowAds($"{unit.Id}", unit.Type);
    }

    public static void LoadAd(AdUnit unit) => LogTool.Log($"LoadAd{unit.PlacementId}");

    static bool IsServed(AdUnit unit) => unit.Platform == AdPlatform.QRV;
}
