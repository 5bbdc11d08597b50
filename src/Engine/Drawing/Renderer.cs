using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>A component that draws. The order is by sorting layer, then sorting order, then place in the scene tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>A number from <see cref="SortingLayers"/>.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Inside a <see cref="SortingGroup"/>, this alone orders it; higher is in front.</summary>
    public int Depth { get; set; }

    internal abstract void Draw(in Stroke stroke);
}

/// <summary>Where and how one renderer is to draw.</summary>
/// <param name="View">From the world to device pixels.</param>
/// <param name="ToWorld">From the renderer's object, as it is drawn this frame, to the world.</param>
internal readonly record struct Stroke(SKCanvas Canvas, Matrix3x2 View, Matrix3x2 ToWorld, Color Tint, float Flash)
{
    /// <summary>A pen for a space of the world, with y turned downwards as pictures have it.</summary>
    public Pen PenAt(in Matrix3x2 toWorld, Color color, bool additive = false)
    {
        var m = toWorld * View;
        return new Pen(Canvas, m with { M21 = -m.M21, M22 = -m.M22 }, color * Tint, additive, Flash);
    }
}

/// <summary>Draws everything below its object together, at its own place in the order.</summary>
public class SortingGroup : Renderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the whole group is washed white, from 0 to 1.</summary>
    public float Flash { get; set; }

    internal override void Draw(in Stroke stroke) =>
        SceneDrawing.DrawGroup(
            Owner,
            stroke with
            {
                Tint = stroke.Tint * Color,
                Flash = Math.Max(stroke.Flash, Flash),
            }
        );
}
