namespace Caromancer.Engine.Ui;

/// <summary>A component's timeline, written in its layout. It runs on real time, also while hidden.</summary>
public sealed class Transition
{
    public const int Forever = -1;

    static readonly List<Transition> running = [];

    readonly List<Track> tracks = [];
    readonly List<Cue> cues = [];
    readonly List<(float Time, Transition Inner)> nested = [];
    readonly Dictionary<string, Action> hooks = [];
    Action? completed;
    float length;
    float elapsed;
    int cuesPassed;
    int playsLeft;
    bool reversed;
    bool listed;

    // Changes whenever a run starts or ends, so that a step can tell that a hook has cut it short.
    int run;

    internal Transition(string name, Container owner) => (Name, Owner) = (name, owner);

    public string Name { get; }

    public Container Owner { get; }

    public bool IsPlaying { get; private set; }

    public bool IsEndless => playsLeft == Forever;

    /// <summary>How fast it plays; 1 as written.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds for one play, with the transitions that it starts.</summary>
    public float Duration
    {
        get
        {
            var end = length;
            foreach (var (time, inner) in nested)
                if (inner.Repeat != Forever)
                    end = Math.Max(end, time + inner.Duration * inner.Repeat);
            return end;
        }
    }

    internal int Repeat { get; set; } = 1;

    /// <summary>Whether it starts by itself whenever its owner comes into view.</summary>
    internal bool AutoPlays { get; set; }

    /// <summary>Starts from the beginning. A run that was under way is dropped and does not complete.</summary>
    public void Play(Action? onComplete = null) => Start(onComplete, Repeat, 0, reverse: false);

    public void Play(int times, float delay = 0, Action? onComplete = null) =>
        Start(onComplete, times, delay, reverse: false);

    public void PlayReverse(Action? onComplete = null) => Start(onComplete, 1, 0, reverse: true);

    /// <summary>Stops where it is, or on the last frame of its direction; hooks not yet reached do not fire.</summary>
    public void Stop(bool atEnd = false, bool complete = false)
    {
        if (!IsPlaying)
            return;
        if (atEnd)
            Seek(Duration);
        foreach (var (_, inner) in nested)
            inner.Stop(atEnd);
        Finish(complete);
    }

    /// <summary>Stops and shows the first frame.</summary>
    public void Rewind()
    {
        Stop();
        ResetTracks(reverse: false);
    }

    /// <summary>Sets, replaces or (with null) removes what runs when the playhead reaches a hook.</summary>
    public void SetHook(string name, Action? action)
    {
        if (action is null)
        {
            hooks.Remove(name);
            return;
        }
        if (!cues.Exists(cue => cue.Hook == name))
            Log.Missing($"hook '{name}' of transition '{Name}' in {Owner.Address}");
        hooks[name] = action;
    }

    /// <summary>When the playhead reaches a hook, in seconds from the start; null for a hook it doesn't have.</summary>
    public float? HookTime(string name) =>
        cues.FindIndex(cue => cue.Hook == name) is >= 0 and var i ? cues[i].Time : null;

    internal static void StepAll(float seconds)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].playsLeft != Forever)
                running[i].Step(seconds);
        running.RemoveAll(static transition =>
            !(transition.listed = transition is { IsPlaying: true, playsLeft: > 0 })
        );
    }

    /// <summary>An endless transition runs only while its owner is seen, so a closed screen costs nothing.</summary>
    internal void StepWithOwner(float seconds, bool ownerAppeared)
    {
        if (AutoPlays && ownerAppeared)
            Play();
        else if (playsLeft == Forever)
            Step(seconds);
    }

    internal void Add(Track track)
    {
        tracks.Insert(tracks.FindLastIndex(other => other.Start <= track.Start) + 1, track);
        Lengthen(track.End);
    }

    internal void AddCue(float time, Action? action, string? hook = null)
    {
        cues.Insert(cues.FindLastIndex(other => other.Time <= time) + 1, new(time, action, hook));
        Lengthen(time);
    }

    internal void Nest(float time, Transition inner)
    {
        nested.Add((time, inner));
        var end = inner.Repeat == Forever ? time : time + inner.Duration * inner.Repeat;
        AddCue(time, () => StartInner(inner, reverse: false));
        AddCue(end, () => StartInner(inner, reverse: true));
    }

    internal void Lengthen(float seconds) => length = Math.Max(length, seconds);

    void Start(Action? onComplete, int times, float delay, bool reverse)
    {
        run++;
        (completed, playsLeft, reversed) = (onComplete, times < 0 ? Forever : Math.Max(1, times), reverse);
        (elapsed, cuesPassed, IsPlaying) = (-delay, 0, true);
        ResetTracks(reverse);
        if (!listed)
            running.Add(this);
        listed = true;
    }

    void StartInner(Transition inner, bool reverse)
    {
        if (reverse == reversed)
            inner.Start(null, inner.Repeat, 0, reverse);
    }

    // Those that it started run up to a frame behind, and must not end after it.
    void FinishInner()
    {
        foreach (var (_, inner) in nested)
            if (inner is { IsPlaying: true, IsEndless: false, Speed: > 0 })
                inner.Advance(inner.Duration * inner.playsLeft / inner.Speed);
    }

    void ResetTracks(bool reverse)
    {
        foreach (var (_, inner) in nested)
            inner.ResetTracks(reverse);
        // The track that the playhead meets first has the last word on each property.
        for (var i = 0; i < tracks.Count; i++)
            tracks[reverse ? i : tracks.Count - 1 - i].Reset(atEnd: reverse);
    }

    // A hook that throws ends only itself: the rest of the interface is stepped, and the timeline goes on next frame.
    void Step(float seconds) =>
        Log.Guard(static step => step.Transition.Advance(step.Seconds), (Transition: this, Seconds: seconds));

    void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        var duration = Duration;
        elapsed += seconds * Speed;
        while (elapsed >= 0 && PassCues(duration))
        {
            if (elapsed < duration - UiRoot.TimeSlack)
            {
                Seek(elapsed);
                return;
            }
            Seek(duration);
            var current = run;
            FinishInner();
            if (run != current)
                return;
            if (playsLeft == 1 || duration <= 0)
            {
                Finish(complete: true);
                return;
            }
            playsLeft -= playsLeft == Forever ? 0 : 1;
            (elapsed, cuesPassed) = (Math.Max(0, elapsed - duration), 0);
            ResetTracks(reversed);
        }
    }

    /// <summary>Fires the cues that are due, each at its own moment; false if one stopped or restarted the run.</summary>
    bool PassCues(float duration)
    {
        var current = run;
        while (cuesPassed < cues.Count)
        {
            var cue = cues[reversed ? cues.Count - 1 - cuesPassed : cuesPassed];
            var due = reversed ? duration - cue.Time : cue.Time;
            if (due > elapsed + UiRoot.TimeSlack)
                break;
            cuesPassed++;
            Seek(due);
            (cue.Hook is null ? cue.Action : hooks.GetValueOrDefault(cue.Hook))?.Invoke();
            if (run != current)
                return false;
        }
        return true;
    }

    void Seek(float played)
    {
        var time = reversed ? Duration - played : played;
        for (var i = 0; i < tracks.Count; i++)
            tracks[reversed ? tracks.Count - 1 - i : i].Seek(time);
    }

    void Finish(bool complete)
    {
        run++;
        IsPlaying = false;
        var callback = completed;
        completed = null;
        if (complete)
            callback?.Invoke();
    }

    readonly record struct Cue(float Time, Action? Action, string? Hook);
}
