namespace TellmarAd;

/// <summary>One ad group with its units, in the order in which they are asked.</summary>
public sealed class AdGroupUse(AdGroup adGroup, List<AdUnit> units)
{
    public AdGroup AdGroup => adGroup;

    public bool IsAnyOneReady() => units.Exists(IsReady);

    /// <summary>The plug-in loads by itself, so its units always count as loading; other networks are inert.</summary>
    public bool IsAnyOneInLoad() => units.Exists(unit => unit.Platform == AdPlatform.QRV);

    public void StartShow()
    {
        if (units.Find(IsReady) is { } unit)
            QRVAdController.Instance.ShowAds($"{unit.Id}", unit.Type);
        Log.Info($"AdGroup{adGroup.Id} StartShow ");
    }

    static bool IsReady(AdUnit unit) =>
        unit.Platform == AdPlatform.QRV && QRVAdController.Instance.IsAdReady(unit.Type);
}
