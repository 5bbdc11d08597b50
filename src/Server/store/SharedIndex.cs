using System.Buffers.Binary;

namespace Caromancer.Server;

/// <summary>
/// What SQLite's shared index of the write-ahead log, <c>server.db-shm</c>, counted before the program last stopped:
/// the frames committed, and those of them already copied into the database.
/// </summary>
/// <remarks>
/// SQLite counts a commit's frames only once they have been flushed, so a copy of the index that reached the disk
/// never counts more frames than the log holds, and after a kill it counts exactly those. It is never flushed itself,
/// so a power loss may leave it stale, torn or missing. Its first connection rebuilds it from the log, so it must be
/// read before SQLite opens the database.
/// </remarks>
sealed class SharedIndex
{
    const int HeaderCopySize = 48;
    const int ChecksummedBytes = 40;
    const int CopiedAt = 2 * HeaderCopySize;
    const int Length = CopiedAt + 4;
    const uint Version = 3007000;

    readonly uint committed;
    readonly uint copiedToDatabase;
    readonly int pageSize;
    readonly byte[] salts;

    SharedIndex(ReadOnlySpan<byte> index)
    {
        committed = Word(index, 16);
        pageSize = PageSizeOf(index);
        salts = index[32..40].ToArray();
        copiedToDatabase = Word(index, CopiedAt);
    }

    /// <summary>Null where there is no index, or none that SQLite itself would trust.</summary>
    /// <exception cref="IOException"/>
    public static SharedIndex? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var index = new byte[Length];
        return file.ReadAtLeast(index, Length, throwOnEndOfStream: false) == Length ? Parse(index) : null;
    }

    /// <summary>The index of its first bytes, where both copies of its header agree and its checksum holds.</summary>
    public static SharedIndex? Parse(ReadOnlySpan<byte> index)
    {
        if (index.Length < Length)
            return null;
        var header = index[..HeaderCopySize];
        if (
            !header.SequenceEqual(index[HeaderCopySize..(2 * HeaderCopySize)])
            || Word(header, 0) != Version
            || header[12] == 0
            || WriteAheadLog.Checksum(header[..ChecksummedBytes], (0, 0), !BitConverter.IsLittleEndian)
                != (Word(header, 40), Word(header, 44))
        )
            return null;
        return new(index);
    }

    /// <summary>True when the log has lost committed frames; null when the index can't tell, as it was written for another log.</summary>
    public bool? SaysIsDamaged(byte[] log)
    {
        var hasSoundHeader = WriteAheadLog.HasSoundHeader(log);
        if (hasSoundHeader && !(log.AsSpan(16, 8).SequenceEqual(salts) && WriteAheadLog.PageSizeOf(log) == pageSize))
            return null;
        // SQLite reads no frame of a log whose header fails. Where no frame survives, the database holds only what
        // was copied into it.
        var replayed = hasSoundHeader ? WriteAheadLog.FramesReplayed(log) : 0;
        return replayed > 0 ? replayed < committed : committed > copiedToDatabase;
    }

    // Sixteen bits can't hold 65,536, which is stored as 1.
    static int PageSizeOf(ReadOnlySpan<byte> header)
    {
        int stored = Read16(header[14..]);
        return (stored & 0xFE00) | ((stored & 1) << 16);
    }

    // The index is a memory map, in the machine's own byte order.
    static uint Word(ReadOnlySpan<byte> bytes, int at) =>
        BitConverter.IsLittleEndian
            ? BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..])
            : BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);

    static ushort Read16(ReadOnlySpan<byte> bytes) =>
        BitConverter.IsLittleEndian
            ? BinaryPrimitives.ReadUInt16LittleEndian(bytes)
            : BinaryPrimitives.ReadUInt16BigEndian(bytes);
}
