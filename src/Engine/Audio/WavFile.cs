/*
 * Finds the format and data chunks of a RIFF file, then averages the channels and resamples to the
 * mixer's rate. Decode gives null for a format it does not take, and an empty array when there is
 * no data; SoundClip turns both into no clip.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Caromancer.Engine;

/// <summary>Reads uncompressed WAV files into the mixer's mono samples.</summary>
static class WavFile
{
    const int FileHeader = 12;
    const int ChunkHeader = 8;
    const int FormatLength = 16;
    const int Uncompressed = 1;
    const int LowestRate = 4000;

    public static float[]? Decode(ReadOnlySpan<byte> file)
    {
        var format = Chunk(file, "fmt "u8);
        // A missing chunk is an empty span, so its length is tested before anything is read from
        // it.
        if (!file.StartsWith("RIFF"u8) || format.Length < FormatLength || ReadInt16LittleEndian(format) != Uncompressed)
            return null;
        int channels = ReadInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        var width = ReadInt16LittleEndian(format[14..]) / 8;
        if (channels < 1 || rate < LowestRate || width is not (1 or 2))
            return null;

        var data = Chunk(file, "data"u8);
        // Only whole frames count. At half the mixer's rate, 100 frames become 200 samples.
        var samples = new float[(long)(data.Length / (channels * width)) * Mixer.SampleRate / rate];
        for (var i = 0; i < samples.Length; i++)
        {
            // Takes the frame at or just before this moment, without blending neighbours.
            var frame = (int)((long)i * rate / Mixer.SampleRate);
            for (var channel = 0; channel < channels; channel++)
                samples[i] += Sample(data.Slice((frame * channels + channel) * width, width)) / channels;
        }
        return samples;
    }

    static float Sample(ReadOnlySpan<byte> bytes) =>
        bytes is [var unsigned] ? unsigned / 128f - 1 : ReadInt16LittleEndian(bytes) / 32768f;

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (var at = FileHeader; at + ChunkHeader <= file.Length; )
        {
            // A stated length beyond the end of the file is cut to what is left.
            var length = (int)Math.Min(ReadUInt32LittleEndian(file[(at + 4)..]), file.Length - at - ChunkHeader);
            if (file[at..].StartsWith(name))
                return file.Slice(at + ChunkHeader, length);
            // Chunks start at even offsets: a length of 5 moves on by 8 + 5 + 1.
            at += ChunkHeader + length + length % 2;
        }
        return [];
    }
}
