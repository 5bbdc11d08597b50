namespace Caromancer.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A row, text, picture, child, animation or sound that is required was not found.</summary>
    Missing,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level}: {Text}";
}

/// <summary>The program's log. It counts what it is given and hands it to whoever listens. Any thread may write.</summary>
public static class Log
{
    static readonly int[] counts = new int[Enum.GetValues<LogLevel>().Length];
    static readonly Lock gate = new();

    public static event Action<LogEntry>? Written;

    public static int Count(LogLevel level) => counts[(int)level];

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Warning(string category, object? message) => Warning($"{category}:{message}");

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Missing(string text) => Write(LogLevel.Missing, text);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            counts[(int)level]++;
            Written?.Invoke(new LogEntry(level, text));
        }
    }
}
