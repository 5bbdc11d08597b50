namespace Caromancer.Game;

/// <summary>The advertisement layer's way into the log; a line may name the object that it is about.</summary>
public static class LogTool
{
    public static void LogDebug(object? message) => Log(message);

    public static void Log(object? message, SceneObject? contexts = null) => Engine.Log.Info(Line(message, contexts));

    public static void Warn(object? message, SceneObject? contexts = null) =>
        Engine.Log.Warning(Line(message, contexts));

    public static void Error(object? message, SceneObject? contexts = null) =>
        Engine.Log.Error(Line(message, contexts));

    static string Line(object? message, SceneObject? about) =>
        about is null ? $"{message}" : $"{message} ({about.Name})";
}
