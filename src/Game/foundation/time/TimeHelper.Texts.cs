namespace Tellmar;

/// <summary>The styles of a span of time as text, each shown here for one day, one hour, one minute and five seconds.</summary>
public enum UITextTimeType
{
    T0, // 1d01h01m05s, from the largest unit that is not zero
    T1, // 01d01h01m05s
    T2, // 01h01m05s
    T3, // 01m:05s
    T4, // 25:01:05
    T5, // 01:05
    T6, // 01h:01m:05s
    T7, // 1d, in every language
    T8, // 1:01:01:05, from the largest unit that is not zero
    T9, // 1d; as T2 when less than a day is left
}

public static partial class TimeHelper
{
    const int DaysText = 1000;
    const int HoursText = 1001;
    const int MinutesText = 1002;
    const int SecondsText = 1003;

    public static string SencondToUI(long second, UITextTimeType state) =>
        TimeSpanToText(TimeSpan.FromSeconds(second), state);

    public static string GetOldTimeText(long oldTimestamp, UITextTimeType state) =>
        SencondToUI(ClientNowSeconds() - oldTimestamp, state);

    public static string GetFutureTimeText(long futuretTimestamp, UITextTimeType state) =>
        futuretTimestamp <= 0 ? "" : SencondToUI(futuretTimestamp - ClientNowSeconds(), state);

    /// <summary>A span of less than a second gives the empty text.</summary>
    public static string TimeSpanToText(TimeSpan span, UITextTimeType state)
    {
        if (span.TotalSeconds < 1)
            return "";

        return state switch
        {
            UITextTimeType.T0 => string.Concat(
                FromLargestUnit(span).Select(part => LanguageHelper.GetLanguageFormat(part.TextId, part.Digits))
            ),
            UITextTimeType.T1 => Unit(DaysText, span.Days) + TimeOfDay(span, ""),
            UITextTimeType.T2 => TimeOfDay(span, ""),
            UITextTimeType.T3 => $"{Unit(MinutesText, span.Minutes)}:{Unit(SecondsText, span.Seconds)}",
            UITextTimeType.T4 => $"{(long)span.TotalHours}:{span.Minutes:00}:{span.Seconds:00}",
            UITextTimeType.T5 => $"{span.Minutes:00}:{span.Seconds:00}",
            UITextTimeType.T6 => TimeOfDay(span, ":"),
            UITextTimeType.T7 => LargestUnit(span),
            UITextTimeType.T9 when span.Days > 0 => LanguageHelper.GetLanguageFormat(DaysText, $"{span.Days}"),
            UITextTimeType.T9 => TimeOfDay(span, ""),
            _ => string.Join(':', FromLargestUnit(span).Select(part => part.Digits)),
        };
    }

    static string Unit(int textId, int count) => LanguageHelper.GetLanguageFormat(textId, $"{count:00}");

    static string TimeOfDay(TimeSpan span, string separator) =>
        string.Join(
            separator,
            Unit(HoursText, span.Hours),
            Unit(MinutesText, span.Minutes),
            Unit(SecondsText, span.Seconds)
        );

    static string LargestUnit(TimeSpan span) =>
        span switch
        {
            { Days: > 0 } => $"{span.Days}d",
            { Hours: > 0 } => $"{span.Hours}h",
            { Minutes: > 0 } => $"{span.Minutes}m",
            _ => $"{span.Seconds}s",
        };

    static IEnumerable<(int TextId, string Digits)> FromLargestUnit(TimeSpan span)
    {
        (int TextId, int Count)[] parts =
        [
            (DaysText, span.Days),
            (HoursText, span.Hours),
            (MinutesText, span.Minutes),
            (SecondsText, span.Seconds),
        ];
        return parts
            .SkipWhile(part => part.Count == 0)
            .Select((part, index) => (part.TextId, index == 0 ? $"{part.Count}" : $"{part.Count:00}"));
    }
}
