namespace Caromancer.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    Animate,
    Simulate,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Pause,
    Resume,
    GainFocus,
    LoseFocus,
    Quit,
}

/// <summary>The running components that want one recurring callback, in the order in which they began to run.</summary>
internal sealed class CallbackList(Callback callback)
{
    readonly List<Component> members = [];
    readonly int bit = 1 << (int)callback;

    public void Add(Component component)
    {
        if ((component.Wanted & bit) == 0 || (component.Listed & bit) != 0)
            return;
        component.Listed |= bit;
        members.Add(component);
    }

    // Those that stopped are dropped here, not when they stop, so a callback may switch anything on or off.
    public void Run()
    {
        var (count, kept) = (members.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~bit;
                continue;
            }
            members[kept++] = component;
            if (component.HasStarted || callback == Callback.Simulate)
                component.Call(callback);
        }
        members.RemoveRange(kept, count - kept);
    }
}
