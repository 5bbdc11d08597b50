namespace QRVSDK;

/// <param name="time">Whole units left to the timer's deadline; 0 when it has none.</param>
public delegate void EveryHandle(int id, int time);

/// <summary>The wall-clock handlers whose periods are counted in one unit of time.</summary>
sealed class PeriodicHandlers(long unitMilliseconds)
{
    readonly OrderedDictionary<int, EveryHandleData> handles = [];

    sealed record EveryHandleData(EveryHandle Handle, int MaxTime)
    {
        public double CurTime { get; set; }
    }

    /// <summary>The clock's value when units were last counted.</summary>
    public double LastTime { get; set; }

    public void Add(int id, EveryHandle handle, int period) => handles.Add(id, new(handle, period));

    public void Remove(int id) => handles.Remove(id);

    public void Clear() => handles.Clear();

    public void Run(double clock, IReadOnlyDictionary<int, double> deadlines)
    {
        var passed = (clock - LastTime) / unitMilliseconds;
        if (passed < 1)
            return;

        LastTime = clock;
        if (handles.Count == 0)
            return;

        // Over a copy, since a handler may add and remove others.
        foreach (var (id, entry) in handles.ToArray())
        {
            if (!handles.ContainsKey(id) || (entry.CurTime += passed) < entry.MaxTime)
                continue;

            entry.CurTime = 0;
            entry.Handle(id, (int)((deadlines.GetValueOrDefault(id, clock) - clock) / unitMilliseconds));
        }
    }
}
