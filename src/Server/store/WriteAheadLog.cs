using System.Buffers.Binary;

namespace Caromancer.Server;

/// <summary>
/// Tells a damaged write-ahead log from one that a halted write left, before SQLite replays it: SQLite ends the log
/// at the first frame that fails its checksum, and drops what follows without a word.
/// </summary>
static class WriteAheadLog
{
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;
    const int ChecksummedHeader = 24;
    const uint Magic = 0x377F0682;
    const uint Version = 3007000;

    /// <summary>
    /// True when a frame of the log's salts fails its checksum and whole frames of the same salts follow it, or when
    /// the header fails and frames written after it follow. A frame cut short at the end is an unfinished write, and
    /// frames of other salts are those of an earlier log that the current one is overwriting.
    /// </summary>
    public static bool IsDamaged(string path)
    {
        byte[] log = File.Exists(path) ? File.ReadAllBytes(path) : [];
        if (log.Length < HeaderSize)
            return false;
        var magic = Word(log, 0);
        var isBigEndian = (magic & 1) == 1;
        var pageSize = Word(log, 8);
        var stored = (Word(log, 24), Word(log, 28));
        var isSound =
            (magic & ~1u) == Magic
            && Word(log, 4) == Version
            && IsPageSize(pageSize)
            && Checksum(log.AsSpan(0, ChecksummedHeader), (0, 0), isBigEndian) == stored;

        // The first frame begins right after the header whatever the page size.
        if (!IsPageSize(pageSize))
            return log.Length >= HeaderSize + FrameHeaderSize && HasHeaderSalts(log, HeaderSize);
        var frameSize = FrameHeaderSize + (int)pageSize;
        var frames = Enumerable.Range(0, (log.Length - HeaderSize) / frameSize).Select(i => HeaderSize + i * frameSize);
        // SQLite reads none of a log whose header fails. Frames of its salts, or a first frame that goes on from its
        // sum, were written after it.
        if (!isSound)
            return frames.Any(frame =>
                HasHeaderSalts(log, frame)
                || frame == HeaderSize && Sum(log, frame, frameSize, stored, isBigEndian) == Stored(log, frame)
            );

        var sum = stored;
        foreach (var frame in frames)
        {
            if (!HasHeaderSalts(log, frame))
                return false;
            sum = Sum(log, frame, frameSize, sum, isBigEndian);
            if (sum != Stored(log, frame))
                return frames.Any(later => later > frame && HasHeaderSalts(log, later));
        }
        return false;
    }

    static bool IsPageSize(uint size) => size is >= 512 and <= 65536 && (size & (size - 1)) == 0;

    static bool HasHeaderSalts(byte[] log, int frame) => log.AsSpan(frame + 8, 8).SequenceEqual(log.AsSpan(16, 8));

    static (uint, uint) Stored(byte[] log, int frame) => (Word(log, frame + 16), Word(log, frame + 20));

    // A frame's sum covers its page number, its commit size and its page, and goes on from the frame before.
    static (uint, uint) Sum(byte[] log, int frame, int frameSize, (uint, uint) before, bool isBigEndian) =>
        Checksum(
            log.AsSpan(frame + FrameHeaderSize, frameSize - FrameHeaderSize),
            Checksum(log.AsSpan(frame, 8), before, isBigEndian),
            isBigEndian
        );

    static (uint, uint) Checksum(ReadOnlySpan<byte> bytes, (uint, uint) sum, bool isBigEndian)
    {
        var (s0, s1) = sum;
        for (var at = 0; at < bytes.Length; at += 8)
            unchecked
            {
                s0 += Read(bytes[at..]) + s1;
                s1 += Read(bytes[(at + 4)..]) + s0;
            }
        return (s0, s1);

        uint Read(ReadOnlySpan<byte> word) =>
            isBigEndian ? BinaryPrimitives.ReadUInt32BigEndian(word) : BinaryPrimitives.ReadUInt32LittleEndian(word);
    }

    static uint Word(byte[] log, int at) => BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(at));
}
