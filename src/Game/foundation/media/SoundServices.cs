namespace Caromancer.Game;

/// <summary>Finds sound clips in loaded bundles and remembers each answer, a missing clip included.</summary>
public sealed class SoundServices : Singleton<SoundServices>
{
    readonly Dictionary<(string Bundle, string Name), SoundClip?> clips = [];

    /// <summary>Built in, because it stands in for the sounds of a bundle that isn't there yet.</summary>
    public SoundClip GetDefaultSound() => SoundClip.Click;

    public SoundClip? TryGetAudioClipFromResource(string name) => ResourcesHelper.Load<SoundClip>($"Sound/{name}");

    public SoundClip? TryGetAudioClip(string bundleName, string clipName)
    {
        if (clips.TryGetValue((bundleName, clipName), out var clip))
            return clip;

        try
        {
            clip = ResourcesService.Instance.GetAsset(bundleName).Get<SoundClip>(clipName);
        }
        catch (Exception error) when (error is KeyNotFoundException or ContentException)
        {
            LogHelper.LogError($"没有成功获取到音频{error.Message}");
            return GetDefaultSound();
        }

        if (clip is null)
            Log.Missing($"{clipName} not in {bundleName}");
        return clips[(bundleName, clipName)] = clip;
    }
}
