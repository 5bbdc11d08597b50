/*
 * Arrange works in two passes over the shown children. Measure totals their fixed lengths and
 * finds the greatest breadth, which size the stack on its automatic axes. The second pass moves a
 * cursor along the line, giving spare room to the children that grow, or placing the group by
 * Align when none do.
 */
namespace Caromancer.Engine.Ui;

/// <summary>A row or column: a group that lines its shown children up, so that hiding one closes the gap.</summary>
public sealed class Stack : Group
{
    public bool IsVertical { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the children sit in the spare room on each axis, from 0 (left, top) to 1.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    internal override void Arrange()
    {
        var along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var start = new Vector2(Padding.X, Padding.Y);
        var padding = start + new Vector2(Padding.Z, Padding.W);

        var (length, breadth, growing) = Measure(along, across);
        var fitted = along * length + across * breadth + padding;
        Size = new(AutoWidth ? fitted.X : Width, AutoHeight ? fitted.Y : Height);

        var room = Size - padding;
        var spare = Vector2.Dot(room, along) - length;
        var cursor = growing > 0 ? 0 : spare * Vector2.Dot(Align, along);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.IsShown)
                continue;
            // Here growing is at least 1; when the children overflow, spare is negative and a
            // growing child gets no length.
            if (child.Grows)
                child.Size = child.Size * across + along * Math.Max(0, spare / growing);
            child.TopLeft = start + along * cursor + (room - child.Size) * Align * across;
            cursor += Vector2.Dot(child.Size, along) + Gap;
        }
    }

    (float Length, float Breadth, int Growing) Measure(Vector2 along, Vector2 across)
    {
        // Starting one gap short cancels the gap added before the first child: lengths 30 and 50
        // with Gap 10 give -10 + 40 + 60 = 90.
        var (length, breadth, growing) = (-Gap, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.IsShown)
                continue;
            growing += child.Grows ? 1 : 0;
            length += Gap + (child.Grows ? 0 : Vector2.Dot(child.Size, along));
            // A child that stretches across follows the stack's breadth, so it must not help to
            // decide it.
            if (Vector2.Dot(child.Stretch, across) == 0)
                breadth = Math.Max(breadth, Vector2.Dot(child.Size, across));
        }
        return (Math.Max(0, length), breadth, growing);
    }
}
