namespace Caromancer.Engine;

/// <summary>A cut-out figure: it draws the objects below it as one, and moves them by named animations.</summary>
public sealed partial class Rig : SortingGroup
{
    const int TrackCount = 3;

    // Shared by all copies of a template, and not changed once that is read.
    readonly Dictionary<string, Animation> animations = [];

    Playback?[] tracks = new Playback?[TrackCount];
    Skeleton? skeleton;
    float mixLength;
    float mixed;

    public IReadOnlyDictionary<string, Animation> Animations => animations;
    public float TimeScale { get; set; } = 1;

    /// <summary>While set, nothing advances and no event fires, but the figure is still drawn.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Seconds over which a new animation fades in from the pose before it.</summary>
    public float Mix { get; set; }

    /// <summary>An animation that starts whenever the rig is switched on.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>A loop on the last track, such as blinking, that starts at a random phase and runs over the others.</summary>
    public string? Ambient { get; set; }

    /// <summary>Chooses among the bones that belong to a skin; the others always show.</summary>
    public string Skin
    {
        get;
        set
        {
            field = value;
            foreach (var part in Owner.GetAllInChildren<SkinPart>(includeInactive: true))
                part.Wear(value);
        }
    } = "default";

    Skeleton Skeleton => skeleton ??= new Skeleton(Owner, Unit);

    public Playback? Current(int track = 0) => tracks[track];

    /// <summary>
    /// Starts an animation from its beginning in place of the track's last, and fires nothing. One that the rig lacks
    /// is reported as missing and completes at the next frame, so that nothing waits for it for ever.
    /// </summary>
    public Playback Play(string name, bool loop = false, int track = 0)
    {
        if (!animations.TryGetValue(name, out var animation))
        {
            Log.Missing($"{Owner} has no animation '{name}'.");
            animation = new Animation
            {
                Name = name,
                Duration = Time.FixedDelta,
                Events = [],
            };
        }
        (mixed, mixLength) = (0, tracks[track] == null ? 0 : Mix);
        if (mixLength > 0)
            Skeleton.RememberPose();
        var playback = tracks[track] = new Playback(animation, loop);
        ApplyPose();
        return playback;
    }

    /// <summary>Stops what was played and leaves the pose as it is.</summary>
    public void Stop() => Array.Clear(tracks, 0, Ambient == null ? TrackCount : TrackCount - 1);

    /// <summary>Puts every bone back as it stood at rest.</summary>
    public void ResetPose() => Skeleton.Apply([], 1);

    protected override void OnCopied() => (tracks, skeleton) = (new Playback?[TrackCount], null);

    protected override void OnEnable()
    {
        if (AutoPlay != null)
            Play(AutoPlay, animations.GetValueOrDefault(AutoPlay)?.Loops ?? false);
        if (Ambient != null && Play(Ambient, loop: true, TrackCount - 1) is var ambient)
            ambient.Time = ambient.Animation.Duration * Chance.Cosmetic.NextSingle();
    }

    protected override void OnAnimate()
    {
        if (IsFrozen || TimeScale <= 0)
            return;
        var seconds = Time.Delta * TimeScale;
        Span<Playback?> advanced = [tracks[0], tracks[1], tracks[2]];
        if (!Array.Exists(tracks, static playback => playback is { IsComplete: false }))
            return;
        foreach (var playback in advanced)
            if (playback is { IsComplete: false })
                playback.Time += seconds;
        mixed += seconds;
        ApplyPose();
        for (var track = 0; track < TrackCount; track++)
            FireEvents(advanced[track], track);
    }

    // A callback may replace the playback, freeze the rig or pool its object.
    void FireEvents(Playback? playback, int track)
    {
        while (playback != null && playback == tracks[track] && IsRunning && !IsFrozen && playback.FireNext()) { }
    }

    void ApplyPose() => Skeleton.Apply(tracks, mixed < mixLength ? mixed / mixLength : 1);
}
