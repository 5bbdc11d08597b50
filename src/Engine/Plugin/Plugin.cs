namespace Caromancer.Engine;

/// <summary>Holds the installed plug-in and carries its answers to the receivers that the game has named.</summary>
public static class Plugin
{
    static readonly Dictionary<string, Action<string>> Receivers = [];

    /// <summary>Null where none is installed; nothing is then asked, and nothing answers.</summary>
    public static IPlugin? Current { get; set; }

    public static void Receive(string receiver, Action<string> handler) => Receivers[receiver] = handler;

    /// <summary>Delivers a JSON text between frames, never inside this call. Any thread may answer.</summary>
    public static void Answer(string receiver, string text) =>
        World.Post(() =>
        {
            if (Receivers.TryGetValue(receiver, out var handler))
                handler(text);
            else
                Log.Warning($"The plug-in answered '{receiver}', which nothing receives.");
        });
}
