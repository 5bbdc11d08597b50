/*
 * Keeps one combined delegate for each event in a static table and calls it directly when the
 * event is broadcast. The public overloads turn a typed call into a plain Delegate for Add and
 * Remove, or a typed lookup through Find. The first listener fixes an event's signature, which
 * holds until its last listener is removed. A wrong signature throws on adding and removing, but
 * is only logged on broadcasting.
 */
namespace Caromancer.Game;

public delegate void EventCallBack();
public delegate void EventCallBack<T>(T arg);
public delegate void EventCallBack<T1, T2>(T1 arg1, T2 arg2);

/// <summary>The synchronous event bus; all listeners of one event share one signature.</summary>
public static partial class EventServices
{
    // Delegates are immutable, so a broadcast calls the listeners as they stood when it began.
    static readonly Dictionary<CustomEventType, Delegate> Listeners = [];

    public static void AddListener(CustomEventType eventType, EventCallBack listener) => Add(eventType, listener);

    public static void AddListener<T>(CustomEventType eventType, EventCallBack<T> listener) => Add(eventType, listener);

    public static void AddListener<T1, T2>(CustomEventType eventType, EventCallBack<T1, T2> listener) =>
        Add(eventType, listener);

    public static void RemoveListener(CustomEventType eventType, EventCallBack listener) => Remove(eventType, listener);

    public static void RemoveListener<T>(CustomEventType eventType, EventCallBack<T> listener) =>
        Remove(eventType, listener);

    public static void RemoveListener<T1, T2>(CustomEventType eventType, EventCallBack<T1, T2> listener) =>
        Remove(eventType, listener);

    /// <summary>
    /// Find gives null for an event without listeners, so broadcasting it does nothing. An
    /// exception in one listener reaches the broadcaster and leaves the later listeners uncalled.
    /// </summary>
    public static void Broadcast(CustomEventType eventType) => Find<EventCallBack>(eventType)?.Invoke();

    public static void Broadcast<T>(CustomEventType eventType, T arg) => Find<EventCallBack<T>>(eventType)?.Invoke(arg);

    public static void Broadcast<T1, T2>(CustomEventType eventType, T1 arg1, T2 arg2) =>
        Find<EventCallBack<T1, T2>>(eventType)?.Invoke(arg1, arg2);

    static void Add(CustomEventType eventType, Delegate listener)
    {
        var present = Listeners.GetValueOrDefault(eventType);
        if (present is not null && present.GetType() != listener.GetType())
            throw Mismatch(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{present.GetType()}，要添加的委托类型为{listener.GetType()}"
            );

        // Combine returns the listener itself when nothing is present, so the first one needs no
        // special case. A listener added twice runs twice in each broadcast and must be removed
        // twice.
        Listeners[eventType] = Delegate.Combine(present, listener);
    }

    static void Remove(CustomEventType eventType, Delegate listener)
    {
        if (!Listeners.TryGetValue(eventType, out var present))
        {
            LogHelper.LogError($"移除监听错误：没有事件码{eventType}");
            return;
        }
        if (present.GetType() != listener.GetType())
            throw Mismatch(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{present.GetType()}，要移除的委托类型为{listener.GetType()}"
            );

        // Remove gives null when the last listener goes. Dropping the key then frees the event to
        // take another signature. A listener that was never added leaves the delegate as it was,
        // without an error.
        if (Delegate.Remove(present, listener) is { } rest)
            Listeners[eventType] = rest;
        else
            Listeners.Remove(eventType);
    }

    static TSignature? Find<TSignature>(CustomEventType eventType)
        where TSignature : Delegate
    {
        if (!Listeners.TryGetValue(eventType, out var present))
            return null;
        // After logging, the cast below yields null, so the broadcast is skipped instead of
        // throwing.
        if (present is not TSignature)
            LogHelper.LogError($"广播事件错误：事件{eventType}对应委托具有不同的类型");
        return present as TSignature;
    }

    static ArgumentException Mismatch(string message)
    {
        LogHelper.LogError(message);
        return new ArgumentException(message);
    }
}
