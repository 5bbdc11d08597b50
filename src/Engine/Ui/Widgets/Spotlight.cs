namespace Caromancer.Engine.Ui;

/// <summary>Dims and blocks all but an oval hole, which is wherever its child "maskArea" is.</summary>
public sealed class Spotlight : Container
{
    const string HoleName = "maskArea";

    public Color Color { get; set; } = new(0.106f, 0.047f, 0.149f, 0.75f);

    Widget? Hole => Find(HoleName) is { IsShown: true } hole ? hole : null;

    internal override void Draw(Painter painter) =>
        painter.DrawShade(Color, Size, Hole is { } hole ? OvalOf(hole) : null);

    internal override Widget? HitTestLocal(Vector2 point)
    {
        var inHole =
            Hole is { } hole
            && Matrix3x2.Invert(OvalOf(hole), out var inverse)
            && Vector2.Transform(point, inverse).LengthSquared() <= 1;
        return Contains(point) && !inHole ? this : null;
    }

    /// <summary>Maps the unit circle onto the hole.</summary>
    static Matrix3x2 OvalOf(Widget hole) =>
        Matrix3x2.CreateScale(hole.Size / 2) * Matrix3x2.CreateTranslation(hole.Size / 2) * hole.ToParent;
}
