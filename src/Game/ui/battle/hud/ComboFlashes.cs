namespace Caromancer.Game;

/// <summary>The place where the combo's flashes play: the digit list's own space, one canvas unit to a world unit.</summary>
public sealed class ComboFlashes
{
    readonly Graph host;
    SceneObject? parent;

    public ComboFlashes(Graph host)
    {
        this.host = host;
        (host.Origin, host.Zoom) = (Vector2.Zero, 1);
    }

    /// <summary>Keeps the flashes' space at the top left corner of the list, which moves as the list grows.</summary>
    public void Follow(Widget list) => host.TopLeft = list.TopLeft;

    /// <param name="place">From the list's top left corner, with y rising.</param>
    public void Add(SceneObject flash, Vector2 place, float scale)
    {
        flash.SetParent(Parent(), keepWorld: false);
        (flash.LocalPosition, flash.LocalScale) = (place, new(scale));
    }

    // Loading a scene takes the space with it, and the flashes that were in it.
    SceneObject Parent()
    {
        if (parent is { IsDestroyed: false })
            return parent;
        host.Hosted = parent = new SceneObject("ComboFlashes");
        return parent;
    }
}
