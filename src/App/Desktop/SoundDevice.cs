using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Caromancer.App;

/// <summary>Feeds the mixer's samples to the system's output. Where there is none, the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesAtATime = 1024;

    // Only the mixer's first fault ends the program; it may fail again at every call until then.
    static int hasFailed;

    readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        Mixer.HasListener = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.HasListener)
            Log.Warning($"No sound device ({SDL_GetError()}); playing silently.");
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && stream != null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        Mixer.HasListener = false;
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    // Called on the device's thread, with its stream locked.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint context, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        try
        {
            var samples = stackalloc float[SamplesAtATime];
            for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtATime)
            {
                var count = Math.Min(left, SamplesAtATime);
                Mixer.Fill(new Span<float>(samples, count));
                SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            }
        }
        catch (Exception fault)
        {
            // No exception may go back into native code. The ending waits for the player, and the window can't close
            // while this thread holds the stream, so another thread ends the program.
            if (Interlocked.Exchange(ref hasFailed, 1) == 0)
                ThreadPool.QueueUserWorkItem(_ => FaultEnding.End(fault));
        }
    }
}
