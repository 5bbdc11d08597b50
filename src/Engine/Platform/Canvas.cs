namespace Caromancer.Engine;

/// <summary>
/// The screen as the game sees it, whatever the window's size: the origin is top left and y grows downwards.
/// The pointer, the interface's root and a camera's conversions all use these units.
/// </summary>
public static class Canvas
{
    public const int Width = 750;
    public const int Height = 1624;

    public static Vector2 Size => new(Width, Height);
}
