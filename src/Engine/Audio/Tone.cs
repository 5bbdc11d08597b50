/*
 * Synthesises one voice, sample by sample, from the settings of a recipe's tone. Render steps an
 * oscillator's phase, passes the wave through two low-pass stages and a high-pass, and scales it
 * by gain and envelope. Length sets both the buffer's size and the moment the release reaches
 * zero. The running state is local to Render, so one Tone can serve many notes.
 */
using System.Xml.Linq;

namespace Caromancer.Engine;

enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One oscillator, with its envelope and filters.</summary>
sealed class Tone(XElement recipe)
{
    // A decay has died away after this many of its time constants.
    const float DecaysToSilence = 6;
    const float VibratoHertz = 5.5f;

    readonly Wave wave = recipe.Read("wave", Wave.Sine);
    readonly Interval pitch = recipe.Read<Interval>("pitch", 1);
    readonly Interval lowPass = recipe.Read<Interval>("lowpass", 16000);
    readonly float highPass = recipe.Read("highpass", 20f);
    readonly float glide = recipe.Read("glide", 0f);
    readonly float gain = recipe.Read("gain", 1f);
    readonly float attack = recipe.Read("attack", 0.003f);
    readonly float decay = recipe.Read("decay", 0f);
    /// <summary>
    /// Above 0 this overrides both the decay and the note's held time in Length.
    /// </summary>
    readonly float hold = recipe.Read("for", 0f);
    readonly float release = recipe.Read("release", 0.03f);
    readonly float vibrato = recipe.Read("vibrato", 0f);

    /// <summary>Seconds that it sounds for, when its note is held that long.</summary>
    public float Length(float held) =>
        release
        + (
            hold > 0 ? hold
            : decay > 0 ? attack + decay * DecaysToSilence
            : Math.Max(held, attack)
        );

    public float[] Render(float hertz, float held)
    {
        var length = Length(held);
        var samples = new float[(int)(length * Mixer.SampleRate)];
        // The fixed seed makes the noise repeat from one rendering to the next.
        var noise = new Random(1);
        var (phase, once, twice, rumble, drain) = (0f, 0f, 0f, 0f, Smoothing(highPass));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            // Without a glide time the sweep is spread over the whole length.
            var progress = Math.Min(1, time / (glide > 0 ? glide : length));
            var wobble = 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var stride = hertz * Between(pitch, progress) * wobble / Mixer.SampleRate;
            // Adding up strides, rather than multiplying time by pitch, keeps the wave unbroken
            // while the pitch moves.
            phase = (phase + stride) % 1;

            var cutoff = Smoothing(Between(lowPass, progress));
            once += (Oscillate(phase, stride, noise) - once) * cutoff;
            twice += (once - twice) * cutoff;
            // This follows only the slow part of the wave; subtracting it below leaves the highs.
            rumble += (twice - rumble) * drain;
            samples[i] = (twice - rumble) * gain * Envelope(time, length);
        }
        return samples;
    }

    float Envelope(float time, float length) =>
        Math.Min(1, time / attack)
        * Math.Min(1, (length - time) / release)
        * (decay > 0 ? MathF.Exp(-Math.Max(0, time - attack) / decay) : 1);

    float Oscillate(float phase, float stride, Random noise) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
            Wave.Square => Saw(phase, stride) - Saw((phase + 0.5f) % 1, stride),
            Wave.Saw => Saw(phase, stride),
            _ => noise.NextSingle() * 2 - 1,
        };

    // The jump is rounded over a sample on each side, or high notes would whistle with aliases.
    static float Saw(float phase, float stride)
    {
        // Each term acts only within one stride of the wrap. At phase 0 the sum is -1 + 1, and
        // just before 1 it is 1 - 1, so both sides meet at 0.
        var (after, before) = (Math.Max(0, 1 - phase / stride), Math.Max(0, 1 - (1 - phase) / stride));
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>
    /// Equal times give equal ratios: from 100 to 400, halfway is 200. Equal ends skip the
    /// division, which 0 to 0 could not survive.
    /// </summary>
    static float Between(Interval range, float progress) =>
        range.Min == range.Max ? range.Min : range.Min * MathF.Pow(range.Max / range.Min, progress);

    /// <summary>
    /// The share of the remaining gap that a one-pole filter closes in each sample, nearer 1 for a
    /// higher cutoff.
    /// </summary>
    static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Mixer.SampleRate);
}
