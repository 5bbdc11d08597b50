namespace QRVSDK;

/// <summary>Which of the two ways of reporting events are in use.</summary>
public enum UseReportType
{
    OldReport,
    NewReport,
    ALL,
}

/// <summary>Hands events to the plug-in: typed records as JSON, and the older plain counts and durations.</summary>
public sealed partial class ReportManager : Singleton<ReportManager>
{
    /// <summary>Both ways are in use in every build.</summary>
    public static readonly UseReportType useReportType = UseReportType.ALL;

    readonly Dictionary<Type, NewReportJsonProperties> dicJsonData = [];

    /// <summary>The plain counts, once-only events and durations.</summary>
    static bool isUseOldReport => useReportType is UseReportType.OldReport or UseReportType.ALL;

    /// <summary>The typed records, sent as JSON.</summary>
    static bool isUseNewReport => useReportType is UseReportType.NewReport or UseReportType.ALL;

    static string GameName => AppSetting.MineGameName;
    static string Mode => AppSetting.mineGameModelName;

    /// <summary>The one record of its class, to be filled and sent at once.</summary>
    /// <param name="isNew">Gives a record of the caller's own, if the shared one already exists.</param>
    public T GetNewReportJsonData<T>(bool clearProperties = true, bool isNew = false)
        where T : NewReportJsonPropertiesBase, new()
    {
        if (!dicJsonData.TryGetValue(typeof(T), out var record))
            dicJsonData[typeof(T)] = record = new T();
        else if (isNew)
            record = new T();

        record.game_name = GameName;
        if (clearProperties)
            record.ClearProperties();
        return (T)record;
    }

    public void ReportEvent(string key, string label, int count = 0)
    {
        if (!isUseOldReport)
            return;
        Log.Info($"上报：ReportEvent:key[{key}]--label[{label}]--count[{count}]");
        AppUserManager.Instance.OnEvent(key, label, count);
    }

    public void OnEvenToOnlyOnce(string key, string label, int count = 1)
    {
        if (!isUseOldReport)
            return;
        Log.Info($"上报：OnEvenToOnlyOnce:key[{key}]--label[{label}]--count[{count}]");
        AppUserManager.Instance.OnEventOnlyOnce(key, label, count);
    }

    static void ReportGameTimes(string key, int seconds, string label)
    {
        if (!isUseOldReport)
            return;
        var milliseconds = seconds * (int)TimeSpan.MillisecondsPerSecond;
        Log.Info($"调用代理层ReportGameTimes:key[{key}]--ms[{milliseconds}]--label[{label}]");
        AppUserManager.Instance.OnDuration(key, label, milliseconds);
    }

    static void OnNewEvent(NewReportJsonPropertiesBase record, string endDescribe = "")
    {
        if (!isUseNewReport)
            return;
        var (key, json) = (record.GetEventKey() + endDescribe, record.ToJson());
        Log.Info($"上报：OnNewEvent:key[{key}]--JsonProperties[{json}]");
        AppUserManager.Instance.OnNewEvent(key, json);
    }

    static void OnNewEventOnlyOnce(NewReportJsonPropertiesBase record)
    {
        if (!isUseNewReport)
            return;
        var (key, json) = (record.GetEventKey(), record.ToJson());
        Log.Info($"上报：OnNewEventOnlyOnce:key[{key}]--JsonProperties[{json}]");
        AppUserManager.Instance.OnNewEventOnlyOnce(key, json);
    }

    static int StartPlayTimer(Action<int> onSeconds) =>
        TimeModule.Instance.AddLoopTimer(SdkDefine.ReportIntervalTimes, onSeconds, useGamePause: true);
}
