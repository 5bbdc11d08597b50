/*
 * Keeps an outline in world coordinates and answers nearest-point, overlap and sweep questions
 * about it. Set must run first: it stores the corners, outward normals and rounding that the
 * others read. A circle is a single corner with rounding, so it passes through the same loops as a
 * polygon. IsStale is only a flag here; the questions don't check it.
 */
namespace Caromancer.Engine;

/// <summary>A collider's outline in the world: an anticlockwise polygon, or one point with a radius.</summary>
internal sealed class Shape
{
    Vector2[] corners = [];
    Vector2[] normals = [];
    float rounding;

    public bool IsStale { get; set; } = true;
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    public void Set(ReadOnlySpan<Vector2> points, float radius, Matrix3x2 toWorld)
    {
        if (corners.Length != points.Length)
            (corners, normals) = (new Vector2[points.Length], new Vector2[points.Length]);
        (Min, Max, rounding, IsStale) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, radius, false);
        for (var i = 0; i < points.Length; i++)
        {
            corners[i] = Vector2.Transform(points[i], toWorld);
            // The radius is added unscaled, so it must already be in world units.
            Min = Vector2.Min(Min, corners[i] - new Vector2(radius));
            Max = Vector2.Max(Max, corners[i] + new Vector2(radius));
        }

        // Twice the signed area, measured after the transform because a mirroring matrix reverses
        // the winding. The normals below point outwards only in anticlockwise order: edge (1, 0)
        // gives (0, -1).
        var area = 0f;
        for (var i = 0; i < corners.Length; i++)
            area += Vector2.Cross(corners[i] - corners[0], EdgeFrom(i));
        if (area < 0)
            Array.Reverse(corners);
        for (var i = 0; i < corners.Length; i++)
            normals[i] = new Vector2(EdgeFrom(i).Y, -EdgeFrom(i).X).Normalized;
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        var (nearest, least, isInside) = (corners[0], float.MaxValue, false);
        for (var i = 0; i < corners.Length; i++)
        {
            var (corner, edge) = (corners[i], EdgeFrom(i));
            var along = edge == Vector2.Zero ? 0 : Vector2.Dot(point - corner, edge) / edge.LengthSquared();
            var candidate = corner + edge * Math.Clamp(along, 0, 1);
            if (Vector2.DistanceSquared(point, candidate) is var distance && distance < least)
                (nearest, least) = (candidate, distance);
            var endY = corners[(i + 1) % corners.Length].Y;
            // Counts crossings of a ray to the right; an odd number means inside. The one-sided
            // comparison counts a shared corner once and rules out level edges, so edge.Y isn't 0.
            if (corner.Y > point.Y != endY > point.Y && point.X < corner.X + (point.Y - corner.Y) / edge.Y * edge.X)
                isInside = !isInside;
        }
        return isInside ? point : nearest.MovedTowards(point, rounding);
    }

    public bool Overlaps(Vector2 centre, float radius) =>
        Vector2.DistanceSquared(centre, ClosestPoint(centre)) <= radius * radius;

    /// <summary>
    /// Finds where a circle that travels from outside along <paramref name="motion"/> first touches the shape, if that
    /// is before <paramref name="fraction"/> of the way.
    /// </summary>
    public bool Sweep(Vector2 start, Vector2 motion, float radius, ref float fraction, ref Vector2 normal)
    {
        // The circle shrinks to a point and the shape grows by reach: edges move outwards and
        // corners become circles.
        var (reach, isHit) = (radius + rounding, false);
        for (var i = 0; i < corners.Length; i++)
        {
            var approach = -Vector2.Dot(motion, normals[i]);
            var height = Vector2.Dot(start - corners[i], normals[i]);
            if (approach <= 0 || height < 0 || height - reach >= approach * fraction)
                continue;
            // From height 5 with reach 1 and approach 8, contact is at 0.5. A start already within
            // reach gives 0.
            var time = Math.Max(0, (height - reach) / approach);
            var along = Vector2.Dot(start + motion * time - corners[i], EdgeFrom(i));
            if (time < fraction && along >= 0 && along <= EdgeFrom(i).LengthSquared())
                (fraction, normal, isHit) = (time, normals[i], true);
        }

        for (var i = 0; reach > 0 && i < corners.Length; i++)
            if (TimeToReach(start - corners[i], motion, reach) is var time && time < fraction)
                (fraction, normal, isHit) = (time, Vector2.Normalize(start + motion * time - corners[i]), true);
        return isHit;
    }

    // Measured from the path's closest approach, which keeps its precision when the circle is tiny and the path long.
    static float TimeToReach(Vector2 offset, Vector2 motion, float reach)
    {
        // Moving away or standing still is no hit, which also keeps a zero length out of the
        // divisions below.
        var closing = -Vector2.Dot(offset, motion);
        if (closing <= 0)
            return float.MaxValue;
        var closest = closing / motion.LengthSquared();
        var overlap = reach * reach - (offset + motion * closest).LengthSquared();
        // Steps back from the closest approach by half the chord: offset (-5, 0), motion (10, 0)
        // and reach 3 give 0.5 - 0.3 = 0.2. A mere graze is a miss.
        return overlap <= 0 ? float.MaxValue : Math.Max(0, closest - MathF.Sqrt(overlap / motion.LengthSquared()));
    }

    Vector2 EdgeFrom(int corner) => corners[corner + 1 == corners.Length ? 0 : corner + 1] - corners[corner];
}
