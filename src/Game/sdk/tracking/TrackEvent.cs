namespace Caromancer.Game;

/// <summary>The sink for events that are only a name. No service stands behind it, so it drops them.</summary>
public static class TrackEvent
{
    public static void Init() { }

    public static void Event(string name) { }
}
