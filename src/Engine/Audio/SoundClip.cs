using System.Xml.Linq;

namespace Caromancer.Engine;

/// <summary>A sound or a piece of music, synthesised from its recipe when it is first heard; see docs/content/sound.md.</summary>
public sealed class SoundClip
{
    internal const string Element = "sound";

    const float EchoFeedback = 0.4f;
    const int EchoRepeats = 4;

    readonly Score? score;
    readonly float peak;
    readonly Vector2 echo;

    internal SoundClip(XElement recipe)
    {
        score = new Score(recipe);
        IsLoop = recipe.Read("loop", false);
        peak = recipe.Read("peak", 0.4f);
        echo = recipe.Read("echo", Vector2.Zero);
        Length = IsLoop
            ? score.BarsEnd
            : score.Notes.Max(note => note.At + note.Tone.Length(note.Held)) + echo.X * EchoRepeats;
    }

    SoundClip(float[] recorded) =>
        (Samples, Length) = (Task.FromResult(recorded), (float)recorded.Length / Mixer.SampleRate);

    /// <summary>A plain click that needs no file.</summary>
    public static SoundClip Click =>
        field ??= new(new ContentFile("click.xml", "<sound><tone pitch='900' decay='0.02' /></sound>").Xml);

    /// <summary>Seconds.</summary>
    public float Length { get; }

    /// <summary>Whether what rings on past its end is folded into its start, so that it repeats without a seam.</summary>
    public bool IsLoop { get; }

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>; made on another thread.</summary>
    public Task<float[]> Samples => field ??= Task.Run(Synthesise);

    /// <summary>Decodes a WAV file of 8 or 16 bits a sample; null when the bytes are anything else.</summary>
    public static SoundClip? Decode(byte[] bytes) => WavFile.Decode(bytes) is [_, ..] samples ? new(samples) : null;

    float[] Synthesise()
    {
        var samples = new float[(int)(Length * Mixer.SampleRate) + 1];
        foreach (var same in score!.Notes.GroupBy(note => (note.Tone, note.Hertz, note.Held)))
        {
            var sound = same.Key.Tone.Render(same.Key.Hertz, same.Key.Held);
            foreach (var note in same)
                Add(samples, sound, note.At, note.Gain);
        }
        if (echo.Y > 0)
        {
            float[] dry = [.. samples];
            for (var repeat = 0; repeat < EchoRepeats; repeat++)
                Add(samples, dry, echo.X * (repeat + 1), echo.Y * MathF.Pow(EchoFeedback, repeat));
        }
        var scale = peak / Math.Max(float.Epsilon, samples.Max(Math.Abs));
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    void Add(float[] samples, float[] sound, float at, float gain)
    {
        var start = (int)(at * Mixer.SampleRate);
        var count = IsLoop ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += sound[i] * gain;
    }
}
