namespace Caromancer.Game;

/// <summary>The base of a stretchable picture in the world.</summary>
public abstract class SpriteBase
{
    protected SpriteBase() => SR = new SceneObject(nameof(SR), Gobj).Add(new Sprite { Slice = new Insets() });

    public SceneObject Gobj { get; } = new();
    public Sprite SR { get; }

    public abstract void Recycle();
}
