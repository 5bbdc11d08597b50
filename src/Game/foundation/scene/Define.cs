namespace Caromancer.Game;

/// <summary>The battle speed, the device's performance level and the roots under which objects are kept.</summary>
public static class Define
{
    const int SmallMemoryMegabytes = 3000;

    static readonly Dictionary<string, SceneObject> Roots = [];
    static int? performanceLevel;

    /// <summary>The battle speed: balls, effects and animations run this many times as fast; 0 while paused.</summary>
    public static float GameScacle { get; set; } = 1;

    public static SceneObject Root => RootNamed("[Root]");
    public static SceneObject Ball => RootNamed("[Ball]");
    public static SceneObject Missile => RootNamed("[Missile]");
    public static SceneObject Monster => RootNamed("[Monster]");
    public static SceneObject Drop => RootNamed("[Drop]");
    public static SceneObject Indicator => RootNamed("[Indicator]");
    public static SceneObject Effect => RootNamed("[Effect]");
    public static SceneObject UIRecycle => RootNamed("[UIRecycle]");
    public static SceneObject Maps => RootNamed("[Maps]");
    public static SceneObject Obstacles => RootNamed("[Obstacles]");
    public static SceneObject Pools => RootNamed("[DefinePool]");

    /// <summary>How much detail effects may have, from 1 to 3.</summary>
    public static int performance() => performanceLevel ??= Device.MemoryMb < SmallMemoryMegabytes ? 2 : 3;

    static SceneObject RootNamed(string name) =>
        Roots.TryGetValue(name, out var root) && !root.IsDestroyed
            ? root
            : Roots[name] = new SceneObject(name).KeepAcrossScenes();
}
