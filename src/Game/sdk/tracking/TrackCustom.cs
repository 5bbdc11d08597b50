namespace Caromancer.Game;

/// <summary>The game's one entry for gameplay reports; whatever is reported before the bridge has started is dropped.</summary>
public static partial class TrackCustom
{
    /// <summary>The kind of the battle started last; most records carry it in place of the game's name.</summary>
    public static string ModelType { get; private set; } = "1";

    /// <summary>The mode of the battle started last.</summary>
    public static string ModelName { get; private set; } = "Main";

    static QRVSdkServices? Sdk => QRVSDKManager.IsStarted ? QRVSdkServices.Instance : null;
    static ChapterConfig? Chapter => LevelService.Instance.ChapterConfig;
    static int MaxChapterIndex => PlayerDataServices.Instance.UnlockMaxChapterIndex;
    static int NowChapterIndex => BattleServices.Instance.InBattle ? Chapter?.Index ?? MaxChapterIndex : 0;
    static int NowLevelIndex => BattleServices.Instance.InBattle ? LevelService.Instance.Level : 0;
    static int MaxLevelIndex => Chapter is null ? 0 : PlayerDataServices.Instance.GetMaxLevelIndex(Chapter.Id);
    static BattlePlace Here => new(ModelType, ModelName, NowChapterIndex, NowLevelIndex, MaxLevelIndex);

    public static bool IsFirstDay() => TimeHelper.ClintNow() == PlayerDataServices.Instance.FirstLoginDay.Value;

    public static void StartGameTrack(string modelName, string modelType)
    {
        (ModelName, ModelType) = (modelName, modelType);
        Log.Info("开始关卡上报");
        Sdk?.ReportGameStartTrack(Here);
    }

    public static void ReportGameProgressTrack() => Sdk?.ReportGameProgressTrack(Here);

    public static void ReportGameReviveTrack() => Sdk?.ReportGameReviveTrack(Here);

    public static void ReportGameQuitTrack() => Sdk?.ReportGameQuitTrack(Here);

    public static void GameFailTrack() => Sdk?.GameFailTrack(Here);

    public static void GameCompleteTrack() => Sdk?.GameCompleteTrack(Here);

    public static void GameNewLevelUnlock() => Sdk?.GameNewLevelUnlock(Here);

    public static void GamePauseTrack()
    {
        if (BattleServices.Instance.CurrentBattle is not null)
            Sdk?.GamePauseTrack(Here);
    }

    public static void GameContinueTrack()
    {
        if (BattleServices.Instance.CurrentBattle is not null)
            Sdk?.GameContinueTrack(Here);
    }

    public static void AdButtonClickTrack(string sceneId) => Sdk?.ReportVideoClickTrack(sceneId);

    public static void AdButtonClickTrackNoAds(string sceneId) => Sdk?.ReportVideoNoAdsTrack(sceneId);

    public static void AdStartShow(string sceneId) => Sdk?.ReportVideoShowTrack(sceneId);

    public static void AdStartPlay(string sceneId) => Sdk?.ReportVideoPlayTrack(sceneId);

    /// <summary>Any kind of advertisement that closed early; the network is not told apart.</summary>
    public static void AdShowFailTrack(AdType adsType, string sceneId, AdPlatform adPlatformType) =>
        Sdk?.ReportVideoFailTrack(sceneId);

    /// <summary>Only a video counts as a success; the network is not told apart.</summary>
    public static void AdShowTrack(AdType adsType, string sceneId, AdPlatform adPlatformType)
    {
        if (adsType == AdType.Video)
            Sdk?.ReportVideoSuccessTrack(sceneId);
    }

    public static void StartGuide(int id)
    {
        Log.Info($"{id}");
        Sdk?.ReportGuideStartTrack(id, ModelName, MaxChapterIndex);
    }

    public static void EndGuide(int id)
    {
        Log.Info($"EndGuide {id}");
        Sdk?.ReportGuideCompleteTrack(id, ModelName, MaxChapterIndex);
    }

    public static void StartPage(UiEnum uiEnum) => Sdk?.OpenWindowTrack(uiEnum);

    public static void EndPage(UiEnum uiEnum) => Sdk?.CloseWindowTrack(uiEnum);

    public static void TrackUIElementUse(UiEnum name, string elementName, bool result) =>
        Sdk?.TrackUIElementUse(name, elementName, result);

    public static void ResDownloadstart(string resName) => ReportResource<QRVSdkServices.res_downloadstart>(resName);

    public static void ResDownloadover(string resName) => ReportResource<QRVSdkServices.res_downloadover>(resName);

    public static void ResDownloadfail(string resName) => ReportResource<QRVSdkServices.res_downloadfail>(resName);

    public static void ResReadFail(string resName) => ReportResource<QRVSdkServices.res_read_fail>(resName);

    // These are sent from inside the loader, whose load must go on whatever becomes of the report.
    static void ReportResource<T>(string resName)
        where T : QRVSdkServices.ResourceRecord, new() => Log.Guard(() => Sdk?.ReportResource<T>(ModelType, resName));
}
