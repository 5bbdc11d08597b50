using EngineLog = Caromancer.Engine.Log;

namespace Caromancer.Game;

/// <summary>The colour in which a trace line would be shown.</summary>
public enum ColorTyep
{
    Default,
    Red,
    Green,
    Yellow,
    Blue,
    Orange,
    Purple,
}

/// <summary>The game's way into the log.</summary>
public static class LogHelper
{
    public static void LogError(string message) => EngineLog.Error(message);

    public static void LogError(Exception error) => EngineLog.Exception(error);

    public static void LogWarning(string message) => EngineLog.Warning(message);

    public static void CustomError(string message) => LogError(message);

    public static void LogRed(string message) => EngineLog.Info($"<color=#ff0000>{message}</color>");

    /// <summary>A trace line, which no build writes.</summary>
    public static void Log(string message, ColorTyep type = ColorTyep.Default) { }

    /// <summary>A line for the editor alone, which no build writes.</summary>
    public static void LogEditor(string message) { }
}
