/*
 * Runs nested enumerators as one task, with the innermost on top of a stack. Scheduler.Start calls
 * Advance for the first step, and Resume then checks the current wait at each phase. A finished
 * enumerator is popped and its caller goes on at once; an empty stack or an exception stops the
 * task.
 */
using System.Collections;

namespace Caromancer.Engine;

/// <summary>A running task: steps that pause at each <c>yield</c> and go on when the wait is over.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> calls = new();
    readonly int hostDeactivations;

    Wait wait = Wait.NextFrame;
    Routine? awaited;
    double dueAt;
    long pausedInFrame;
    bool isStopped;

    internal Routine(Component host, IEnumerator steps)
    {
        Host = host;
        // Hiding the host raises its count, so the task stays done even if the host is shown
        // again.
        hostDeactivations = host.Owner.Deactivations;
        calls.Push(steps);
    }

    /// <summary>It ran out, failed, was stopped, or lost its host.</summary>
    public bool IsDone => isStopped || Host.IsDestroyed || Host.Owner.Deactivations != hostDeactivations;

    Component Host { get; }

    double Now => wait.IsReal ? Time.PreciseRealNow : Time.PreciseNow;

    public void Stop() => isStopped = true;

    internal void Resume(Phase phase)
    {
        if (IsDone || phase != wait.Phase || Now < dueAt || awaited is { IsDone: false })
            return;
        // Stops a second step in the frame of the pause, except after an awaited routine.
        if (phase == Phase.Frame && pausedInFrame == Time.Frame && awaited == null)
            return;
        Advance();
    }

    internal void Advance()
    {
        try
        {
            // A false condition leaves the wait as it is, to be tested again next frame.
            if (wait.Condition?.Invoke() ?? true)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                calls.Pop();
            else if (steps.Current is IEnumerator nested)
                calls.Push(nested);
            else if (steps.Current is not Routine { IsDone: true })
            {
                PauseFor(steps.Current);
                return;
            }
        }
        Stop();
    }

    void PauseFor(object? reason)
    {
        awaited = reason as Routine;
        wait = reason as Wait ?? Wait.NextFrame;
        // Now depends on wait.IsReal, so wait is set first. Seconds(0.5f) at time 10 gives 10.5.
        dueAt = Now + wait.Duration;
        pausedInFrame = Time.Frame;
    }
}
