namespace Caromancer.Engine;

/// <summary>A shape that is touched. A circle on or below a <see cref="Body"/> moves; every other collider is an obstacle.</summary>
public abstract class Collider : Component
{
    Shape? shape;

    /// <summary>It is entered instead of bounced off.</summary>
    public bool IsTrigger { get; set; }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The upright rectangle around it, in the world.</summary>
    public Rect Bounds => new(Shape.Min, Shape.Max - Shape.Min);

    internal bool IsObstacle { get; private set; }

    internal Shape Shape
    {
        get
        {
            shape ??= new Shape();
            if (shape.IsStale)
                Outline(shape, Matrix3x2.CreateTranslation(Offset) * Owner.LocalToWorld);
            return shape;
        }
    }

    /// <summary>The point of the shape nearest to <paramref name="point"/>, which is that point itself inside the shape.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Shape.ClosestPoint(point);

    protected override void OnCopied() => (shape, IsObstacle) = (null, false);

    protected override void OnCreate() => Owner.Moved += Reshape;

    protected override void OnDestroy() => Owner.Moved -= Reshape;

    protected override void OnEnable()
    {
        IsObstacle = this is not CircleCollider || Owner.GetInParents<Body>() == null;
        if (IsObstacle)
            Physics.Obstacles.Add(this);
    }

    protected override void OnDisable()
    {
        if (IsObstacle)
            Physics.Obstacles.Remove(this);
        IsObstacle = false;
    }

    private protected abstract void Outline(Shape target, Matrix3x2 toWorld);

    private protected void Reshape()
    {
        shape?.IsStale = true;
        if (IsObstacle)
            Physics.Obstacles.Invalidate();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector2.One;

    private protected override void Outline(Shape target, Matrix3x2 toWorld)
    {
        var half = Size / 2;
        target.Set([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], 0, toWorld);
    }
}

public sealed class PolygonCollider : Collider
{
    /// <summary>The corners, either way round. The polygon need not be convex.</summary>
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = [Vector2.Zero];

    private protected override void Outline(Shape target, Matrix3x2 toWorld) => target.Set(Points, 0, toWorld);
}

public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    /// <summary>The triggers that it is inside, each of which has been reported.</summary>
    internal List<Collider> Entered { get; private set; } = [];

    internal float WorldRadius => Radius * Math.Max(Math.Abs(Owner.Scale.X), Math.Abs(Owner.Scale.Y));

    protected override void OnCopied()
    {
        base.OnCopied();
        Entered = [];
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Entered.Clear();
    }

    private protected override void Outline(Shape target, Matrix3x2 toWorld) =>
        target.Set([Vector2.Zero], WorldRadius, toWorld);
}
