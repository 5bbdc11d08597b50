namespace Caromancer.Game;

/// <summary>Plays the music and the effect sounds, by their ids in the sound table.</summary>
public sealed partial class AudioServices : Singleton<AudioServices>
{
    const int ButtonSound = 11000;
    const int PlainButtonSound = 20074;
    const int MostIdenticalSounds = 10;

    readonly SceneAudio music = new();
    readonly Queue<SceneAudio> idle = [];
    readonly List<SceneAudio> playing = [];

    /// <summary>Until then every request to play is ignored.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The track started last; 0 before the first.</summary>
    public int CurBGMId => music.Config?.Id ?? 0;

    public void InitData()
    {
        RefreshData();
        IsLoaded = true;
    }

    public void RefreshData()
    {
        SetMute(PlayerDataServices.Instance.IsEffectMute.Value);
        SetBGMMute(PlayerDataServices.Instance.IsBGMMute.Value);
    }

    /// <summary>Starts a track, unless it is already set to play that way.</summary>
    /// <param name="onEnd">Runs only when the track has no clip.</param>
    public void PlayBGM(int id, bool loop = true, Action? onEnd = null)
    {
        if (!IsLoaded || (id == CurBGMId && loop == music.Source.Loops))
            return;
        if (ConfigService.sharedInstance.Get<SoundConfig>(id) is not { } config)
            return;
        if (music.PlaySound(config, IsBGMMute, loop))
            return;

        onEnd?.Invoke();
        LogHelper.LogRed($"未找到音频源：{config.ClipName}");
    }

    /// <summary>Plays an effect sound; null when it is refused or has no clip.</summary>
    /// <param name="action">Runs once when the sound is over, at once when it has no clip, never when it is refused.</param>
    public SceneAudio? Play2DSound(int id, Action? action = null)
    {
        if (!IsLoaded)
            return null;
        if (ConfigService.sharedInstance.Get<SoundConfig>(id) is not { } config)
        {
            Log.Missing($"没有找到配置ID   {id}");
            return null;
        }
        if (!CheckPlayingSound(config))
            return null;

        var channel = GetEffectAudioSource();
        channel.Complete = action;
        if (!channel.PlaySound(config, IsMute))
        {
            ReturnToEffectPool(channel);
            return null;
        }
        channel.Source.Paused = IsEffectPause && channel.IsFromScene;
        playing.Add(channel);
        return channel;
    }

    public void PlaySound(int id, Vector2 pos, Action? action = null) => Play2DSound(id, action)?.SetPos(pos);

    public void PlaySound_Btn() => Play2DSound(ButtonSound);

    public void PlayBtnSound() => Play2DSound(PlainButtonSound);

    /// <summary>Plays a sound several times, each beginning when the one before is over.</summary>
    public void PlayAudioToTime(int time, int id)
    {
        if (time > 0)
            Play2DSound(id, () => PlayAudioToTime(time - 1, id));
    }

    public void Update()
    {
        // Sounds that a callback starts are appended, and wait for the next frame.
        for (int i = 0, left = playing.Count; left > 0 && i < playing.Count; left--)
        {
            if (playing[i].IsEnd)
                ReturnToEffectPool(playing[i]);
            else
                i++;
        }
    }

    internal void EndNow(SceneAudio channel)
    {
        if (!channel.IsEnding && playing.Contains(channel))
            ReturnToEffectPool(channel);
    }

    SceneAudio GetEffectAudioSource() => idle.TryDequeue(out var free) ? free : new();

    bool CheckPlayingSound(SoundConfig config) => config.Priority > 0 || CountPlaying(config.Id) < MostIdenticalSounds;

    int CountPlaying(int id)
    {
        var count = 0;
        foreach (var channel in playing)
        {
            if (channel.Config!.Id == id)
                count++;
        }
        return count;
    }

    void ReturnToEffectPool(SceneAudio channel)
    {
        channel.Source.Stop();
        channel.IsEnding = true;
        Log.Guard(channel.Complete);
        channel.IsEnding = false;
        channel.Complete = null;
        (channel.Source.Volume, channel.Source.Place, channel.Source.SpatialBlend) = (1, Vector2.Zero, 0);
        playing.Remove(channel);
        idle.Enqueue(channel);
    }
}
