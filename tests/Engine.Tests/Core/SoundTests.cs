/*
 * Checks that a source moves through its clip by frame time, heard or not, and that the mixer
 * plays a loop until another clip takes its place.
 */
namespace Caromancer.Engine.Tests;

public class SoundTests
{
    readonly SoundClip hum = Clip("<tone pitch='220' for='0.97' />");

    [IsolatedFact]
    public void The_position_advances_unheard_holds_while_paused_and_returns_to_zero()
    {
        var source = new SoundSource { Muted = true };
        Time.Scale = 0;
        source.Play(hum);

        World.RunFrame(0.25f);
        source.Paused = true;
        World.RunFrame(5);
        Assert.Equal((0.25f, false), (source.Position, source.HasEnded));

        source.Paused = false;
        // 0.25 and 0.8 make 1.05, past the 0.97 of the tone; the 5 spent paused do not count.
        World.RunFrame(0.8f);
        Assert.Equal((0f, true), (source.Position, source.HasEnded));
    }

    [IsolatedFact]
    public void A_loop_is_heard_until_its_source_plays_something_else()
    {
        var (source, blip) = (new SoundSource(), Clip("<tone pitch='900' decay='0.02' />"));
        // Both clips need their samples before the mixer is asked for sound.
        Task.WaitAll(hum.Samples, blip.Samples);
        Mixer.HasListener = true;

        source.Play(hum, loop: true);
        Assert.True(IsHeardAfterTwoSeconds());
        source.Play(blip);
        Assert.False(IsHeardAfterTwoSeconds());
    }

    static SoundClip Clip(string tone) => (SoundClip)new ContentFile("sound.xml", $"<sound>{tone}</sound>").Asset;

    static bool IsHeardAfterTwoSeconds()
    {
        // Only the last third is examined, by when a hum played once or the blip has died away.
        var samples = new float[3 * Mixer.SampleRate];
        Mixer.Fill(samples);
        return samples.Skip(2 * Mixer.SampleRate).Any(sample => sample != 0);
    }
}
