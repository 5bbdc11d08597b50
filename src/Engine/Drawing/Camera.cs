using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>An orthographic view of the scene, centred on its object.</summary>
public sealed class Camera : Component
{
    float shakeReach;
    float shakeUntil;

    /// <summary>The camera whose view fills the canvas, behind the interface.</summary>
    public static Camera? Main { get; set; }

    /// <summary>World units in view.</summary>
    public Vector2 ViewSize { get; set; } = Canvas.Size * Sprite.UnitsPerPixel;

    public int LayerMask { get; set; } = Layers.Everything;
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The live view as a picture; blank while the camera is switched off.</summary>
    public Picture Texture => new View(this);

    public Vector2 CanvasToWorld(Vector2 point) => Owner.Position + (point / Canvas.Size - new Vector2(0.5f)) * Upright;

    public Vector2 WorldToCanvas(Vector2 point) =>
        ((point - Owner.Position) / Upright + new Vector2(0.5f)) * Canvas.Size;

    /// <summary>Jolts the picture by up to that many world units. Conversions are not affected.</summary>
    public void Shake(float reach, float seconds) => (shakeReach, shakeUntil) = (reach, Time.RealNow + seconds);

    Vector2 Upright => ViewSize with { Y = -ViewSize.Y };

    Vector2 Jolt =>
        Time.RealNow < shakeUntil
            ? new Vector2(MathF.Sin(Time.RealNow * 97), MathF.Cos(Time.RealNow * 131)) * shakeReach
            : Vector2.Zero;

    internal void Draw(SKCanvas canvas, SKRect target, float opacity)
    {
        if (!IsRunning)
            return;
        var centre = Owner.Position + Jolt;
        canvas.Save();
        canvas.ClipRect(target);
        if (Background.A > 0)
            canvas.DrawColor(Background.Faded(opacity).ToSkia(), SKBlendMode.SrcOver);
        canvas.Translate(target.MidX, target.MidY);
        canvas.Scale(target.Width / Upright.X, target.Height / Upright.Y);
        canvas.Translate(-centre.X, -centre.Y);
        SceneDrawing.DrawScene(canvas, LayerMask, Color.White.Faded(opacity));
        canvas.Restore();
    }

    sealed class View(Camera camera) : Picture
    {
        public override Vector2 Size => camera.ViewSize / Sprite.UnitsPerPixel;

        internal override void Draw(in Pen pen, SKRect target) =>
            camera.Draw(pen.Canvas, target, pen.ReadyCanvas().ColorF.Alpha);
    }
}
