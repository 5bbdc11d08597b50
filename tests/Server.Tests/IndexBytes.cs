namespace Caromancer.Server.Tests;

/// <summary>Writes a shared index's header as SQLite does: in the machine's byte order, sealed by its checksum, twice.</summary>
static class IndexBytes
{
    public const int Committed = 16;
    public const int PageSize = 14;
    public const int Salts = 32;
    public const int CopiedToDatabase = 96;

    public static uint Read(byte[] index, int at) => BitConverter.ToUInt32(index, at);

    public static void Put(Span<byte> bytes, int at, uint word) => BitConverter.TryWriteBytes(bytes[at..], word);

    public static void Put(Span<byte> bytes, int at, ushort half) => BitConverter.TryWriteBytes(bytes[at..], half);

    /// <summary>Sums the first copy into its checksum, and copies it over the second.</summary>
    public static void Seal(byte[] index)
    {
        var header = index.AsSpan(0, 48);
        var (s0, s1) = WriteAheadLog.Checksum(header[..40], (0, 0), !BitConverter.IsLittleEndian);
        Put(header, 40, s0);
        Put(header, 44, s1);
        header.CopyTo(index.AsSpan(48));
    }
}
