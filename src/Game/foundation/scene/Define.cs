/*
 * Roots are made when first asked for and then shared by name through RootNamed, so reading a
 * property such as Ball can create an object. One that has been destroyed is replaced at the next
 * request, which makes it unwise to hold on to a root for long. The performance level is worked
 * out once from the device and kept.
 */
namespace Caromancer.Game;

/// <summary>The battle speed, the device's performance level and the roots under which objects are kept.</summary>
public static class Define
{
    public const bool IsEditorMode = false;
    public const bool IsIOS = false;
    public const bool IsDevelopmentBuild = false;
    public const bool IsUsingIDFA = false;

    static readonly Dictionary<string, SceneObject> Roots = [];
    /// <summary>
    /// Null until performance() is first called. On Android both limits of a level must be met:
    /// 3000 MHz with exactly 4000 MB misses level 3, which needs more than 4000, and gives 2. Other
    /// devices go by memory alone and get 2 below 3000 MB, else 3, never 1.
    /// </summary>
    static int? performanceLevel;

    public static bool IsAndroid => Device.IsAndroid;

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
    public static SceneObject Sound => RootNamed("[Sound]");
    public static SceneObject VirtualBall => RootNamed("[VirtualBall]");
    public static SceneObject LineBall => RootNamed("[LineBall]");
    public static SceneObject Brick => RootNamed("[Brick]");
    public static SceneObject ModelCache => RootNamed("[ModelCache]");
    public static SceneObject Line => RootNamed("[Line]");
    /// <summary>
    /// Not kept across scenes, so it can vanish with its scene and be made anew by the next read.
    /// </summary>
    public static SceneObject Tower => RootNamed("[Tower]", outlivesScene: false);
    public static SceneObject Pools => RootNamed("[DefinePool]");

    /// <summary>How much detail effects may have, from 1 to 3.</summary>
    public static int performance() =>
        performanceLevel ??= IsAndroid
            ? (Device.ProcessorMhz, Device.MemoryMb) switch
            {
                (> 2500, > 4000) => 3,
                (> 2200, >= 4000) => 2,
                _ => 1,
            }
            : Device.MemoryMb switch
            {
                < 3000 => 2,
                _ => 3,
            };

    internal static SceneObject RootNamed(string name, bool outlivesScene = true)
    {
        // A destroyed root is still in the dictionary, so finding the name is not enough. The
        // outlivesScene flag matters only when a root is made; for a living one it is ignored.
        if (Roots.TryGetValue(name, out var root) && !root.IsDestroyed)
            return root;
        root = Roots[name] = new SceneObject(name);
        return outlivesScene ? root.KeepAcrossScenes() : root;
    }
}
