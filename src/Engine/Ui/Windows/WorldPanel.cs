namespace Caromancer.Engine.Ui;

/// <summary>Shows a widget in the scene, with its pivot on this object, 100 of its units to the object's one. It takes no presses.</summary>
public sealed class WorldPanel : Renderer
{
    public Container? Content { get; set; }

    protected override void OnAnimate() => Content?.Step(Time.RealDelta);

    protected override void OnDestroy() => Content?.Dispose();

    internal override void Draw(in Stroke stroke)
    {
        if (Content is null)
            return;
        var pivot = Content.TopLeft + Content.Pivot * Content.Size;
        stroke.PenAt(stroke.ToWorld, Color.White).ReadyCanvas();
        stroke.Canvas.Scale(Sprite.UnitsPerPixel);
        stroke.Canvas.Translate(-pivot.X, -pivot.Y);
        Painter.Paint(stroke.Canvas, Content, stroke.Tint);
    }
}
