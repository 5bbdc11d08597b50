/*
 * Collects quads in arrays of fixed size and hands them to Skia in one native call. Add transforms
 * the corners itself, so quads with different matrices share a draw, and the canvas must have its
 * matrix reset first, as QuadBatch does. Add does not check for room: test IsFull and draw before
 * adding more.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>Textured, tinted quadrilaterals in device pixels.</summary>
internal sealed class QuadMesh
{
    /// <summary>
    /// 4096 quads of 4 corners make 16384 vertices, which 16-bit indices can reach.
    /// </summary>
    const int Capacity = 4096;
    const int Corners = 4;
    const string Skia = "libSkiaSharp";

    /// <summary>
    /// Corners run top left, top right, bottom left, bottom right, as in CornerOf; the triangles
    /// share the edge from 1 to 2.
    /// </summary>
    static readonly ushort[] twoTriangles = [0, 1, 2, 2, 1, 3];

    /// <summary>
    /// The same for every mesh; quad 1 gets 4, 5, 6, 6, 5, 7.
    /// </summary>
    static readonly ushort[] indices =
    [
        .. Enumerable.Range(0, Capacity).SelectMany(_ => twoTriangles, (quad, i) => (ushort)(quad * Corners + i)),
    ];

    readonly Vector2[] positions = new Vector2[Capacity * Corners];
    readonly Vector2[] texels = new Vector2[Capacity * Corners];
    readonly uint[] colors = new uint[Capacity * Corners];
    int count;

    public bool IsEmpty => count == 0;
    public bool IsFull => count == Capacity;

    public void Add(SKRect source, SKRect target, in Matrix3x2 toDevice, uint argb)
    {
        for (var corner = 0; corner < Corners; corner++)
        {
            var vertex = count * Corners + corner;
            positions[vertex] = Vector2.Transform(CornerOf(target, corner), toDevice);
            texels[vertex] = CornerOf(source, corner);
            colors[vertex] = argb;
        }
        count++;
    }

    // SkiaSharp's own call takes only whole arrays, and leaves an object behind for the collector each time.
    public void DrawAndClear(SKCanvas canvas, SKPaint paint)
    {
        // Skia copies the arrays, so they can be refilled once this returns.
        var vertices = sk_vertices_make_copy(
            SKVertexMode.Triangles,
            count * Corners,
            in positions[0],
            in texels[0],
            in colors[0],
            count * twoTriangles.Length,
            in indices[0]
        );
        // Modulate multiplies each texel by its vertex colour, which applies the tint.
        sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
        // Gives up the reference that the making returned; without this each draw would leak.
        sk_vertices_unref(vertices);
        count = 0;
    }

    static Vector2 CornerOf(SKRect rect, int corner) =>
        new(corner % 2 == 0 ? rect.Left : rect.Right, corner < 2 ? rect.Top : rect.Bottom);

    [DllImport(Skia)]
    static extern nint sk_vertices_make_copy(
        SKVertexMode mode,
        int vertexCount,
        in Vector2 positions,
        in Vector2 texels,
        in uint colors,
        int indexCount,
        in ushort indices
    );

    [DllImport(Skia)]
    static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia)]
    static extern void sk_vertices_unref(nint vertices);
}
