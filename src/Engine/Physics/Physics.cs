namespace Caromancer.Engine;

/// <summary>Where a ray met a collider. The default value is no hit.</summary>
public readonly record struct RayHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>A bounce. The body's velocity is already reflected, and the point lies on the obstacle's surface.</summary>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 Normal);

/// <summary>For components on a moving circle's object. A bounce is reported to those on its body's object too.</summary>
public interface IContactListener
{
    void OnCollisionEnter(Collision collision);

    void OnTriggerEnter(Collider other);
}

/// <summary>Swept circles against obstacles that stand still. Circles don't touch one another.</summary>
public static class Physics
{
    static readonly int[] ignoredBy = new int[Layers.Count];

    internal static readonly ObstacleSet Obstacles = new();
    internal static readonly CallbackList Bodies = new(Callback.Simulate);

    /// <summary>Lets two layers pass through each other unnoticed. All layers touch until then.</summary>
    public static void Ignore(int layer, int other)
    {
        ignoredBy[layer] |= 1 << other;
        ignoredBy[other] |= 1 << layer;
    }

    /// <summary>The nearest obstacle on the ray, triggers included, apart from any that the ray starts in.</summary>
    public static RayHit Raycast(Vector2 origin, Vector2 direction, float length, int layerMask = Layers.Everything)
    {
        RayHit nearest = default;
        Raycast(origin, direction, new Span<RayHit>(ref nearest), length, layerMask);
        return nearest;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest obstacles, nearest first, and returns how many there are.</summary>
    public static int Raycast(
        Vector2 origin,
        Vector2 direction,
        Span<RayHit> hits,
        float length,
        int layerMask = Layers.Everything
    )
    {
        var (motion, count) = (direction.Normalized * length, 0);
        for (var i = -1; (i = Obstacles.NextNear(origin, origin + motion, 0, i + 1)) >= 0; )
        {
            var (obstacle, fraction, normal) = (Obstacles[i], 1f, Vector2.Zero);
            if (
                (layerMask >> obstacle.Owner.Layer & 1) == 0
                || !obstacle.Shape.Sweep(origin, motion, 0, ref fraction, ref normal)
            )
                continue;
            var hit = new RayHit(obstacle, origin + motion * fraction, normal, length * fraction);
            var place = count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            if (place == hits.Length)
                continue;
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }
        return count;
    }

    /// <summary>Moves every body by one fixed step. The loop calls this.</summary>
    public static void Step() => Bodies.Run();

    internal static bool Touch(int layer, int other) => (ignoredBy[layer] >> other & 1) == 0;
}
