namespace Tellmar;

/// <summary>The present moment and the present day, as the game server reckons them.</summary>
public static partial class TimeHelper
{
    public const int OneDayMax = 86400;
    const int SecondsPerHour = 3600;
    const int SyncTimeoutSeconds = 10;
    const float RetrySeconds = 2;

    static DateTime netTime;
    static long webTimeOffset;
    static bool isInGetTime;

    /// <summary>The server's answer when asked for its clock.</summary>
    public sealed class TimeInfo
    {
        public int currentSeconds;
        public float timeZone;
    }

    /// <summary>Raised after every successful sync; a handler that wants only the first removes itself.</summary>
    public static event Action? FirstGetWebTime;

    /// <summary>Whether the server has told its time since the game was last paused.</summary>
    public static bool IsGetWebTime { get; set; }

    /// <summary>The server's wall clock at the last sync or day change; the device's UTC time while not synced.</summary>
    public static DateTime NetTime => IsGetWebTime ? netTime : Device.UtcNow;

    /// <summary>The server's offset from UTC in whole hours.</summary>
    public static int ZoneTime { get; private set; } = Device.Clock.GetLocalNow().Offset.Hours;

    public static string ZoneTimeText => ZoneTime >= 0 ? $"+{ZoneTime}" : $"{ZoneTime}";

    /// <summary>Unix seconds of the next daily reset.</summary>
    public static long NextRefreshTime { get; private set; }

    public static void SetNextRefreshTime(long nextRefresh)
    {
        NextRefreshTime = nextRefresh;
        Log.Info($"设置下次重置时间{nextRefresh}");
    }

    public static int ClientNowSeconds() => (int)(ClientNowmMicroseconds() / TimeSpan.TicksPerSecond + webTimeOffset);

    public static long ClientNowMillisecond() =>
        ClientNowmMicroseconds() / TimeSpan.TicksPerMillisecond + webTimeOffset * 1000;

    /// <summary>The device's own clock, in ticks of 100 ns since 1970.</summary>
    public static long ClientNowmMicroseconds() => Device.UtcNow.Ticks - DateTime.UnixEpoch.Ticks;

    public static bool OldTimeInterval(long oldTimes, long interval) => FutureTimeInterval(oldTimes + interval);

    public static bool FutureTimeInterval(long futuretTimestamp) => ClientNowSeconds() < futuretTimestamp;

    /// <summary>Asks the server for its clock, again and again until it answers.</summary>
    public static void GetWebTime()
    {
        if (IsGetWebTime || isInGetTime)
            return;

        isInGetTime = true;
        var url = LoginServerServices.Instance.GameUrl + "/gettime";
        HttpSender.DefaultInstance.HttpGet(null, url, null, GetWebTimeComplete, SyncTimeoutSeconds);
    }

    /// <summary>Takes the server's clock as the truth from now on.</summary>
    public static void Sync(TimeInfo server)
    {
        ZoneTime = (int)server.timeZone;
        netTime = ToDateTime(server.currentSeconds);
        webTimeOffset = server.currentSeconds - ClientNowmMicroseconds() / TimeSpan.TicksPerSecond;
        IsGetWebTime = true;
        FirstGetWebTime?.Invoke();
    }

    /// <summary>Moves the stored date to the present, at the change of day.</summary>
    public static void AddDay()
    {
        netTime = ToDateTime(ClientNowSeconds());
        Log.Info($"{NetTime}");
    }

    static void GetWebTimeComplete(HttpResponse response)
    {
        isInGetTime = false;
        if (response.IsAnyError)
            TimerService.Instance.Decrease(RetrySeconds, GetWebTime);
        else if (Json.Read<TimeInfo>(response.Text) is { } server)
            Sync(server);
    }
}
