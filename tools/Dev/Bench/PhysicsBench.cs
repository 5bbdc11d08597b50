/*
 * Measures the physics engine without the game around it. Measure builds a board, steps it until
 * it is warm, times 500 more steps and destroys the board, so that the next call doesn't step the
 * old pieces too.
 */
using System.Diagnostics;

namespace Caromancer.Dev;

/// <summary>Times the bare physics step: balls at full speed in a closed board of 42 boxes.</summary>
static class PhysicsBench
{
    const int Columns = 6;
    const int Rows = 7;
    const float CellSide = 1.05f;
    const float BallSpeed = 27;
    const int Steps = 500;

    // Long enough for the runtime to have optimised the step.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>The median milliseconds of a step, and the bytes that all measured steps allocate.</summary>
    public static (double Milliseconds, long Bytes) Measure(int balls)
    {
        var board = Board(balls);
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp; )
            Physics.Step();

        // Allocated before the counter is read, so the array isn't counted among the bytes of the
        // steps.
        var times = new double[Steps];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < Steps; step++)
        {
            var start = Stopwatch.GetTimestamp();
            Physics.Step();
            times[step] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        board.DestroyNow();
        // With 500 samples the index is 499 * 50 / 100 = 249, the lower of the two middle values.
        return (Samples.Percentile(times, 50), allocated);
    }

    static SceneObject Board(int balls)
    {
        var board = new SceneObject("Board");
        foreach (var side in (int[])[-1, 1])
        {
            // The walls' inner faces lie at 3.65 - 0.5 = 3.15, which is half of six columns of
            // 1.05.
            At(new(side * 3.65f, 0)).Add(new BoxCollider { Size = new(1, 12) });
            At(new(0, side * 5)).Add(new BoxCollider { Size = new(9, 1) });
        }
        // Cell 8 is column 2 of row 1, so its centre is (-0.5, -1.8) * 1.05 = (-0.525, -1.89).
        for (var cell = 0; cell < Columns * Rows; cell++)
            At(new Vector2(cell % Columns - 2.5f, cell / Columns - 2.8f) * CellSide)
                .Add(new BoxCollider { Size = new(0.85f) });
        for (var i = 0; i < balls; i++)
        {
            var ball = At(new(0, -4));
            // The balls fan out evenly from 10 degrees to just under 170: with 200 of them the
            // step is 0.8 and the last flies at 169.2.
            ball.Add(new Body { Velocity = Vectors.AtAngle(10 + 160f * i / balls) * BallSpeed });
            ball.Add(new CircleCollider { Radius = 0.02f });
        }
        return board;

        SceneObject At(Vector2 position)
        {
            var placed = new SceneObject("Piece") { Position = position };
            placed.SetParent(board);
            return placed;
        }
    }
}
