/*
 * Delays actions with iterators that yield one wait and then call the action; DelayToDo starts
 * them on the host, while a caller that takes an iterator directly must start it, or nothing runs.
 */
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
    ) => host.StartTask(ignoreTimeScale ? DelayIgnoreTimeToDo(delayTime, action) : DelayToInvokeDo(delayTime, action));

    public static void DelayToDo(this Component host, DELAY delay, Action action) =>
        host.StartTask(DelayToInvokeDo(delay, action));

    public static IEnumerator DelayToInvokeDo(float delaySeconds, Action action)
    {
        yield return Wait.Seconds(delaySeconds);
        action();
    }

    public static IEnumerator DelayToInvokeDo(DELAY delay, Action action)
    {
        // WaitForNextFrame has no arm of its own: it falls to null, as an undefined value would.
        yield return delay switch
        {
            DELAY.WaitForFixedUpdate => Wait.FixedStep,
            DELAY.WaitForEndOfFrame => Wait.EndOfFrame,
            _ => null,
        };
        action();
    }

    public static IEnumerator DelayIgnoreTimeToDo(float delaySeconds, Action action)
    {
        // With zero or less nothing is yielded, so the action runs at the iterator's first step;
        // DelayToInvokeDo yields even for 0.
        if (delaySeconds > 0)
            yield return Wait.RealSeconds(delaySeconds);
        action();
    }

    /// <summary>
    /// After a false answer the compiler treats the text as not null.
    /// </summary>
    public static bool IsNullOrEntry([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
