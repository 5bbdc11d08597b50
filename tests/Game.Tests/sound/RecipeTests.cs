/*
 * Measures the game's own sound clips and tests the audit of sound references. Clips gathers the
 * recipes of the sound folder, split into effects and looping tunes, and two tests set limits for
 * their loudness, peaks, length and ends. The third runs SoundCheck on a small temporary
 * repository with known mistakes.
 */
using Caromancer.Dev;
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class RecipeTests
{
    [Fact]
    public async Task Every_effect_is_audible_leaves_headroom_and_fades_out()
    {
        foreach (var (path, clip) in Clips(loops: false))
        {
            var samples = await clip.Samples;

            Assert.True(Loudness(samples) > 0.005f, $"{path} is silent.");
            // With tunes held to 0.3 below, one effect over the music peaks at 0.8 at most, within
            // the full range of 1.
            Assert.True(samples.All(sample => Math.Abs(sample) <= 0.5f), $"{path} would clip over the music.");
            Assert.True(Math.Abs(samples[^2]) < 0.002f, $"{path} is cut off.");
        }
    }

    [Fact]
    public async Task Every_tune_is_long_has_no_gap_and_repeats_without_a_click()
    {
        foreach (var (path, clip) in Clips(loops: true))
        {
            var samples = await clip.Samples;
            // The last chunk may be shorter than the others, so it is left out.
            var seconds = samples.Chunk(Mixer.SampleRate).SkipLast(1);
            // The last 200 steps show how far the wave moves from one sample to the next. The jump
            // from the end back to the start may be twice the largest of them; more would be heard
            // as a click.
            var lastSteps = Enumerable.Range(1, 200).Select(i => Math.Abs(samples[^i] - samples[^(i + 1)]));

            Assert.True(clip.Length >= 30, $"{path} is short.");
            Assert.True(seconds.All(second => Loudness(second) > 0.01f), $"{path} has a gap.");
            Assert.True(samples.All(sample => Math.Abs(sample) <= 0.3f), $"{path} would drown the effects.");
            Assert.True(Math.Abs(samples[0] - samples[^1]) <= 2 * lastSteps.Max(), $"{path} clicks.");
        }
    }

    [Fact]
    public void The_check_finds_missing_rows_missing_recipes_and_music_that_does_not_loop()
    {
        using var repository = new TempFolder();
        string[] rows = ["Id=10000 ClipName=beep ABName=Sound", "Id=10001 ClipName=gone ABName=Sound"];
        repository.Write("content/tables/SoundConfig.tsv", SmallTable.Text(typeof(SoundConfig), rows));
        repository.Write("content/sound/beep.xml", "<sound><tone pitch='440' decay='0.1' /></sound>");
        // Recipe beep does not loop, which is a mistake for BossMusic but not in DeathSounds.
        // Number 10002 has no row at all.
        repository.Write("src/Boss.cs", "const int BossMusic = 10000;\nint[] DeathSounds = [10000, 10002];");

        Assert.Equal(
            [
                "content/tables/SoundConfig.tsv:3: There is no recipe 'gone'.",
                "src/Boss.cs:1: Sound 10000 must be a loop.",
                "src/Boss.cs:2: There is no sound 10002.",
            ],
            ContentAudit.Check(repository.Path, [new SoundCheck()]).Select(problem => $"{problem}")
        );
    }

    static List<(string Path, SoundClip Clip)> Clips(bool loops)
    {
        List<(string, SoundClip)> clips = [];
        foreach (var file in new ContentAudit(Repository.Root).Files("sound"))
            if (file.Asset is SoundClip clip && clip.IsLoop == loops)
                clips.Add((file.Path, clip));
        // With an empty list the callers' loops would pass without measuring anything.
        Assert.NotEmpty(clips);
        return clips;
    }

    /// <summary>
    /// The root of the mean square, since a plain mean would let positive and negative samples
    /// cancel out.
    /// </summary>
    static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
