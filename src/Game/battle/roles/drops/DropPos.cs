namespace Caromancer.Game;

/// <summary>Hands out, in turn, the places round a kill on which its drops land.</summary>
sealed class DropPos
{
    const float Step = 0.35f;
    const float StepDown = -0.2f;

    static readonly Vector2[] DropPoints =
    [
        new(0, Step),
        new(0, StepDown),
        new(Step, Step),
        new(Step, StepDown),
        new(Step, 0),
        new(-Step, Step),
        new(-Step, StepDown),
        new(-Step, 0),
        new(0, 0),
    ];

    int dropIndex;

    public Vector2 Next()
    {
        dropIndex %= DropPoints.Length;
        return DropPoints[dropIndex++];
    }
}
