namespace Tellmar;

// Vectors in space, where y is the height above the ground.
public static partial class MathHelper
{
    const float Negligible = 1e-5f;

    /// <summary>A direction on the ground, in degrees from z towards x.</summary>
    public static Vector3 GetVecBySingle(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>On which side of one direction another lies: -1 or 1, and 0 when they are parallel.</summary>
    public static int GetDirAround(Vector3 a, Vector3 b)
    {
        var cross = Vector3.Cross(a, b);
        if (cross.Length() < Negligible)
            return 0;
        return cross.Y > 0 ? -1 : 1;
    }

    public static Vector3 ToNoX(this Vector3 vector) => vector with { X = 0 };

    public static Vector3 ToNoY(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 ToNoZ(this Vector3 vector) => vector with { Z = 0 };

    /// <summary>Of length 1, or zero when the points coincide.</summary>
    public static Vector3 ToDir(this Vector3 from, Vector3 to, bool clearY) =>
        from.ToDis(to, clearY) > Negligible ? Vector3.Normalize(Offset(from, to, clearY)) : Vector3.Zero;

    public static float ToDis(this Vector3 from, Vector3 to, bool clearY) => Offset(from, to, clearY).Length();

    public static float sqrToDis(this Vector3 from, Vector3 to, bool clearY) =>
        Offset(from, to, clearY).LengthSquared();

    public static bool DisIsMin(this Vector3 from, Vector3 to, float minDis, bool clearY) =>
        from.ToDis(to, clearY) < minDis;

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    /// <summary>Cut to two decimals, towards zero.</summary>
    public static float Simple2(this float value) => (int)(value * 100) * 0.01f;

    public static Vector3 Simple2(this Vector3 vector) =>
        new(vector.X.Simple2(), vector.Y.Simple2(), vector.Z.Simple2());

    static Vector3 Offset(Vector3 from, Vector3 to, bool clearY) => clearY ? (to - from).ToNoY() : to - from;
}
