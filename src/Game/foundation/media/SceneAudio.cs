namespace Caromancer.Game;

/// <summary>One channel of the sound service, with the row it is playing and whom to tell when that is over.</summary>
public sealed class SceneAudio
{
    internal SoundSource Source { get; } = new();
    internal Action? Complete { get; set; }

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
