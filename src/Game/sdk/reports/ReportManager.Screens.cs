namespace QRVSDK;

// The reports of screens, guides and videos, whose records are filled here.
public sealed partial class ReportManager
{
    /// <param name="lastUiMode">Not reported: the record has no member for it.</param>
    public void NewReportOpenUI(string uiName, string uiMode, string lastUiName, string lastUiMode)
    {
        var record = GetNewReportJsonData<ui_open>();
        (record.ui_name, record.mode_name, record.ui_name_last) = (uiName, uiMode, lastUiName);
        OnNewEvent(record);
    }

    /// <param name="duration">Not reported: the record has no member for it.</param>
    public void NewReportCloseUI(string uiName, int duration, string uiMode)
    {
        var record = GetNewReportJsonData<ui_close>();
        (record.ui_name, record.mode_name) = (uiName, uiMode);
        OnNewEvent(record);
    }

    public void NewReportGuideStart(int guideId, string guideModule, int level) =>
        ReportGuide<guide_start>(CashDataUtility.SDKCashData.StartguideCount, guideId, guideModule, level);

    public void NewReportGuideComplete(int guideId, string guideModule, int level) =>
        ReportGuide<guide_complete>(CashDataUtility.SDKCashData.CompleteguideCount, guideId, guideModule, level);

    public void NewReportGuideSkip(int guideId, string guideModule, int level) =>
        ReportGuide<guide_skip>(CashDataUtility.SDKCashData.CompleteguideCount, guideId, guideModule, level);

    public void NewReportVideoUnable(string videoName) => ReportVideo<video_unable>(videoName);

    public void NewReportVideoNoAds(string videoName) => ReportVideo<video_noAds>(videoName);

    public void NewReportVideoShow(string videoName) => ReportVideo<video_show>(videoName);

    public void NewReportVideoClick(string videoName) => ReportVideo<video_click>(videoName);

    public void NewReportVideoPlay(string videoName) => ReportVideo<video_play>(videoName);

    public void NewReportVideoSuccess(string videoName) => ReportVideo<video_success>(videoName);

    public void NewReportVideoFail(string videoName) => ReportVideo<video_fail>(videoName);

    void ReportGuide<T>(List<GuideCashData>? counts, int guideId, string guideModule, int level)
        where T : GuideRecord, new()
    {
        if (counts is null)
        {
            Log.Info("Report：引导缓存数据未找到");
            return;
        }

        var record = GetNewReportJsonData<T>();
        record.guide_id = $"{guideId}";
        record.guide_count = ++CashData.GetGuideCashData(guideId, counts).count;
        (record.mode_name, record.mode_level) = (guideModule, level);
        OnNewEvent(record);
        CashDataUtility.SaveData();
    }

    void ReportVideo<T>(string videoName)
        where T : VideoRecord, new()
    {
        var record = GetNewReportJsonData<T>();
        (record.video_name, record.mode_name, record.mode_level) = (videoName, Mode, modeLevel);
        OnNewEvent(record);
    }
}
