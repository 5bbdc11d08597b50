using System.Runtime.InteropServices;
using Caromancer.Engine.Ui;
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>The pixels that a frame is drawn on, with the canvas letterboxed in the middle: in memory, or through OpenGL.</summary>
public sealed class Display : IDisposable
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;
    const int AtlasSide = 2048;
    const int GpuCacheBytes = 96 << 20;

    static readonly SKColor letterbox = new(0xFF1B0C26);

    readonly GRContext? gpu;
    readonly QuadBatch? batch;
    readonly Action? startDrawing;
    readonly Action? present;
    SKSurface surface = null!;
    bool isFrameDrawing;

    Display(GRContext? gpu, int width, int height, Action? startDrawing = null, Action? present = null)
    {
        (this.gpu, this.startDrawing, this.present) = (gpu, startDrawing, present);
        Resize(width, height);
        if (gpu != null)
            batch = new QuadBatch(new Atlas(gpu, AtlasSide));
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The address of the BGRA pixels of a display in memory.</summary>
    public nint Pixels
    {
        get
        {
            using var pixels = surface.PeekPixels();
            return pixels.GetPixels();
        }
    }

    float Scale => Math.Min((float)Width / Canvas.Width, (float)Height / Canvas.Height);
    Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Canvas.Size * Scale) / 2);

    public static Display InMemory(int width = Canvas.Width, int height = Canvas.Height) => new(null, width, height);

    /// <summary>
    /// Draws to the current OpenGL context's default frame buffer; null when that context won't do. A frame is shown
    /// by <paramref name="present"/> while the next is being made, so that the two overlap where OpenGL draws on the
    /// CPU: it keeps its pixels until told to flush, then fills them on its own threads.
    /// </summary>
    public static Display? OnOpenGl(Func<string, nint> findFunction, int width, int height, Action present)
    {
        // GLX answers every name, and Skia then calls EGL functions that aren't there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : findFunction(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } gpu)
            return null;
        gpu.SetResourceCacheLimit(GpuCacheBytes);
        var flush = Marshal.GetDelegateForFunctionPointer<Action>(findFunction("glFlush"));
        return new Display(gpu, width, height, flush, present);
    }

    public void Resize(int width, int height)
    {
        if (surface != null && (width, height) == (Width, Height))
            return;
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        surface?.Dispose();
        surface =
            gpu == null
                ? SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul))
                : WrapFrameBuffer(gpu);
    }

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;

    /// <summary>
    /// Draws the scene and the interface as they are now. On OpenGL the frame is shown by the next call, which first
    /// gathers its own.
    /// </summary>
    public void DrawFrame() =>
        Draw(static canvas =>
        {
            Camera.Main?.Draw(canvas, SKRect.Create(Canvas.Width, Canvas.Height), 1);
            Painter.Paint(canvas, UiRoot.Instance, Color.White);
        });

    /// <summary>Fills the display with one picture, on a clear ground.</summary>
    public void DrawPicture(Picture picture)
    {
        surface.Canvas.Clear();
        picture.Draw(new Pen(surface.Canvas, Paints.For(Color.White)), SKRect.Create(Width, Height));
    }

    public Color ColorAt(int x, int y)
    {
        using var pixel = new SKBitmap(1, 1);
        surface.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, x, y);
        var color = (SKColorF)pixel.GetPixel(0, 0);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        batch?.Dispose();
        surface.Dispose();
        gpu?.Dispose();
    }

    void Draw(Action<SKCanvas> paint)
    {
        RasterCache.DisplayScale = Scale;
        QuadBatch.Current = batch;
        var canvas = surface.Canvas;
        canvas.Clear(letterbox);
        var saved = canvas.Save();
        canvas.Translate(Origin.X, Origin.Y);
        canvas.Scale(Scale);
        canvas.ClipRect(SKRect.Create(Canvas.Width, Canvas.Height));
        Log.Guard(paint, canvas);
        canvas.RestoreToCount(saved);
        // Until now Skia has only gathered the frame, so the one before can still be shown from the same buffer.
        if (isFrameDrawing)
            present!();
        gpu?.Flush(submit: true);
        startDrawing?.Invoke();
        isFrameDrawing = gpu != null;
    }

    SKSurface WrapFrameBuffer(GRContext context)
    {
        using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
