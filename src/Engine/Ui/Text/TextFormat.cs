namespace Caromancer.Engine.Ui;

/// <summary>How a text looks. A clear outline is none; the shadow is a second outline, a little lower.</summary>
/// <param name="Align">Where the text sits in its box on each axis, from 0 (left, top) to 1.</param>
/// <param name="Wraps">When false, a text that is too wide only shrinks.</param>
public readonly record struct TextFormat(
    float Size,
    Color Color,
    Color Outline,
    bool Shadow,
    Vector2 Align,
    bool Wraps,
    FontAsset? Font
)
{
    public static TextFormat Default { get; } =
        new(28, Color.White, Color.FromRgb(0x35173F), true, new(0.5f), true, null);

    /// <summary>Null for the colour of the outline.</summary>
    public Color? ShadowColor { get; init; }

    internal static float OutlineWidth(float size) => 0.2f * size + 1.5f;

    internal static float ShadowDrop(float size) => 0.07f * size;
}
