/*
 * Walks a widget tree with one shared instance whose canvas and look are the current state. Paint
 * sets both for a root, and Draw derives each widget's look and transform from its parent's, lets
 * the widget call back into the drawing methods, then puts the old state back. Those methods
 * therefore work in the widget's own coordinates and are meant to be called only while it is
 * drawn.
 */
using SkiaSharp;

namespace Caromancer.Engine.Ui;

/// <summary>Draws widgets, and carries their tint, brightness and greying down to their children.</summary>
sealed partial class Painter
{
    const float HoverBrightness = 0.07f;

    static readonly Painter shared = new();

    SKCanvas canvas = null!;
    Look look;

    // A panel in the world may be drawn in the middle of the interface, through a camera's view.
    public static void Paint(SKCanvas canvas, Widget root, Color tint)
    {
        var outer = (shared.canvas, shared.look);
        (shared.canvas, shared.look) = (canvas, new Look(tint, 0, false));
        shared.Draw(root);
        (shared.canvas, shared.look) = outer;
    }

    public void Draw(Widget widget)
    {
        if (!widget.IsShown || widget.Alpha <= 0)
            return;
        var outer = look;
        // A button whose PressedScale is 1 gets no hover light.
        var hover = widget == UiRoot.Instance.Pointer.Hovered && widget is Button { PressedScale: not 1 };
        look = new Look(
            (look.Tint * widget.Tint).Faded(Math.Min(1, widget.Alpha)),
            look.Brightness + widget.Brightness + (hover ? HoverBrightness : 0),
            look.IsGrey || widget.Greyed
        );
        var saved = canvas.Save();
        canvas.Concat(widget.ToParent.ToSkia());
        widget.Draw(this);
        // Restoring to a count also undoes what the widget left on the canvas, such as the
        // transform and layer of DrawObject or the clip of DrawShade.
        canvas.RestoreToCount(saved);
        look = outer;
    }

    public void PushClip(Vector2 size, Vector2 corner = default)
    {
        canvas.Save();
        canvas.ClipRect(RectOf(corner, size));
    }

    public void PopClip() => canvas.Restore();

    public void DrawPicture(Picture picture, Vector2 corner, Vector2 size, bool additive)
    {
        if (!canvas.QuickReject(RectOf(corner, size)))
            picture.Draw(new Pen(canvas, look.Paint(additive)), RectOf(corner, size));
    }

    /// <summary>The edges are scaled as for a box of the size <paramref name="whole"/>, of which this is the filled share.</summary>
    public void DrawSliced(Picture picture, Vector4 slice, Vector2 corner, Vector2 size, Vector2 whole, bool additive)
    {
        var edges = new Vector2(slice.X + slice.Z, slice.Y + slice.W);
        // Without top and bottom edges the picture scales to the full height: 30 high in a box of
        // 60 gives 2. With edges both ways it only shrinks, when they do not fit: 80 of edges in a
        // width of 60 give at most 0.75.
        var unit =
            edges.Y == 0 ? whole.Y / picture.Size.Y
            : edges.X == 0 ? whole.X / picture.Size.X
            : Math.Min(1, Math.Min(whole.X / edges.X, whole.Y / edges.Y));
        var insets = new Insets(slice.X, slice.Y, slice.Z, slice.W);
        picture.DrawSliced(new Pen(canvas, look.Paint(additive)), RectOf(corner, size), insets, unit);
    }

    public void DrawText(TextBlock block, Vector2 corner) => block.Draw(canvas, corner, look.Paint(false));

    public void DrawObject(SceneObject root, Vector2 origin, float zoom)
    {
        canvas.Translate(origin.X, origin.Y);
        // The negative scale turns the scene's upward y into the canvas's downward one.
        canvas.Scale(zoom, -zoom);
        // The layer greys the finished scene. Its tint and brightness are neutral because DrawTree
        // already receives the shade, which would otherwise count twice.
        if (look.IsGrey)
            canvas.SaveLayer((look with { Tint = Color.White, Brightness = 0 }).Paint(false));
        SceneDrawing.DrawTree(canvas, root, look.Shade);
    }

    static SKRect RectOf(Vector2 corner, Vector2 size) => SKRect.Create(corner.X, corner.Y, size.X, size.Y);
}
