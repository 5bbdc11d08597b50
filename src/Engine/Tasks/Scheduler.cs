using System.Collections;

namespace Caromancer.Engine;

/// <summary>Resumes the paused tasks, in the order in which they were started.</summary>
internal static class Scheduler
{
    static readonly List<Routine> routines = [];

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void Resume(Phase phase)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase);
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
