namespace Caromancer.Engine.Ui;

public partial class Widget
{
    Vector2 size;

    /// <summary>Its top left corner in the parent, or its pivot where <see cref="PivotIsAnchor"/> is set.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MoveFollowers();
            if (Parent is { MeasuresPlaces: true })
                Parent.OnChildChanged();
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get => size;
        set
        {
            var change = value - size;
            if (change == Vector2.Zero)
                return;
            size = value;
            if (!PivotIsAnchor)
                Position -= change * Anchor;
            OnResized(change);
            MoveFollowers();
            Parent?.OnChildChanged();
        }
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>About the pivot; a negative factor mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees clockwise about the pivot.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis, as a card is turned over: at 90 it is seen edge on.</summary>
    public float Flip { get; set; }

    /// <summary>The point it scales and turns about, as a fraction of its size; the centre unless set.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool PivotIsAnchor { get; set; }

    /// <summary>The point of the parent, as a fraction of its size, that it stays with when either is resized.</summary>
    public Vector2 Anchor { get; set; }

    public Vector2 TopLeft
    {
        get => Position - AnchorOffset;
        set => Position = value + AnchorOffset;
    }

    public Vector2 CentreInRoot => ToRoot(size / 2);

    /// <summary>The share of a change in the parent's size that it grows by.</summary>
    internal Vector2 Stretch { get; set; }

    /// <summary>Whether it takes what is left over in its row or column.</summary>
    internal bool Grows { get; set; }

    internal bool AutoWidth { get; set; }

    internal bool AutoHeight { get; set; }

    // Transitions and presses move and scale on top of the resting place, so they never fight with code or layout.
    internal Vector2 MotionOffset { get; set; }

    internal Vector2 MotionScale { get; set; } = Vector2.One;

    internal float PressScale { get; set; } = 1;

    /// <summary>Puts the siblings that are placed against this one back in their places.</summary>
    internal Action? Followers { get; set; }

    internal Matrix3x2 ToParent
    {
        get
        {
            var pivot = Pivot * size;
            var scale = Scale * MotionScale * PressScale;
            if (Flip != 0)
                scale.X *= MathF.Cos(float.DegreesToRadians(Flip));
            var matrix = new Matrix3x2(scale.X, 0, 0, scale.Y, -pivot.X * scale.X, -pivot.Y * scale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation += TopLeft + MotionOffset + pivot + (Parent?.ContentOffset ?? default);
            return matrix;
        }
    }

    Vector2 AnchorOffset => PivotIsAnchor ? Pivot * size : default;

    Matrix3x2 RootMatrix => Parent is null ? ToParent : ToParent * ((Widget)Parent).RootMatrix;

    public void SetPivot(float x, float y, bool isAnchor = false)
    {
        Pivot = new(x, y);
        PivotIsAnchor = isAnchor;
    }

    public void CentreInParent() => TopLeft = ((Parent ?? UiRoot.Instance).Size - size) / 2;

    /// <summary>Converts a point measured from its top left corner to the root's coordinates.</summary>
    public Vector2 ToRoot(Vector2 local = default) => Vector2.Transform(local, RootMatrix);

    public Vector2 FromRoot(Vector2 point) =>
        Matrix3x2.Invert(RootMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Converts a point of this widget to the coordinates of <paramref name="other"/>.</summary>
    public Vector2 ToWidget(Widget other, Vector2 local = default) => other.FromRoot(ToRoot(local));

    /// <summary>The place in the scene that lies under a point of this widget.</summary>
    public Vector2 ToWorld(Vector2 local = default) => UiRoot.RootToWorld(ToRoot(local));

    public Vector2 FromWorld(Vector2 point) => FromRoot(UiRoot.WorldToRoot(point));

    /// <summary>Places it at an offset from its anchor.</summary>
    internal void PlaceAt(Vector2 offset)
    {
        var room = (Parent?.Size ?? default) - (PivotIsAnchor ? default : size);
        Position = room * Anchor + offset;
    }

    internal void OnParentResized(Vector2 change)
    {
        Position += change * Anchor;
        Size += change * Stretch;
    }

    internal virtual void OnResized(Vector2 change) { }

    void MoveFollowers() => Followers?.Invoke();
}
