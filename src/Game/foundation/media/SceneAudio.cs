namespace Caromancer.Game;

/// <summary>One channel of the sound service, with the row it is playing and whom to tell when that is over.</summary>
public sealed class SceneAudio
{
    internal SoundSource Source { get; } = new();
    internal Action? Complete { get; set; }

    /// <summary>Its callbacks are running.</summary>
    internal bool IsEnding { get; set; }

    /// <summary>The row played last.</summary>
    public SoundConfig? Config { get; private set; }

    public bool Mute
    {
        get => Source.Muted;
        internal set => Source.Muted = value;
    }

    /// <summary>The sound is not one of the common bundle's.</summary>
    internal bool IsFromScene => Config!.ABName != nameof(AssetsBundles.Sound);

    /// <summary>A row may end its sound early, at a fraction of the clip.</summary>
    internal bool IsEnd => Source.HasEnded || Source.Position >= Config!.Duration * Source.Clip!.Length;

    public void SetPos(Vector2 pos) => Source.Place = pos;

    /// <summary>Distance counts only for a player who has switched that on.</summary>
    public void SetSpatialBlend(float blend) =>
        Source.SpatialBlend = PlayerDataServices.Instance.IsOpenSpatialBlend.Value == 1 ? blend : 0;

    public void Pause(bool isPause) => Source.Paused = isPause;

    /// <summary>The sound then ends at the next frame, with its callbacks.</summary>
    public void Stop() => Source.Stop();

    /// <summary>Runs when the sound is over, after the callbacks it already has.</summary>
    public void AddAction(Action action) => Complete += action;

    public void ForceComplete() => AudioServices.Instance.EndNow(this);

    /// <returns>False when no clip can be had.</returns>
    internal bool PlaySound(SoundConfig config, bool mute, bool loop = false)
    {
        if (SoundServices.Instance.TryGetAudioClip(config.ABName, config.ClipName) is not { } clip)
            return false;

        Config = config;
        Mute = mute;
        Source.Play(clip, loop);
        return true;
    }
}
