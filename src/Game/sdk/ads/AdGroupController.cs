namespace TellmarAd;

/// <summary>Chooses the advertisement for an ad scene, waits for one to be ready and reports how it ended.</summary>
public sealed class AdGroupController : Singleton<AdGroupController>
{
    // A group at this price is worth waiting for, even while a cheaper one is ready.
    const int PriceWorthWaiting = 10;
    const int WaitSeconds = 15;
    const int GeneralGroupType = 0;

    readonly GroupDict<int, AdGroupUse> adGroups = [];
    readonly Dictionary<string, AdScene> adScenes = [];
    readonly AdTicker ticker = new SceneObject(nameof(AdGroupController)).KeepAcrossScenes().Add<AdTicker>();
    readonly VideoMilestones videos = new();
    string curSceneId = "";
    Action<bool>? completeAct;
    Action? outTimeOut;
    Action? waitShowLoad;

    static ConfigService Tables => ConfigService.sharedInstance;

    public void Init()
    {
        LogTool.Log("AdGroupControllerInit");
        InitAdGroup();
        InitAdScene();
    }

    /// <summary>An empty scene asks the general groups; an unknown one has no advertisement.</summary>
    public bool IsAnyAdReady(string? sceneId) => GroupsOf(sceneId)?.Exists(group => group.IsAnyOneReady()) ?? false;

    /// <summary>Ends in <paramref name="onComplete"/> when an advertisement was shown, else in <paramref name="onTimeOut"/>.</summary>
    public void StartShow(string sceneId, Action? onWait, Action<bool>? onComplete, Action? onTimeOut)
    {
        LogTool.Log($"sceneId = {sceneId}");
        CancelWait();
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
        ShowLoad(groups);
    }

    /// <summary>Has the cheap groups load, unless a player is waiting for a show.</summary>
    public void PreLoad()
    {
        if (waitShowLoad is null)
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

        if (!int.TryParse(unitId, out var id) || Tables.Get<AdUnit>(id) is not { } unit)
            return;
        if (unit.Type == AdType.Video)
            videos.Count();
        if (!showSuccess)
        {
            TrackCustom.AdShowFailTrack(unit.Type, sceneId, unit.Platform);
            return;
        }
        TrackCustom.AdShowTrack(unit.Type, sceneId, unit.Platform);
        TrackEvent.Event("AdsShowSuccessCountPlatform");
    }

    void InitAdGroup()
    {
        foreach (var group in Tables.GetAllList<AdGroup>().Where(row => row.AdUsePlatform == AdUsePlatform.ANDROID))
            adGroups.AddItem(group.GroupType, new(group, [.. group.Units.Select(Tables.Get<AdUnit>).OfType<AdUnit>()]));
    }

    void InitAdScene() => Tables.GetAllList<AdScene>().ForEach(scene => adScenes.TryAdd(scene.Name, scene));

    static void StartLoad(IEnumerable<AdGroupUse> groups)
    {
        foreach (var group in groups)
            group.StartLoad();
    }

    void ShowLoad(List<AdGroupUse> groups)
    {
        StartLoad(groups);
        var ticksLeft = WaitSeconds * AdTicker.TicksPerSecond;
        waitShowLoad = () => TryShow(groups, isLastTry: --ticksLeft <= 0);
        ticker.AddAction(waitShowLoad);
    }

    // A group that is still loading keeps its turn until the wait is over.
    void TryShow(List<AdGroupUse> groups, bool isLastTry)
    {
        var next = groups.Find(group => group.IsAnyOneReady() || (!isLastTry && group.IsAnyOneInLoad()));
        if (next?.IsAnyOneReady() == true)
        {
            CancelWait();
            next.StartShow();
        }
        else if (isLastTry)
        {
            TrackEvent.Event("AdWaitOutTime60s");
            CancelWait();
            TimeOut();
        }
    }

    void CancelWait()
    {
        if (waitShowLoad is not null)
            ticker.RemoveAction(waitShowLoad);
        waitShowLoad = null;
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
