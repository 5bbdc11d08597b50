using System.Buffers.Binary;

namespace Caromancer.Server;

/// <summary>
/// Tells a damaged write-ahead log from one that a halted write left, before SQLite replays it: SQLite ends the log
/// at the first frame that fails, and drops what follows without a word.
/// </summary>
/// <remarks>
/// With synchronous writes, the header is flushed before the first frame of its log, and an answered transaction's
/// frames are flushed before any later frame is written. So a kill or a power loss can only leave the frames of the
/// last transaction, whose request got no answer, missing, torn or out of order. The shared index, where a kill left
/// it, counts exactly the frames committed.
/// </remarks>
static class WriteAheadLog
{
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;
    const int ChecksummedHeader = 24;
    const uint Magic = 0x377F0682;
    const uint Version = 3007000;

    static readonly int[] PageSizes = [512, 1024, 2048, 4096, 8192, 16384, 32768, 65536];

    /// <summary>
    /// True when the log has lost a committed transaction; it takes any bytes at all. The shared index decides where it
    /// can. Otherwise a transaction before the last one is lost where a bad frame has frames of the log's salts beyond
    /// the end of its transaction, or a bad header has frames behind it that were written after it.
    /// </summary>
    public static bool IsDamaged(byte[] log, SharedIndex? index) =>
        index?.SaysIsDamaged(log)
        ?? (HasSoundHeader(log) ? LosesAnEarlierTransaction(log) : HasFramesWrittenAfterItsHeader(log));

    /// <summary>A header that SQLite reads the log's frames behind.</summary>
    public static bool HasSoundHeader(byte[] log) =>
        log.Length >= HeaderSize
        && (Word(log, 0) & ~1u) == Magic
        && Word(log, 4) == Version
        && IsPageSize(Word(log, 8))
        && Checksum(log.AsSpan(0, ChecksummedHeader), (0, 0), IsBigEndian(log)) == HeaderSum(log);

    /// <summary>The page size of a log whose header is sound.</summary>
    public static int PageSizeOf(byte[] log) => (int)Word(log, 8);

    /// <summary>How many frames of a log whose header is sound SQLite replays: those up to the last commit frame before the first bad one.</summary>
    public static int FramesReplayed(byte[] log)
    {
        var pageSize = PageSizeOf(log);
        var frames = Frames(log, pageSize);
        var bad = FirstBadFrame(log, frames, pageSize)?.Index ?? frames.Count;
        return frames.Take(bad).ToList().FindLastIndex(frame => IsCommit(log, frame)) + 1;
    }

    // A bad frame fails its checksum or has other salts. Where a halted write left it, nothing of the log's salts
    // lies beyond its transaction, which ends at a commit frame; a frame whose header is lost may have been that one.
    static bool LosesAnEarlierTransaction(byte[] log)
    {
        var pageSize = PageSizeOf(log);
        var frames = Frames(log, pageSize);
        if (FirstBadFrame(log, frames, pageSize) is not var (bad, before))
            return false;
        var end = WasCommit(log, frames[bad], pageSize, before)
            ? bad
            : frames.FindIndex(bad, frame => HasLostItsHeader(log, frame) || IsCommit(log, frame));
        return end >= 0 && frames.Skip(end + 1).Any(frame => HasHeaderSalts(log, frame));
    }

    /// <summary>The first bad frame, and the sum that it should go on from.</summary>
    static (int Index, (uint, uint) Before)? FirstBadFrame(byte[] log, List<int> frames, int pageSize)
    {
        var sum = HeaderSum(log);
        foreach (var (index, frame) in frames.Index())
        {
            var before = sum;
            sum = Sum(log, frame, pageSize, sum);
            if (!HasHeaderSalts(log, frame) || !NamesAPage(log, frame) || sum != Stored(log, frame))
                return (index, before);
        }
        return null;
    }

    // A flipped bit can zero a commit frame's size. Where nothing else of the frame is damaged, undoing the sum of
    // its page from the stored one, and of its page number from the sum before, gives the size that it was written
    // with.
    static bool WasCommit(byte[] log, int frame, int pageSize, (uint, uint) before)
    {
        if (IsCommit(log, frame))
            return true;
        var isBigEndian = IsBigEndian(log);
        var (s0, s1) = Unsum(log.AsSpan(frame + FrameHeaderSize, pageSize), Stored(log, frame), isBigEndian);
        var (b0, b1) = before;
        // The sum reads the frame's header in the log's own order, as it does the page.
        unchecked
        {
            return s0 == b0 + Read(log.AsSpan(frame), isBigEndian) + b1 && s1 - b1 - s0 != 0;
        }
    }

    // SQLite reads none of a log whose header fails. Frames that its salts name, a first frame whose sum goes on from
    // the header's, or two whole frames whose sums chain, were written after it, whatever the page size was: the
    // header's own may be what is damaged.
    static bool HasFramesWrittenAfterItsHeader(byte[] log) =>
        log.Length >= HeaderSize
        && PageSizes.Any(size =>
            Frames(log, size) is var frames
            && (
                frames.Any(frame => NamesAPage(log, frame) && HasHeaderSalts(log, frame))
                || frames is [var first, ..]
                    && NamesAPage(log, first)
                    && Sum(log, first, size, HeaderSum(log)) == Stored(log, first)
                || frames.Zip(frames.Skip(1)).Any(pair => AreChained(log, pair, size))
            )
        );

    static bool AreChained(byte[] log, (int Before, int After) pair, int pageSize) =>
        NamesAPage(log, pair.Before)
        && NamesAPage(log, pair.After)
        && log.AsSpan(pair.Before + 8, 8).SequenceEqual(log.AsSpan(pair.After + 8, 8))
        && Sum(log, pair.After, pageSize, Stored(log, pair.Before)) == Stored(log, pair.After);

    static List<int> Frames(byte[] log, int pageSize)
    {
        var frameSize = FrameHeaderSize + pageSize;
        return [.. Enumerable.Range(0, (log.Length - HeaderSize) / frameSize).Select(i => HeaderSize + i * frameSize)];
    }

    // Any word may stand where the header's page size should.
    static bool IsPageSize(uint size) => PageSizes.Any(known => known == size);

    static bool IsBigEndian(byte[] log) => (Word(log, 0) & 1) == 1;

    static bool HasHeaderSalts(byte[] log, int frame) => log.AsSpan(frame + 8, 8).SequenceEqual(log.AsSpan(16, 8));

    // A frame that names no page has lost the start of its header, commit size and all.
    static bool HasLostItsHeader(byte[] log, int frame) => !HasHeaderSalts(log, frame) || !NamesAPage(log, frame);

    // No page is numbered 0; zeros, which sum and chain to zeros, name none.
    static bool NamesAPage(byte[] log, int frame) => Word(log, frame) != 0;

    // A commit frame holds the database's size in pages after the commit; any other frame holds 0.
    static bool IsCommit(byte[] log, int frame) => Word(log, frame + 4) != 0;

    static (uint, uint) HeaderSum(byte[] log) => (Word(log, 24), Word(log, 28));

    static (uint, uint) Stored(byte[] log, int frame) => (Word(log, frame + 16), Word(log, frame + 20));

    // A frame's sum covers its page number, its commit size and its page, and goes on from the frame before.
    static (uint, uint) Sum(byte[] log, int frame, int pageSize, (uint, uint) before) =>
        Checksum(
            log.AsSpan(frame + FrameHeaderSize, pageSize),
            Checksum(log.AsSpan(frame, 8), before, IsBigEndian(log)),
            IsBigEndian(log)
        );

    /// <summary>SQLite's checksum of the log: bytes in whole words, in pairs, in the order given.</summary>
    public static (uint, uint) Checksum(ReadOnlySpan<byte> bytes, (uint, uint) sum, bool isBigEndian)
    {
        var (s0, s1) = sum;
        for (var at = 0; at < bytes.Length; at += 8)
            unchecked
            {
                s0 += Read(bytes[at..], isBigEndian) + s1;
                s1 += Read(bytes[(at + 4)..], isBigEndian) + s0;
            }
        return (s0, s1);
    }

    // The sum before the bytes, from the sum after them.
    static (uint, uint) Unsum(ReadOnlySpan<byte> bytes, (uint, uint) sum, bool isBigEndian)
    {
        var (s0, s1) = sum;
        for (var at = bytes.Length - 8; at >= 0; at -= 8)
            unchecked
            {
                s1 -= Read(bytes[(at + 4)..], isBigEndian) + s0;
                s0 -= Read(bytes[at..], isBigEndian) + s1;
            }
        return (s0, s1);
    }

    static uint Read(ReadOnlySpan<byte> word, bool isBigEndian) =>
        isBigEndian ? BinaryPrimitives.ReadUInt32BigEndian(word) : BinaryPrimitives.ReadUInt32LittleEndian(word);

    static uint Word(byte[] log, int at) => BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(at));
}
