/*
 * Answers for a group of ad units as a whole by asking PlatformController about each unit, and
 * keeps no state of its own.
 */
namespace TellmarAd;

/// <summary>One ad group with its units, in the order in which they are asked.</summary>
public sealed class AdGroupUse(AdGroup adGroup, List<AdUnit> units)
{
    public AdGroup AdGroup => adGroup;

    public bool IsAnyOneReady() => units.Exists(PlatformController.IsReady);

    public bool IsAnyOneInLoad() => units.Exists(PlatformController.IsInLoad);

    public void StartShow()
    {
        // Readiness is asked again here, and the first ready unit in list order wins; if none is
        // ready, only the log line follows.
        if (units.Find(PlatformController.IsReady) is { } unit)
            PlatformController.ShowAd(unit);
        LogTool.Log($"AdGroup{adGroup.Id} StartShow ");
    }

    public void StartLoad()
    {
        // A Waste group loads even while a unit is ready; the others load only when none is.
        var wantsMore = adGroup.LoadType == GroupLoadType.Waste || !IsAnyOneReady();
        var idle = units.FindAll(unit => wantsMore && !PlatformController.IsInLoad(unit));
        idle.ForEach(PlatformController.LoadAd);
        LogTool.Log($"AdGroup{adGroup.Id} startLoad {idle.Count > 0}");
    }
}
