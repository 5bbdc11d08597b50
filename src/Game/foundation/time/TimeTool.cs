namespace Caromancer.Game;

/// <summary>Unix milliseconds by the device's clock alone, with days counted at UTC+8.</summary>
public static class TimeTool
{
    const long Day = TimeSpan.MillisecondsPerDay;
    const long ZoneOffset = 8 * TimeSpan.MillisecondsPerHour;

    public static long GetTime() => Milliseconds(Device.UtcNow);

    /// <summary>When the present UTC date began in that zone.</summary>
    public static long GetTodayTime() => Milliseconds(Device.UtcNow.Date) - ZoneOffset;

    public static long GetTomorrowTime() => GetTodayTime() + Day;

    public static long GetThreeDay() => GetTodayTime() + 3 * Day;

    public static long GetSevenDay() => GetTodayTime() + 7 * Day;

    static long Milliseconds(DateTime utc) => (long)Math.Round((utc - DateTime.UnixEpoch).TotalMilliseconds);
}
