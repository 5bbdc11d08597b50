namespace Caromancer.Game;

// Muting, pausing and volume.
public sealed partial class AudioServices
{
    const int FadeSteps = 10;

    public bool IsMute { get; private set; }
    public bool IsBGMMute { get; private set; }
    public bool IsEffectPause { get; private set; }
    public bool IsBGMPause => music.Source.Paused;

    public void ChangeMute() => SetMute(!IsMute);

    public void SetMute(bool mute)
    {
        IsMute = PlayerDataServices.Instance.IsEffectMute.Value = mute;
        MuteAllAudioSource(mute);
    }

    public void ChangeBGMute() => SetBGMMute(!IsBGMMute);

    public void SetBGMMute(bool mute) => music.Mute = IsBGMMute = PlayerDataServices.Instance.IsBGMMute.Value = mute;

    /// <summary>Mutes the effect sounds now playing, or gives them back the player's own setting.</summary>
    public void MuteAllAudioSource(bool isMute)
    {
        foreach (var channel in playing)
            channel.Mute = isMute || IsMute;
    }

    /// <returns>Whether that changed anything.</returns>
    public bool PauseBGMAudioSource(bool isPause)
    {
        if (isPause == IsBGMPause)
            return false;
        music.Source.Paused = isPause;
        return true;
    }

    /// <summary>Holds the sounds that came with a scene's own bundle; the common ones play on.</summary>
    /// <returns>False: only the music tells whether its state changed.</returns>
    public bool PauseEffectAudioSource(bool isPause)
    {
        if (isPause == IsEffectPause)
            return false;
        IsEffectPause = isPause;
        foreach (var channel in playing.Where(channel => channel.IsFromScene))
            channel.Source.Paused = isPause;
        return false;
    }

    /// <param name="complete">Runs only when the music's state changed.</param>
    public void PauseAllAudioSource(bool isPause, Action? complete = null)
    {
        PauseEffectAudioSource(isPause);
        if (PauseBGMAudioSource(isPause))
            complete?.Invoke();
    }

    /// <summary>Silences the scene's sounds now playing, until they are over, or makes them heard again.</summary>
    public void SetIdleEffectSoundsVolume(bool haveVolume)
    {
        foreach (var channel in playing.Where(channel => channel.IsFromScene))
            channel.Source.Volume = haveVolume ? 1 : 0;
    }

    public void SetBGMLoop(bool loop) => music.Source.SetLoop(loop);

    /// <summary>Sounds keep their pitch, so this does nothing.</summary>
    public void SetAudioPlayPitch(float num, float time, Action? complete, int invert) { }

    public float GetBgmVolume() => music.Source.Volume;

    /// <summary>Fades the music to a volume from 0 to 1, in that many seconds.</summary>
    public void BGMVolumeLerp(float time, float value)
    {
        var step = (value - GetBgmVolume()) / FadeSteps;
        TimerService.Instance.Decrease(time, () => music.Source.Volume = value, time / FadeSteps, Step);

        bool Step()
        {
            music.Source.Volume += step;
            return false;
        }
    }

    public int GetCurrentVolume() => PlayerDataServices.Instance.CurrentVolume.Value;

    /// <summary>Only stores the setting; no source follows it.</summary>
    public void SetVolume(int volume) => PlayerDataServices.Instance.CurrentVolume.Value = volume;
}
