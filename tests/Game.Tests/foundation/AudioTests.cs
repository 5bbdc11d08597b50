/*
 * Drives AudioServices through sounds that last one second and checks muting, channels, pauses,
 * fading and end callbacks. StartAudio prepares the table and the bundle and must come first in a
 * test. After that, time passes through Hear for effects, which runs one world frame and then the
 * audio update, or through Run for the fade of the music.
 */
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class AudioTests : MetaGame
{
    const int Click = 1;
    const int Music = 2;
    const int FromScene = 3;

    static AudioServices Audio => AudioServices.Instance;

    [IsolatedFact]
    public void The_end_of_an_advertisement_does_not_unmute_a_player_who_switched_effects_off()
    {
        StartAudio();
        var sound = Audio.Play2DSound(Click)!;
        Audio.MuteAllAudioSource(true);
        Assert.True(sound.Mute);
        Audio.MuteAllAudioSource(false);
        Assert.False(sound.Mute);

        // The player's own switch outranks the advertisement: lifting the general mute must leave
        // the sound silent.
        Audio.SetMute(true);
        Audio.MuteAllAudioSource(false);

        Assert.True(sound.Mute);
    }

    [IsolatedFact]
    public void Ten_short_sounds_that_play_out_within_one_long_frame_end_and_make_room()
    {
        StartAudio();
        var ended = 0;
        for (var i = 0; i < 10; i++)
            Audio.Play2DSound(Click, () => ended++);
        // Ten effects fill the channels, so the eleventh gets null. Its callback must not run
        // later either, which is why the count below stays at 10.
        Assert.Null(Audio.Play2DSound(Click, () => ended++));

        Hear(5);

        Assert.Equal(10, ended);
        Assert.NotNull(Audio.Play2DSound(Click));
    }

    [IsolatedFact]
    public void A_pause_holds_only_the_sounds_of_a_scene()
    {
        StartAudio();
        List<int> ended = [];
        // The pause comes before the sounds start, so it has to catch sounds that begin while it
        // lasts.
        Audio.PauseEffectAudioSource(true);
        foreach (var id in new[] { FromScene, Click })
            Audio.Play2DSound(id, () => ended.Add(id));

        Hear(5);
        Assert.Equal([Click], ended);
        Assert.False(Audio.PauseEffectAudioSource(false));
        Hear(5);
        Assert.Equal([Click, FromScene], ended);
    }

    [IsolatedFact]
    public void The_music_fades_in_steps_to_exactly_its_new_volume()
    {
        StartAudio();
        Audio.PlayBGM(Music);

        Audio.BGMVolumeLerp(2, 0.25f);
        Run(1.1f);
        // Halfway from 1 to 0.25 is 0.625. A smooth fade would already be at about 0.59 after 1.1
        // seconds, so this value shows the steps.
        Assert.Equal(0.625f, Audio.GetBgmVolume(), 0.001f);
        Run(1);
        Assert.Equal(0.25f, Audio.GetBgmVolume());
    }

    [IsolatedFact]
    public void A_sound_that_is_ended_by_force_calls_back_once_and_frees_one_channel()
    {
        StartAudio();
        var ended = 0;
        var sound = Audio.Play2DSound(Click, () => ended++)!;
        // The sound ends itself again from within its own end callback, which must neither recurse
        // nor count twice.
        sound.AddAction(sound.ForceComplete);

        sound.ForceComplete();
        sound.ForceComplete();
        Hear(5);

        Assert.Equal(1, ended);
        // Had the channel been freed twice, two new sounds could share one object.
        Assert.NotSame(Audio.Play2DSound(Click), Audio.Play2DSound(Click));
    }

    static void Hear(float seconds)
    {
        // The frame lets the clips play out first; the update then notices the ended ones and
        // calls back.
        World.RunFrame(seconds);
        Audio.Update();
    }

    void StartAudio()
    {
        Table<SoundConfig>(
            $"Id={Click} ClipName=button ABName=Sound Duration=1",
            $"Id={Music} ClipName=lantern-waltz ABName=Sound Duration=1",
            $"Id={FromScene} ClipName=any ABName=Unloaded Duration=1"
        );
        Start();
        // Only the bundle Sound is loaded. The row FromScene names a different one, which sets it
        // apart from the click.
        new SceneObject("Loader").Add<ResourcesService>().LoadBundle("Sound");
        Audio.InitData();
    }
}
