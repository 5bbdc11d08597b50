namespace Caromancer.Game;

/// <summary>A smooth (Catmull-Rom) path through given points; one that ends where it began is a loop.</summary>
public sealed class PointController
{
    const float SamePointSquared = 1e-10f;

    /// <param name="pointSize">Samples for each point of the path.</param>
    public PointController(Vector2[] path, int pointSize)
    {
        var (controls, count) = (PathControlPointGenerator(path), pointSize * path.Length);
        Points = [.. Enumerable.Range(1, count).Select(i => Interp(controls, (float)i / count))];
    }

    /// <summary>From just after the path's first point to its last.</summary>
    public Vector2[] Points { get; }

    static Vector2[] PathControlPointGenerator(Vector2[] path) =>
        Vector2.DistanceSquared(path[0], path[^1]) < SamePointSquared
            ? [path[^2], .. path, path[1]]
            : [2 * path[0] - path[1], .. path, 2 * path[^1] - path[^2]];

    static Vector2 Interp(Vector2[] controls, float t)
    {
        var sections = controls.Length - 3;
        var i = Math.Min((int)(t * sections), sections - 1);
        var u = t * sections - i;
        var (a, b, c, d) = (controls[i], controls[i + 1], controls[i + 2], controls[i + 3]);
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }
}
