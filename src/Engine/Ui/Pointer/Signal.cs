namespace Caromancer.Engine.Ui;

/// <summary>An event of the interface. A handler added twice is there once, and any may be removed at any time.</summary>
public sealed class Signal
{
    // Replaced, never changed, so that a dispatch under way keeps its own list.
    Delegate[] handlers = [];

    public bool IsEmpty => handlers.Length == 0;

    public void Add(Action handler) => Include(handler);

    public void Add(Action<UiEvent> handler) => Include(handler);

    public void Remove(Action handler) => Exclude(handler);

    public void Remove(Action<UiEvent> handler) => Exclude(handler);

    /// <summary>Makes this the only handler: the way to bind a closure in a list's renderer.</summary>
    public void Set(Action handler) => handlers = [handler];

    public void Set(Action<UiEvent> handler) => handlers = [handler];

    /// <summary>Adds the handler or removes it, so that one method can serve both opening and closing.</summary>
    public void Listen(Action handler, bool listening) => Toggle(handler, listening);

    public void Listen(Action<UiEvent> handler, bool listening) => Toggle(handler, listening);

    public void Clear() => handlers = [];

    internal void Raise(UiEvent e)
    {
        foreach (var handler in handlers)
        {
            if (Array.IndexOf(handlers, handler) < 0)
                continue;
            if (handler is Action plain)
                Log.Guard(plain);
            else
                Log.Guard((Action<UiEvent>)handler, e);
        }
    }

    void Toggle(Delegate handler, bool listening)
    {
        if (listening)
            Include(handler);
        else
            Exclude(handler);
    }

    void Include(Delegate handler)
    {
        if (Array.IndexOf(handlers, handler) < 0)
            handlers = [.. handlers, handler];
    }

    void Exclude(Delegate handler) => handlers = Array.FindAll(handlers, other => !other.Equals(handler));
}
