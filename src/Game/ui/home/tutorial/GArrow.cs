/*
 * Turns the arrow with the finger: each move adds the angle swept round the pivot since the last
 * point, and letting go near the target reports a match, or else sets the arrow back to its start.
 */
namespace Caromancer.Game;

/// <summary>The lesson's arrow, which the player drags round until it lies on its outline.</summary>
sealed class GArrow
{
    const float StartAngle = -45;
    const float TargetAngle = 45;
    const float FurthestAngle = 90;
    const float Tolerance = 10;

    readonly Container view;
    readonly Widget arrowMove;
    readonly Action onMatched;
    Vector2 last;

    public GArrow(Container view, Action onMatched)
    {
        (this.view, this.onMatched) = (view, onMatched);
        arrowMove = view.Get("Arrow_Move");
        arrowMove.TouchBegan.Add(e =>
        {
            last = e.Position;
            e.Capture();
        });
        arrowMove.TouchMoved.Add(e => Follow(e.Position));
        arrowMove.TouchEnded.Add(OnArrowEnd);
    }

    public void ShowAt(Vector2 point)
    {
        view.Position = point;
        arrowMove.Rotation = StartAngle;
        view.Get("Arrow_Target").Rotation = TargetAngle;
    }

    void Follow(Vector2 point)
    {
        var pivot = arrowMove.ToRoot(arrowMove.Size * arrowMove.Pivot);
        var (u, v) = (pivot - point, pivot - last);
        // Cross and dot product give the angle without a sign; moving right counts as clockwise.
        // From straight above the pivot to 45 degrees right of it, -45 becomes 0.
        var swept = float.RadiansToDegrees(MathF.Atan2(Math.Abs(u.X * v.Y - u.Y * v.X), Vector2.Dot(u, v)));
        arrowMove.Rotation = Math.Clamp(
            arrowMove.Rotation + (point.X >= last.X ? swept : -swept),
            -FurthestAngle,
            FurthestAngle
        );
        last = point;
    }

    void OnArrowEnd()
    {
        // The tolerance is exclusive: 36 matches, 35 does not.
        if (Math.Abs(TargetAngle - arrowMove.Rotation) < Tolerance)
            onMatched();
        else
            arrowMove.Rotation = StartAngle;
    }
}
