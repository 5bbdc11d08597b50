namespace Caromancer.Engine;

/// <summary>Adds up the playing sources for the sound device, which pulls from it on a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    // Twenty balls that hit in one frame would otherwise be one sound, twenty times as loud.
    const int SamplesBetweenRepeats = SampleRate / 30;

    static readonly Lock gate = new();
    static readonly List<Voice> voices = [];

    /// <summary>Until a device listens, nothing is mixed and no clip is synthesised.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Writes the next mono samples.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    internal static void Start(SoundSource source)
    {
        if (!HasListener)
            return;
        var samples = source.Clip!.Samples;
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Samples == samples && voice.Next < SamplesBetweenRepeats)
                    return;
            voices.Add(new Voice(source, samples));
        }
    }

    internal static void Stop(SoundSource source)
    {
        lock (gate)
            voices.RemoveAll(voice => voice.Source == source);
    }

    sealed record Voice(SoundSource Source, Task<float[]> Samples)
    {
        public int Next { get; private set; }

        /// <summary>False once it has run out.</summary>
        public bool MixInto(Span<float> output)
        {
            if (Source.Paused || !Samples.IsCompletedSuccessfully)
                return !Samples.IsFaulted;
            var (samples, volume) = (Samples.Result, Source.Gain);
            foreach (ref var sum in output)
            {
                sum += samples[Next++] * volume;
                if (Next < samples.Length)
                    continue;
                if (!Source.Loops)
                    return false;
                Next = 0;
            }
            return true;
        }
    }
}
