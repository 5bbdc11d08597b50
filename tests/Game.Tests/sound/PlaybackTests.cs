/*
 * Tests AudioServices on the real tables and the sound bundle: how muting for an advertisement
 * goes together with the player's switch, and how many sounds may play at a time.
 */
using Caromancer.Engine;

namespace Caromancer.Game.Tests;

public sealed class PlaybackTests : MetaGame
{
    const int ShortSound = 12015;

    static AudioServices Audio => AudioServices.Instance;

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_an_advertisement_sounds_follow_the_players_own_switch(bool effectsOff)
    {
        StartAudio();
        Audio.SetMute(effectsOff);
        var sound = Audio.Play2DSound(ShortSound)!;

        Audio.MuteAllAudioSource(true);
        Assert.True(sound.Mute);
        // Lifting the mute must bring back what SetMute chose, so a player who turned effects off
        // still hears none.
        Audio.MuteAllAudioSource(false);
        Assert.Equal(effectsOff, sound.Mute);
    }

    [IsolatedFact]
    public void Sounds_that_play_out_between_two_updates_end_and_free_their_places()
    {
        StartAudio();
        var ended = 0;
        for (var i = 0; i < 10; i++)
            Assert.NotNull(Audio.Play2DSound(ShortSound, () => ended++));
        // Ten places are taken, so the eleventh sound gets null and its callback must not count:
        // ended stops at 10 below.
        Assert.Null(Audio.Play2DSound(ShortSound, () => ended++));
        Audio.Update();
        Assert.Equal(0, ended);

        Run(1);
        Audio.Update();

        Assert.Equal(10, ended);
        Assert.NotNull(Audio.Play2DSound(ShortSound));
    }

    void StartAudio()
    {
        UseRealTables();
        var resources = new SceneObject().Add<ResourcesService>();
        Start();
        Run();
        resources.LoadBundle(nameof(AssetsBundles.Sound));
        Audio.InitData();
    }
}
