namespace QRVSDK;

/// <summary>Hands events to the plug-in: typed records as JSON, and the older plain counts and durations.</summary>
public sealed partial class ReportManager : Singleton<ReportManager>
{
    const int ReportIntervalTimes = 30;

    readonly Dictionary<Type, NewReportJsonPropertiesBase> records = [];
    readonly CashData cashData = new();
    int? modeTimer;

    static string GameName => AppSetting.MineGameName;
    static string Mode => AppSetting.mineGameModelName;

    /// <summary>The one record of its class, to be filled and sent at once.</summary>
    public T GetNewReportJsonData<T>(bool clearProperties = true)
        where T : NewReportJsonPropertiesBase, new()
    {
        if (!records.TryGetValue(typeof(T), out var record))
            records[typeof(T)] = record = new T();
        record.game_name = GameName;
        if (clearProperties)
            record.ClearProperties();
        return (T)record;
    }

    /// <param name="endDescribe">Appended to the event's key.</param>
    public void OnNewEvent(NewReportJsonPropertiesBase record, string endDescribe = "")
    {
        var key = record.GetEventKey() + endDescribe;
        var json = record.ToJson();
        Log.Info($"上报：OnNewEvent:key[{key}]--JsonProperties[{json}]");
        Plugin.Current?.OnNewEvent(key, json);
    }

    /// <summary>Leaves the current mode, reporting its last seconds, and enters another or <see cref="AppSetting.NoMode"/>.</summary>
    public void StartGameModel(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("切换模式失败，模式名称为空字符串");
            return;
        }
        if (modeTimer is { } running)
        {
            Log.Info($"离开模式[{Mode}]");
            TimeModule.Instance.RemoveLoopTimer(running, ReportGameModelPlayTime);
        }

        AppSetting.mineGameModelName = name;
        OnEvenToOnlyOnce($"playpeople_{GameName}", name);
        var record = GetNewReportJsonData<mode_start>();
        record.mode_name = name;
        OnNewEvent(record);
        Log.Info($"开始模式[{name}]");
        modeTimer =
            name == AppSetting.NoMode
                ? null
                : TimeModule.Instance.AddLoopTimer(ReportIntervalTimes, ReportGameModelPlayTime);
    }

    public void NewReportGuideStart(int guideId, string guideModule, int level) =>
        ReportGuide<guide_start>(cashData.StartguideCount, guideId, guideModule, level);

    public void NewReportGuideComplete(int guideId, string guideModule, int level) =>
        ReportGuide<guide_complete>(cashData.CompleteguideCount, guideId, guideModule, level);

    public void NewReportVideo<T>(string videoName)
        where T : VideoRecord, new()
    {
        var record = GetNewReportJsonData<T>();
        (record.video_name, record.mode_name, record.mode_level) = (videoName, Mode, modeLevel);
        OnNewEvent(record);
    }

    void ReportGuide<T>(List<GuideCashData> counts, int guideId, string guideModule, int level)
        where T : GuideRecord, new()
    {
        var record = GetNewReportJsonData<T>();
        record.guide_id = $"{guideId}";
        record.guide_count = ++CashData.GetGuideCashData(guideId, counts).count;
        (record.mode_name, record.mode_level) = (guideModule, level);
        OnNewEvent(record);
        cashData.SaveData();
    }

    void ReportGameModelPlayTime(int seconds)
    {
        var record = GetNewReportJsonData<mode_gaming>();
        (record.mode_name, record._duration) = (Mode, seconds);
        OnNewEvent(record);

        var (key, milliseconds) = ($"playtime_{GameName}", seconds * 1000);
        Log.Info($"调用代理层ReportGameTimes:key[{key}]--ms[{milliseconds}]--label[{Mode}]");
        Plugin.Current?.OnDuration(key, Mode, milliseconds);
    }

    static void ReportEvent(string key, string label)
    {
        Log.Info($"上报：ReportEvent:key[{key}]--label[{label}]--count[0]");
        Plugin.Current?.OnEvent(key, label, 0);
    }

    static void OnEvenToOnlyOnce(string key, string label)
    {
        Log.Info($"上报：OnEvenToOnlyOnce:key[{key}]--label[{label}]--count[1]");
        Plugin.Current?.OnEventOnlyOnce(key, label, 1);
    }
}
