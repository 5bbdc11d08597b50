/*
 * Reports what happens in battles, videos, guides, screens and bundle loading by way of
 * ReportManager. Battle events pass a BattlePlace through Logged, Level and Record, which add a
 * log line, the place in the mode and the mode's type. The filled record then goes to the
 * manager's method for that event. Starting a battle also sets the manager's mode, and failing or
 * completing one sets it to NoMode, so the order of those calls matters.
 */
using System.Runtime.CompilerServices;

namespace Caromancer.Game;

// Fills the records of battles, videos, guides, screens and bundles.
public sealed partial class QRVSdkServices
{
    static ReportManager Reports => ReportManager.Instance;

    public void ReportGameStartTrack(BattlePlace at)
    {
        // Set ahead of the start report, just as the reports of failure and completion go out
        // before the mode becomes NoMode.
        Reports.StartGameModel(at.ModelName);
        Reports.NewReportGameStart(Logged<game_start>(at), at.ChapterIndex);
    }

    public void ReportGameProgressTrack(BattlePlace at) => Reports.NewReportGameProgress(Logged<game_progress>(at));

    public void ReportGameReviveTrack(BattlePlace at) => Reports.NewReportGameRevive(Logged<game_revive>(at));

    public void ReportGameQuitTrack(BattlePlace at) => Reports.NewReportGameQuit(Logged<game_quit>(at));

    public void GamePauseTrack(BattlePlace at) => Reports.NewReportGamePause(Logged<game_pause>(at));

    public void GameContinueTrack(BattlePlace at) => Reports.NewReportGameContinue(Logged<game_continue>(at));

    public void GameFailTrack(BattlePlace at)
    {
        Reports.NewReportGameFail(Logged<game_fail>(at), at.ChapterIndex);
        Reports.StartGameModel(AppSetting.NoMode);
    }

    public void GameCompleteTrack(BattlePlace at)
    {
        Reports.NewReportGameComplete(Logged<game_complete>(at), at.ChapterIndex);
        Reports.StartGameModel(AppSetting.NoMode);
    }

    /// <summary>
    /// An event of the game's own, so it goes through NewReportCustomize; it calls Level directly
    /// and writes no log line.
    /// </summary>
    public void GameNewLevelUnlock(BattlePlace at) => Reports.NewReportCustomize(Level<game_unlock>(at));

    public void ReportVideoNoAdsTrack(string videoName) => Reports.NewReportVideoNoAds(videoName);

    public void ReportVideoShowTrack(string videoName) => Reports.NewReportVideoShow(videoName);

    public void ReportVideoClickTrack(string videoName) => Reports.NewReportVideoClick(videoName);

    public void ReportVideoPlayTrack(string videoName) => Reports.NewReportVideoPlay(videoName);

    public void ReportVideoSuccessTrack(string videoName) => Reports.NewReportVideoSuccess(videoName);

    public void ReportVideoFailTrack(string videoName) => Reports.NewReportVideoFail(videoName);

    /// <summary>
    /// TrackCustom passes the highest unlocked chapter here, not the one being played.
    /// </summary>
    public void ReportGuideStartTrack(int id, string modelName, int chapterIndex) =>
        Reports.NewReportGuideStart(id, modelName, chapterIndex);

    public void ReportGuideCompleteTrack(int id, string modelName, int chapterIndex) =>
        Reports.NewReportGuideComplete(id, modelName, chapterIndex);

    public void OpenWindowTrack(UiEnum screen)
    {
        if (isInit)
            Reports.NewReportOpenUI($"{screen}", "", "", "");
    }

    public void CloseWindowTrack(UiEnum screen)
    {
        if (isInit)
            Reports.NewReportCloseUI($"{screen}", 0, "");
    }

    public void TrackUIElementUse(UiEnum screen, string elementName, bool result)
    {
        // Taken straight from the manager and not through Record, so game_name is not filled in
        // here.
        var record = Reports.GetNewReportJsonData<element_use>();
        (record.ui_name, record.element_name, record._result) = ($"{screen}", elementName, result);
        Reports.NewReport_element_use(record);
    }

    public void ReportResource<T>(string modelType, string resName)
        where T : ResourceRecord, new()
    {
        var record = Record<T>(modelType);
        record.gameres_name = resName;
        Reports.NewReportCustomize(record);
    }

    /// <summary>
    /// The compiler puts in the calling method's name, so call this from the public method itself:
    /// a helper in between would be logged in its place.
    /// </summary>
    static T Logged<T>(BattlePlace at, [CallerMemberName] string operation = "")
        where T : LevelRecord, new()
    {
        Log.Info($"{operation} {at}");
        return Level<T>(at);
    }

    /// <summary>
    /// Despite its name, mode_level is the chapter: level 3 of 10 in chapter 2 gives mode_level 2,
    /// mode_currentnum 3 and mode_maxnum 10.
    /// </summary>
    static T Level<T>(BattlePlace at)
        where T : LevelRecord, new()
    {
        var record = Record<T>(at.ModelType);
        (record.mode_name, record.mode_level) = (at.ModelName, at.ChapterIndex);
        (record.mode_currentnum, record.mode_maxnum) = (at.LevelIndex, at.MaxLevelIndex);
        return record;
    }

    static T Record<T>(string modelType)
        where T : NewReportJsonPropertiesBase, new()
    {
        var record = Reports.GetNewReportJsonData<T>();
        record.game_name = modelType;
        return record;
    }
}
