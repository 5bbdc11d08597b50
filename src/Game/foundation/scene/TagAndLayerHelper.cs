namespace Tellmar;

/// <summary>The well-known tags and layers of scene objects, and masks of layers.</summary>
public static class TagAndLayerHelper
{
    public const string AttackTag = "Attack";
    public const string DefenceTag = "Defence";
    public const string NormalTag = "Normal";
    public const int RoleLayer = 8;
    public const int BuildLayer = 9;
    public const int BarrierLayer = 12;
    public const int GridPlaneLayer = 13;

    public static int OpenLayer(int name) => 1 << name;

    public static int CloseLayer(int name) => 0;

    /// <summary>Hidden descendants keep their layer.</summary>
    public static void SetGObjLayer(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children.Where(child => child.IsActiveSelf))
            child.SetGObjLayer(layer);
    }
}
