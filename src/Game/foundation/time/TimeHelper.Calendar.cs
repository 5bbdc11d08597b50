namespace Tellmar;

// Days begin at 00:00 in the server's zone. All of these read the stored date, which moves at a sync or a day change.
public static partial class TimeHelper
{
    const int DaysPerWeek = 7;

    public static int Year => NetTime.Year;
    public static int Month => NetTime.Month;
    public static int Day => NetTime.Day;

    /// <summary>Unix seconds as the server's wall clock shows them.</summary>
    public static DateTime ToDateTime(double seconds) =>
        DateTime.UnixEpoch.AddSeconds(seconds + ZoneTime * SecondsPerHour);

    public static int TodayTime() => ToUnixSeconds(NetTime.Date);

    public static int TomorrowTime() => TodayTime() + OneDayMax;

    public static int ToTomorrowNeedSecond(int amendSecond = 0) => TomorrowTime() + amendSecond - ClientNowSeconds();

    /// <summary>Monday is 1, Sunday 7.</summary>
    public static int GetWeek() => NetTime.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)NetTime.DayOfWeek;

    /// <summary>Seconds until that weekday next begins; up to a whole week when it is today.</summary>
    public static int GetNextWeekNeedSecond(int targetWeek, int amendSecond = 0)
    {
        var wholeDaysBetween = (targetWeek - GetWeek() - 1 + DaysPerWeek) % DaysPerWeek;
        return wholeDaysBetween * OneDayMax + ToTomorrowNeedSecond(amendSecond);
    }

    public static int GetNextMonthNeedSecond() => ToUnixSeconds(StartOfNextMonth(NetTime)) - ClientNowSeconds();

    public static DateTime GetMonthLastDayDateTime(DateTime date) => StartOfNextMonth(date).AddSeconds(-1);

    public static int GetMonthLastDayUtc(DateTime date) => ToUnixSeconds(GetMonthLastDayDateTime(date));

    public static int GetMonthLastDayUtc() => GetMonthLastDayUtc(NetTime);

    public static int GetCurMonth(bool isUseWebTime = true) =>
        isUseWebTime && IsGetWebTime ? Month : Device.LocalNow.Month;

    public static int GetMaxDay() => DateTime.DaysInMonth(Year, Month);

    /// <summary>Today as the number yyyymmdd.</summary>
    public static int ClintNow() => Year * 10000 + Month * 100 + Day;

    /// <summary>Whole days between two dates written as yyyymmdd; a start of 0 counts as now.</summary>
    public static int DaysOfInterval(int now, int start) => start == 0 ? 0 : (DateOf(now) - DateOf(start)).Days;

    /// <summary>The first start of a day that is not in the past.</summary>
    public static int GetFiveClock() => TodayTime() < ClientNowSeconds() ? TomorrowTime() : TodayTime();

    /// <summary>The weekly boundary: as many days after <see cref="GetFiveClock"/> as Wednesday is away.</summary>
    public static int WednesdayFiveClock()
    {
        var days = (DayOfWeek.Wednesday - NetTime.DayOfWeek + DaysPerWeek) % DaysPerWeek;
        if (days == 0 && ClientNowSeconds() > TodayTime())
            days = DaysPerWeek - 1;
        return GetFiveClock() + days * OneDayMax;
    }

    /// <summary>The Sunday before today, at the stored time of day.</summary>
    public static DateTime GetLastSunday() => NetTime.AddDays(-GetWeek());

    public static string GetLastSundayStr() => $"{GetLastSunday():yyyy-MM-dd}";

    /// <summary>Like <see cref="GetLastSundayStr"/>, but today on a Sunday.</summary>
    public static string GetSundayStr() => $"{NetTime.AddDays(-(int)NetTime.DayOfWeek):yyyy-MM-dd}";

    static DateTime DateOf(int yyyymmdd) => new(yyyymmdd / 10000, yyyymmdd / 100 % 100, yyyymmdd % 100);

    static DateTime StartOfNextMonth(DateTime date) => new DateTime(date.Year, date.Month, 1).AddMonths(1);

    static int ToUnixSeconds(DateTime serverWallClock) =>
        (int)((serverWallClock - DateTime.UnixEpoch).TotalSeconds - ZoneTime * SecondsPerHour);
}
