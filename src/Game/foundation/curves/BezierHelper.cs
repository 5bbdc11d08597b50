namespace Caromancer.Game;

/// <summary>Points on Bézier curves of any degree, for a parameter from 0 to 1.</summary>
public static class BezierHelper
{
    public static float GetBezier2Value(float startValue, float middleValue, float endValue, float t) =>
        GetBezierValue([startValue, middleValue, endValue], t);

    public static Vector2 GetBezier2Value(Vector2 startValue, Vector2 middleValue, Vector2 endValue, float t) =>
        GetBezierPoint([startValue, middleValue, endValue], t);

    public static float GetBezier2Value(float[] values, float t) => GetBezierValue(values.AsSpan(0, 3), t);

    public static float GetBezierValue(ReadOnlySpan<float> values, float t)
    {
        var sum = 0f;
        for (var i = 0; i < values.Length; i++)
            sum += values[i] * Weight(values.Length - 1, i, t);
        return sum;
    }

    public static Vector2 GetBezierPoint(ReadOnlySpan<Vector2> points, float t)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < points.Length; i++)
            sum += points[i] * Weight(points.Length - 1, i, t);
        return sum;
    }

    public static Vector3 GetBezierVector3(IReadOnlyList<Vector3> points, float t) =>
        points.Select((point, i) => point * Weight(points.Count - 1, i, t)).Aggregate(Vector3.Zero, Vector3.Add);

    /// <summary>The target is appended to the caller's list, and stays there.</summary>
    public static Vector3 GetBezierVector3(List<Vector3> points, Vector3 targetPos, float t)
    {
        points.Add(targetPos);
        return GetBezierVector3(points, t);
    }

    /// <summary>The row of Pascal's triangle that has that many numbers.</summary>
    public static int[] GetYangHui(int length) => [.. Enumerable.Range(0, length).Select(k => Binomial(length - 1, k))];

    /// <summary>The point one unit ahead on the way to the next, for something that faces where it goes.</summary>
    public static Vector2 GetBezierCurAngle(Vector2 curPos, Vector2 nextPos) => curPos + (nextPos - curPos).Normalized;

    static float Weight(int degree, int i, float t) =>
        Binomial(degree, i) * MathF.Pow(1 - t, degree - i) * MathF.Pow(t, i);

    static int Binomial(int n, int k) => k == 0 ? 1 : Binomial(n - 1, k - 1) * n / k;
}
