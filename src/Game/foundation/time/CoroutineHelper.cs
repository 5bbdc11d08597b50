using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

/// <summary>The moment of the frame loop that a delayed action waits for.</summary>
public enum DELAY
{
    WaitForFixedUpdate,
    WaitForEndOfFrame,
    WaitForNextFrame,
}

/// <summary>Runs an action once after a wait, unless its host ends first.</summary>
public static class CoroutineHelper
{
    public static Routine DelayToDo(
        this Component host,
        float delayTime,
        Action action,
        bool ignoreTimeScale = false
    ) => host.StartTask(ignoreTimeScale ? AfterRealSeconds(delayTime, action) : After(Wait.Seconds(delayTime), action));

    public static void DelayToDo(this Component host, DELAY delay, Action action)
    {
        object? wait = delay switch
        {
            DELAY.WaitForFixedUpdate => Wait.FixedStep,
            DELAY.WaitForEndOfFrame => Wait.EndOfFrame,
            _ => null,
        };
        host.StartTask(After(wait, action));
    }

    public static bool IsNullOrEntry([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    static IEnumerator After(object? wait, Action action)
    {
        yield return wait;
        action();
    }

    static IEnumerator AfterRealSeconds(float seconds, Action action)
    {
        if (seconds > 0)
            yield return Wait.RealSeconds(seconds);
        action();
    }
}
