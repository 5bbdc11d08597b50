namespace Caromancer.Engine;

/// <summary>Plays one clip at a time. Its position follows the loop's real time, whether or not anything is heard.</summary>
public sealed class SoundSource
{
    double playedBefore;
    double resumedAt;
    bool isPlaying;

    public SoundClip? Clip { get; private set; }
    public bool Loops { get; private set; }
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>In world units from the listener, who is at the origin.</summary>
    public Vector2 Place { get; set; }

    /// <summary>From 0, as loud anywhere, to 1, fading with the distance of <see cref="Place"/>.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>What the clip's samples are multiplied by.</summary>
    public float Gain => Muted ? 0 : Volume * float.Lerp(1, 1 / Math.Max(1, Place.Length()), SpatialBlend);

    public bool Paused
    {
        get;
        set
        {
            (playedBefore, resumedAt) = (Played, Time.PreciseRealNow);
            field = value;
        }
    }

    /// <summary>It has played through, or was stopped. A paused source has not ended.</summary>
    public bool HasEnded => !isPlaying || (!Loops && Played >= Clip!.Length);

    /// <summary>Seconds into the clip; 0 again at the end.</summary>
    public float Position => HasEnded ? 0 : (float)(Played % Clip!.Length);

    double Played => playedBefore + (Paused ? 0 : Time.PreciseRealNow - resumedAt);

    public void Play(SoundClip clip, bool loop = false)
    {
        Stop();
        Paused = false;
        (Clip, Loops, playedBefore, isPlaying) = (clip, loop, 0, true);
        Mixer.Start(this);
    }

    /// <summary>Decides what happens at the end of the pass now playing.</summary>
    public void SetLoop(bool loop) =>
        (isPlaying, playedBefore, resumedAt, Loops) = (!HasEnded, Position, Time.PreciseRealNow, loop);

    public void Stop()
    {
        // The device runs a little behind the loop, so a sound that has ended is left to ring out.
        if (!HasEnded)
            Mixer.Stop(this);
        isPlaying = false;
    }
}
