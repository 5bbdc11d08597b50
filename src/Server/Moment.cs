namespace Caromancer.Server;

/// <summary>A second in the server's zone. Days are numbered as by <see cref="DateOnly.DayNumber"/>.</summary>
readonly record struct Moment(long Seconds, int ZoneHours)
{
    public const int DaysInWeek = 7;

    DateTime WallClock => DateTime.UnixEpoch.AddSeconds(Seconds).AddHours(ZoneHours);

    public DateOnly Date => DateOnly.FromDateTime(WallClock);
    public int Day => Date.DayNumber;
    public TimeSpan TimeOfDay => WallClock.TimeOfDay;

    /// <summary>Monday is 1, Sunday 7.</summary>
    public int Weekday => Day - MondayOf(Day) + 1;

    // Day 0 was a Monday.
    public static int WeekOf(int day) => day / DaysInWeek;

    public static int MondayOf(int day) => WeekOf(day) * DaysInWeek;

    public static int FirstOfNextMonth(int day)
    {
        var date = DateOnly.FromDayNumber(day);
        return date.AddDays(1 - date.Day).AddMonths(1).DayNumber;
    }

    /// <summary>The Unix second at which a day begins.</summary>
    public long StartOf(int day) =>
        new DateTimeOffset(
            DateOnly.FromDayNumber(day),
            TimeOnly.MinValue,
            TimeSpan.FromHours(ZoneHours)
        ).ToUnixTimeSeconds();
}
