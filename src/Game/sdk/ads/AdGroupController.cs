using System.Collections;

namespace TellmarAd;

/// <summary>Chooses the advertisement for an ad scene, waits for one to be ready and reports how it ended.</summary>
public sealed class AdGroupController : Singleton<AdGroupController>
{
    // A group at this price is worth waiting for, even while a cheaper one is ready.
    const int PriceWorthWaiting = 10;
    const float TickSeconds = 0.1f;
    const int TicksToWait = 150;
    const int GeneralGroupType = 0;

    readonly GroupDict<int, AdGroupUse> adGroups = [];
    readonly Dictionary<string, AdScene> adScenes = [];
    readonly AdTicker ticker = new SceneObject(nameof(AdGroupController)).KeepAcrossScenes().Add<AdTicker>();
    readonly VideoMilestones videos = new();
    string curSceneId = "";
    Action<bool>? completeAct;
    Action? outTimeOut;
    Routine? waiting;

    public void Init()
    {
        LogTool.Log("AdGroupControllerInit");
        var tables = ConfigService.sharedInstance;
        foreach (var group in tables.GetAllList<AdGroup>().Where(row => row.AdUsePlatform == AdUsePlatform.ANDROID))
            adGroups.AddItem(group.GroupType, new(group, [.. group.Units.Select(tables.Get<AdUnit>).OfType<AdUnit>()]));
        foreach (var scene in tables.GetAllList<AdScene>())
            adScenes.TryAdd(scene.Name, scene);
    }

    /// <summary>An empty scene asks the general groups; an unknown one has no advertisement.</summary>
    public bool IsAnyAdReady(string? sceneId) => GroupsOf(sceneId)?.Exists(group => group.IsAnyOneReady()) ?? false;

    /// <summary>Ends in <paramref name="onComplete"/> when an advertisement was shown, else in <paramref name="onTimeOut"/>.</summary>
    public void StartShow(string sceneId, Action? onWait, Action<bool>? onComplete, Action? onTimeOut)
    {
        LogTool.Log($"sceneId = {sceneId}");
        waiting?.Stop();
        (curSceneId, completeAct, outTimeOut) = (sceneId, onComplete, onTimeOut);
        if (GroupsOf(sceneId) is not { } groups)
        {
            TimeOut();
            return;
        }

        var first = groups.Find(group => group.AdGroup.Price >= PriceWorthWaiting || group.IsAnyOneReady());
        if (first is { AdGroup.Price: < PriceWorthWaiting })
        {
            first.StartShow();
            return;
        }
        onWait?.Invoke();
        waiting = ticker.StartTask(ShowLoad(groups));
    }

    /// <summary>Has the cheap groups load, unless a player is waiting for a show.</summary>
    public void PreLoad()
    {
        if (waiting is null or { IsDone: true })
            StartLoad(
                adGroups.Values.SelectMany(ofType => ofType).Where(group => group.AdGroup.Price <= PriceWorthWaiting)
            );
    }

    /// <param name="unitId">Empty for an interstitial.</param>
    public void OnUnitClosed(string unitId, bool showSuccess)
    {
        LogTool.Log($"OnUnitClosed {unitId} {showSuccess}");
        if (curSceneId != "")
            StartLoad(GroupsOf(curSceneId) ?? []);
        var (sceneId, complete) = (curSceneId, completeAct);
        (completeAct, outTimeOut) = (null, null);
        complete?.Invoke(showSuccess);

        if (!int.TryParse(unitId, out var id) || ConfigService.sharedInstance.Get<AdUnit>(id) is not { } unit)
            return;
        if (unit.Type == AdType.Video)
            videos.Count();
        if (!showSuccess)
        {
            TrackCustom.AdShowFailTrack(sceneId);
            return;
        }
        TrackCustom.AdShowTrack(unit.Type, sceneId);
        TrackEvent.Event("AdsShowSuccessCountPlatform");
    }

    static void StartLoad(IEnumerable<AdGroupUse> groups)
    {
        foreach (var group in groups)
            group.StartLoad();
    }

    IEnumerator ShowLoad(List<AdGroupUse> groups)
    {
        StartLoad(groups);
        for (var tick = 0; tick < TicksToWait; tick++)
        {
            yield return Wait.Seconds(TickSeconds);

            // A group that is still loading keeps its turn until the wait is over.
            var next = groups.Find(group => group.IsAnyOneReady() || group.IsAnyOneInLoad());
            if (next?.IsAnyOneReady() == true)
            {
                next.StartShow();
                yield break;
            }
        }

        if (groups.Find(group => group.IsAnyOneReady()) is { } ready)
        {
            ready.StartShow();
            yield break;
        }
        TrackEvent.Event("AdWaitOutTime60s");
        TimeOut();
    }

    // The completion goes too, or a stray close would reward a video that was never shown.
    void TimeOut()
    {
        var timeOut = outTimeOut;
        (completeAct, outTimeOut) = (null, null);
        timeOut?.Invoke();
    }

    List<AdGroupUse>? GroupsOf(string? sceneId)
    {
        if (string.IsNullOrEmpty(sceneId))
            return adGroups.GetValueOrDefault(GeneralGroupType);
        return adScenes.TryGetValue(sceneId, out var scene) ? adGroups.GetValueOrDefault(scene.GroupType) : null;
    }
}
