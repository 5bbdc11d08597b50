namespace Caromancer.Game;

/// <summary>Walks a quadratic Bézier curve in steps of equal length.</summary>
public sealed class BezierWalker
{
    // Measured on a fine polyline, which unlike the closed form also serves a curve that is straight.
    const int Samples = 128;

    readonly Vector2[] points;
    readonly float[] lengthAt = new float[Samples + 1];
    readonly int steps;
    int index;

    /// <param name="stepsPerUnit">When given, the curve's length decides the number of steps.</param>
    public BezierWalker(Vector2 start, Vector2 middle, Vector2 end, int steps, float? stepsPerUnit = null)
    {
        points = [start, middle, end];
        for (var i = 1; i <= Samples; i++)
            lengthAt[i] = lengthAt[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
        this.steps = Math.Max(1, (int?)(Length * stepsPerUnit) ?? steps);
    }

    public float Length => lengthAt[^1];

    public bool IsEnd() => index == steps;

    /// <summary>The point of the present step; the walk then moves on.</summary>
    public Vector2 GetPoint()
    {
        var point = GetNextPoint();
        index = Math.Min(index + 1, steps);
        return point;
    }

    public Vector2 GetNextPoint()
    {
        var length = Length * index / steps;
        var found = Array.BinarySearch(lengthAt, length);
        if (found >= 0 || ~found > Samples)
            return AtSample(found >= 0 ? found : Samples);
        var before = ~found - 1;
        return AtSample(before + (length - lengthAt[before]) / (lengthAt[before + 1] - lengthAt[before]));
    }

    Vector2 AtSample(float sample) => BezierHelper.GetBezierPoint(points, sample / Samples);
}
