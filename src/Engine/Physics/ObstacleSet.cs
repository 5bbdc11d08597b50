namespace Caromancer.Engine;

/// <summary>The colliders that stand still, with their bounds side by side: a board has too few to be worth a tree.</summary>
internal sealed class ObstacleSet
{
    readonly List<Collider> colliders = [];

    // Min and negated max, so that one comparison of four lanes tests two rectangles.
    Vector4[] bounds = [];
    bool isStale;

    public Collider this[int index] => colliders[index];

    public void Add(Collider collider)
    {
        colliders.Add(collider);
        Invalidate();
    }

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Invalidate();
    }

    public void Invalidate() => isStale = true;

    /// <summary>The index of the first collider from <paramref name="index"/> on that is near the path, or -1.</summary>
    public int NextNear(Vector2 from, Vector2 to, float radius, int index)
    {
        if (isStale)
            Measure();
        var (min, max) = (Vector2.Min(from, to), Vector2.Max(from, to));
        var path = new Vector4(max, -min.X, -min.Y) + new Vector4(radius);
        for (var all = bounds.AsSpan(0, colliders.Count); index < all.Length; index++)
            if (Vector4.LessThanOrEqualAll(all[index], path))
                return index;
        return -1;
    }

    void Measure()
    {
        if (bounds.Length < colliders.Count)
            bounds = new Vector4[colliders.Count * 2];
        for (var i = 0; i < colliders.Count; i++)
        {
            var shape = colliders[i].Shape;
            bounds[i] = new Vector4(shape.Min, -shape.Max.X, -shape.Max.Y);
        }
        isStale = false;
    }
}
