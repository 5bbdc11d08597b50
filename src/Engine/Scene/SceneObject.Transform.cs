namespace Caromancer.Engine;

public sealed partial class SceneObject
{
    // No real motion covers this many units in one fixed step, so such a move is drawn as a jump.
    const float LongestGlide = 0.7f;

    Vector2 localPosition;
    Vector2 localScale = Vector2.One;
    Vector2 localRight = Vector2.UnitX;
    float localRotation;
    Matrix3x2 localToWorld;
    bool isMatrixStale = true;

    Vector2 positionBeforeStep;
    long movedInStep = -1;
    long jumpedInStep = -1;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (!Time.InFixedStep)
                SkipInterpolation();
            else if (movedInStep != Time.FixedSteps)
                (positionBeforeStep, movedInStep) = (localPosition, Time.FixedSteps);
            localPosition = value;
            InvalidateTransform();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            localRight = Vector2.AtAngle(value);
            InvalidateTransform();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateTransform();
        }
    }

    /// <summary>World units; y grows upwards.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales down to this object.</summary>
    public Vector2 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value / above;
        }
    }

    /// <summary>Where the object's own y axis points. Setting the zero vector changes nothing.</summary>
    public Vector2 Up
    {
        get => Vector2.AtAngle(Rotation + 90);
        set
        {
            if (value != Vector2.Zero)
                Rotation = value.Angle - 90;
        }
    }

    /// <summary>Where the object's own x axis points.</summary>
    public Vector2 Right
    {
        get => Vector2.AtAngle(Rotation);
        set => Up = new Vector2(-value.Y, value.X);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isMatrixStale)
                localToWorld = Parent == null ? Placed(localPosition) : Placed(localPosition) * Parent.LocalToWorld;
            isMatrixStale = false;
            return localToWorld;
        }
    }

    /// <summary>Raised when the cached <see cref="LocalToWorld"/> stops being true.</summary>
    internal event Action? Moved;

    /// <summary>The local transform as drawn: a move made by the last fixed step is spread over the frames until the next.</summary>
    internal Matrix3x2 DrawnLocal =>
        Placed(IsGliding ? Vector2.Lerp(positionBeforeStep, localPosition, Time.StepFraction) : localPosition);

    internal Matrix3x2 DrawnToWorld => Parent == null ? DrawnLocal : DrawnLocal * Parent.DrawnToWorld;

    bool IsGliding =>
        movedInStep == Time.FixedSteps
        && jumpedInStep != Time.FixedSteps
        && Vector2.DistanceSquared(positionBeforeStep, localPosition) < LongestGlide * LongestGlide;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves it to a world position without the move being drawn as motion.</summary>
    public void Teleport(Vector2 position)
    {
        Position = position;
        SkipInterpolation();
    }

    void SkipInterpolation() => jumpedInStep = Time.FixedSteps;

    Matrix3x2 Placed(Vector2 at) =>
        new(
            localRight.X * localScale.X,
            localRight.Y * localScale.X,
            -localRight.Y * localScale.Y,
            localRight.X * localScale.Y,
            at.X,
            at.Y
        );

    // A stale matrix implies stale matrices all the way down.
    void InvalidateTransform()
    {
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
