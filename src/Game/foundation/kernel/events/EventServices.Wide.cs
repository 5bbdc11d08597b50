/*
 * Extends the event bus to events that carry three, four or five arguments. Each overload only
 * fixes the delegate type and leaves the work to the shared Add, Remove and Find. The same
 * listener table serves every argument count, so an event that already holds a listener with three
 * arguments refuses one with two or four.
 */
namespace Caromancer.Game;

public delegate void EventCallBack<T1, T2, T3>(T1 arg1, T2 arg2, T3 arg3);
public delegate void EventCallBack<T1, T2, T3, T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4);
public delegate void EventCallBack<T1, T2, T3, T4, T5>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5);

// Events with three to five arguments.
public static partial class EventServices
{
    public static void AddListener<T1, T2, T3>(CustomEventType eventType, EventCallBack<T1, T2, T3> listener) =>
        Add(eventType, listener);

    public static void RemoveListener<T1, T2, T3>(CustomEventType eventType, EventCallBack<T1, T2, T3> listener) =>
        Remove(eventType, listener);

    /// <summary>
    /// The type arguments, often inferred from the values passed, choose the delegate type to look
    /// up, and they must match the listeners' exactly. Passing an int where the listeners take a
    /// float makes Find log an error and return null, so nobody is called.
    /// </summary>
    public static void Broadcast<T1, T2, T3>(CustomEventType eventType, T1 arg1, T2 arg2, T3 arg3) =>
        Find<EventCallBack<T1, T2, T3>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void AddListener<T1, T2, T3, T4>(CustomEventType eventType, EventCallBack<T1, T2, T3, T4> listener) =>
        Add(eventType, listener);

    public static void RemoveListener<T1, T2, T3, T4>(
        CustomEventType eventType,
        EventCallBack<T1, T2, T3, T4> listener
    ) => Remove(eventType, listener);

    public static void Broadcast<T1, T2, T3, T4>(CustomEventType eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Find<EventCallBack<T1, T2, T3, T4>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void AddListener<T1, T2, T3, T4, T5>(
        CustomEventType eventType,
        EventCallBack<T1, T2, T3, T4, T5> listener
    ) => Add(eventType, listener);

    public static void RemoveListener<T1, T2, T3, T4, T5>(
        CustomEventType eventType,
        EventCallBack<T1, T2, T3, T4, T5> listener
    ) => Remove(eventType, listener);

    public static void Broadcast<T1, T2, T3, T4, T5>(
        CustomEventType eventType,
        T1 arg1,
        T2 arg2,
        T3 arg3,
        T4 arg4,
        T5 arg5
    ) => Find<EventCallBack<T1, T2, T3, T4, T5>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);
}
