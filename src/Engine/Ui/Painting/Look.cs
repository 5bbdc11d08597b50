/*
 * Turns a widget's accumulated tint, brightness and greying into a paint or a finished colour.
 * Both start from Shade, which has already applied any negative brightness. Grey paints are cached
 * by level and altered on each call, so use one before asking for the next.
 */
using SkiaSharp;

namespace Caromancer.Engine.Ui;

/// <summary>What a widget and its parents do to its colours.</summary>
readonly record struct Look(Color Tint, float Brightness, bool IsGrey)
{
    const int GreyLevels = 16;

    static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);
    static readonly SKPaint?[] greys = new SKPaint?[GreyLevels + 1];

    /// <summary>The tint, darkened by a negative brightness.</summary>
    public Color Shade => Color.Lerp(Tint, Color.Black with { A = Tint.A }, Math.Clamp(-Brightness, 0, 1));

    public SKPaint Paint(bool additive)
    {
        if (!IsGrey)
            return Paints.For(Shade, additive, Brightness);
        // LumaOf clamps to 0..1, so the level fits the array's 17 places: a luma of 0.5 gives
        // level 8 and halved weights.
        var level = (int)MathF.Round(LumaOf(Shade) * GreyLevels);
        var paint = greys[level] ??= GreyPaint(Luma * level / GreyLevels);
        paint.Color = SKColors.White.WithAlpha(Tint.ToSkia().Alpha);
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    public Color Applied(Color color)
    {
        color *= Shade;
        if (IsGrey)
            color = new Color(LumaOf(color), LumaOf(color), LumaOf(color), color.A);
        // Only a positive brightness acts here: 0.07 moves each channel 7% of the way to white.
        return Color.Lerp(color, Color.White with { A = color.A }, Math.Clamp(Brightness, 0, 1));
    }

    static float LumaOf(Color color) => Math.Clamp(Vector3.Dot(Luma, new(color.R, color.G, color.B)), 0, 1);

    static SKPaint GreyPaint(Vector3 weights)
    {
        float[] row = [weights.X, weights.Y, weights.Z, 0, 0];
        return new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]) };
    }
}
