using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>
/// Gathers the scene's pictures into one mesh over an <see cref="Atlas"/>. A crowded battle has thousands, and OpenGL
/// takes far longer over a change of picture or tint than over their pixels.
/// </summary>
internal sealed class QuadBatch(Atlas atlas) : IDisposable
{
    readonly QuadMesh mesh = new();
    readonly SKPaint paint = new();

    /// <summary>That of the display being drawn; null on the CPU, where a batch gains nothing.</summary>
    public static QuadBatch? Current { get; set; }

    public void Add(in Pen pen, Raster raster, SKRect source, SKRect target)
    {
        Add(pen, raster, pen.Additive ? Coat.Light : Coat.Plain, pen.Tint, source, target);
        if (pen is { Flash: > 0, Additive: false })
            Add(pen, raster, Coat.White, Color.White.Faded(pen.Flash * pen.Tint.A), source, target);
    }

    /// <summary>Draws what has been gathered. This must come before anything else is drawn on the canvas.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (mesh.IsEmpty)
            return;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        paint.Shader = atlas.Texture;
        mesh.DrawAndClear(canvas, paint);
        paint.Shader = null;
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        paint.Dispose();
        atlas.Dispose();
    }

    void Add(in Pen pen, Raster raster, Coat coat, Color tint, SKRect source, SKRect target)
    {
        if (mesh.IsFull)
            Flush(pen.Canvas);
        Vector2 corner;
        while (!atlas.TryPlace(raster, coat, out corner))
        {
            Flush(pen.Canvas);
            atlas.Clear();
        }
        source.Offset(corner.X, corner.Y);
        mesh.Add(source, target, pen.ToDevice, tint.Argb);
    }
}
