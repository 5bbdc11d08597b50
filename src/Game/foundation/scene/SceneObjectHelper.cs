namespace Caromancer.Game;

/// <summary>Changes whole trees of scene objects.</summary>
public static class SceneObjectHelper
{
    /// <summary>Sets every descendant, and last the object itself.</summary>
    public static void SetChildrenActive(this SceneObject target, bool active)
    {
        foreach (var child in target.Children.ToList())
            child.SetChildrenActive(active);
        target.SetActive(active);
    }

    /// <summary>The object has no children from this call on, though they are destroyed only at the frame's end.</summary>
    public static void DestoryAllChild(this SceneObject target)
    {
        while (target.Children is [var child, ..])
        {
            child.SetParent(null);
            child.Destroy();
        }
    }
}
