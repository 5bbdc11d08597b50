/*
 * Turns gameplay moments into typed records and hands them to ReportManager. StartGameTrack stores
 * the mode and kind of a battle, and later level, guide and download records read them, so it has
 * to run before the other reports of that battle. Level fills the records about a battle, ad
 * reports pass only their scene to the manager, and screen and download records go through Report.
 * Until QRVSDKManager has started, Reports is null and no record is built or sent.
 */
namespace Caromancer.Game;

/// <summary>The game's one entry for gameplay reports; whatever is reported before the bridge has started is dropped.</summary>
public static partial class TrackCustom
{
    /// <summary>The kind of the battle started last; most records carry it in place of the game's name.</summary>
    public static string ModelType { get; private set; } = "1";

    /// <summary>The mode of the battle started last.</summary>
    public static string ModelName { get; private set; } = "Main";

    /// <summary>
    /// Looked up on each access, so reporting begins as soon as the SDK has started. When it is
    /// null, the ?. operator skips the arguments as well, which is why Level can use
    /// ReportManager.Instance without a check of its own.
    /// </summary>
    static ReportManager? Reports => QRVSDKManager.IsStarted ? ReportManager.Instance : null;
    static ChapterConfig? Chapter => LevelService.Instance.ChapterConfig;
    static int MaxChapterIndex => PlayerDataServices.Instance.UnlockMaxChapterIndex;
    /// <summary>
    /// Zero outside a battle. In a battle with chapter index 3 it gives 3; with no chapter config
    /// and chapter 5 as the highest unlocked it gives 5.
    /// </summary>
    static int NowChapterIndex => BattleServices.Instance.InBattle ? Chapter?.Index ?? MaxChapterIndex : 0;
    static int NowLevelIndex => BattleServices.Instance.InBattle ? LevelService.Instance.Level : 0;
    /// <summary>
    /// Unlike the two values above, this one does not depend on a battle being in progress, only on
    /// a chapter being set.
    /// </summary>
    static int MaxLevelIndex => Chapter is null ? 0 : PlayerDataServices.Instance.GetMaxLevelIndex(Chapter.Id);

    /// <summary>
    /// The pair is stored first because Level copies it into the start record, and it is stored
    /// even while reporting is not yet possible.
    /// </summary>
    public static void StartGameTrack(string modelName, string modelType)
    {
        (ModelName, ModelType) = (modelName, modelType);
        Log.Info("开始关卡上报");
        Reports?.StartGameModel(modelName);
        Reports?.NewReportGameStart(Level<game_start>());
    }

    public static void ReportGameProgressTrack() => Reports?.NewReportGameProgress(Level<game_progress>());

    public static void ReportGameReviveTrack() => Reports?.NewReportGameRevive(Level<game_revive>());

    public static void ReportGameQuitTrack() => Reports?.NewReportGameQuit(Level<game_quit>());

    public static void GamePauseTrack()
    {
        if (BattleServices.Instance.CurrentBattle is not null)
            Reports?.NewReportGamePause(Level<game_pause>());
    }

    public static void GameContinueTrack()
    {
        if (BattleServices.Instance.CurrentBattle is not null)
            Reports?.NewReportGameContinue(Level<game_continue>());
    }

    public static void GameFailTrack()
    {
        // The fail record goes out before the manager is switched to NoMode. ModelName and
        // ModelType are left alone, so later records still carry this battle's values until the
        // next StartGameTrack.
        Reports?.NewReportGameFail(Level<game_fail>());
        Reports?.StartGameModel(AppSetting.NoMode);
    }

    public static void GameCompleteTrack()
    {
        Reports?.NewReportGameComplete(Level<game_complete>());
        Reports?.StartGameModel(AppSetting.NoMode);
    }

    public static void GameNewLevelUnlock() => Reports?.OnNewEvent(Level<game_unlock>());

    public static void AdButtonClickTrack(string sceneId) => Reports?.NewReportVideo<video_click>(sceneId);

    public static void AdButtonClickTrackNoAds(string sceneId) => Reports?.NewReportVideo<video_noAds>(sceneId);

    public static void AdStartShow(string sceneId) => Reports?.NewReportVideo<video_show>(sceneId);

    public static void AdStartPlay(string sceneId) => Reports?.NewReportVideo<video_play>(sceneId);

    public static void AdShowTrack(AdType adsType, string sceneId)
    {
        // Other ad types leave no success record here.
        if (adsType == AdType.Video)
            Reports?.NewReportVideo<video_success>(sceneId);
    }

    public static void AdShowFailTrack(string sceneId) => Reports?.NewReportVideo<video_fail>(sceneId);

    public static void StartGuide(int id) => Reports?.NewReportGuideStart(id, ModelName, MaxChapterIndex);

    public static void EndGuide(int id)
    {
        Log.Info($"EndGuide {id}");
        Reports?.NewReportGuideComplete(id, ModelName, MaxChapterIndex);
    }

    public static void StartPage(UiEnum uiEnum) => ReportScreen<ui_open>(record => record.ui_name = $"{uiEnum}");

    public static void EndPage(UiEnum uiEnum) => ReportScreen<ui_close>(record => record.ui_name = $"{uiEnum}");

    public static void TrackUIElementUse(UiEnum name, string elementName, bool result) =>
        ReportScreen<element_use>(record =>
            (record.ui_name, record.element_name, record._result) = ($"{name}", elementName, result)
        );

    public static void ResDownloadstart(string resName) =>
        Report<res_downloadstart>(record => record.gameres_name = resName);

    public static void ResDownloadover(string resName) =>
        Report<res_downloadover>(record => record.gameres_name = resName);

    static T Level<T>()
        where T : LevelRecord, new()
    {
        var record = ReportManager.Instance.GetNewReportJsonData<T>();
        record.game_name = ModelType;
        record.mode_name = ModelName;
        record.mode_level = NowChapterIndex;
        record.mode_currentnum = NowLevelIndex;
        record.mode_maxnum = MaxLevelIndex;
        return record;
    }

    /// <param name="againWithSuffix">Sends the record a second time, with this after its key.</param>
    static void Report<T>(Action<T> fill, string? againWithSuffix = null)
        where T : NewReportJsonPropertiesBase, new()
    {
        if (Reports is not { } reports)
            return;

        var record = reports.GetNewReportJsonData<T>();
        record.game_name = ModelType;
        // Runs after game_name is set, so a caller's fill can replace it; ReportScreen relies on
        // this order.
        fill(record);
        reports.OnNewEvent(record);
        if (againWithSuffix is not null)
            reports.OnNewEvent(record, againWithSuffix);
    }

    static void ReportScreen<T>(Action<T> fill)
        where T : NewReportJsonPropertiesBase, new()
    {
        // Needs QRVSdkServices initialised in addition to the check in Report. Joined delegates
        // run from left to right after Report has set ModelType, so game_name ends up as
        // MineGameName.
        if (QRVSdkServices.Instance.IsInit)
            Report(fill + (record => record.game_name = AppSetting.MineGameName));
    }
}
