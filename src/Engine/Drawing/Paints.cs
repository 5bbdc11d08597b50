using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>The one paint that pictures are drawn with, set up anew for each drawing so that none allocates.</summary>
internal static class Paints
{
    // Five bits a channel: a colour that fades reuses a few filters instead of making one each frame.
    const int Levels = 31;

    static readonly SKPaint paint = new();
    static readonly Dictionary<int, SKColorFilter> filters = [];
    static readonly int plain = KeyOf(Color.White, 0);

    static int currentFilter = plain;

    /// <summary>Multiplies by <paramref name="tint"/>, then mixes in <paramref name="flash"/> of white.</summary>
    public static SKPaint For(Color tint, bool additive = false, float flash = 0)
    {
        paint.Color = new SKColor(tint.Argb | 0xFFFFFF);
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        var key = KeyOf(tint, flash);
        if (key != currentFilter)
            paint.ColorFilter = key == plain ? null : FilterFor(key);
        currentFilter = key;
        return paint;
    }

    public static SKColor ToSkia(this Color color) => new(color.Argb);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Matrix3x2 ToMatrix(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    static int KeyOf(Color tint, float flash) =>
        Level(tint.R) << 15 | Level(tint.G) << 10 | Level(tint.B) << 5 | Level(flash);

    static int Level(float amount) => (int)(Math.Clamp(amount, 0, 1) * Levels + 0.5f);

    static SKColorFilter FilterFor(int key) =>
        filters.TryGetValue(key, out var filter) ? filter : filters[key] = NewFilter(key);

    static SKColorFilter NewFilter(int key)
    {
        float Amount(int shift) => (key >> shift & Levels) / (float)Levels;
        var (tint, flash) = (new Color(Amount(15), Amount(10), Amount(5)), Amount(0));
        if (flash == 0)
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate)!;
        var kept = Color.Lerp(tint, Color.Black, flash);
        return SKColorFilter.CreateLighting(kept.ToSkia(), new Color(flash, flash, flash).ToSkia());
    }
}
