namespace Caromancer.Game;

/// <summary>A Bézier curve of any degree, over fixed control points.</summary>
public sealed class BezierPath(Vector2[] points)
{
    public Vector2 GetPoint(float t) => BezierHelper.GetBezierPoint(points, t);

    /// <summary>The length of the straight lines through the control points.</summary>
    public float GetDis() => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>The step of the parameter that covers about that distance.</summary>
    public float CountTempValue(float speed) => speed / GetDis();
}
