/*
 * Feeds write-ahead logs and shared indexes to SharedIndex.Parse and WriteAheadLog.IsDamaged,
 * first as SQLite wrote them and then bent out of shape. The files in Written are made once, on
 * first use, and serve both tests. In the sampling test a seed picks either Mutated, which alters
 * copies of those files, or Made, which builds a chained log and has IndexOf build an index to go
 * with it. Both use Mutate for the damage. Words of the log go through Put in big-endian order,
 * those of the index through IndexBytes in the machine's order.
 */
using System.Buffers.Binary;
using CsCheck;
using Microsoft.Data.Sqlite;

namespace Caromancer.Server.Tests;

/// <summary>The readers of the log and of its shared index take any bytes at all, and answer.</summary>
public sealed class ArbitraryLogTests
{
    const int HeaderSize = 32;
    const int FrameHeaderSize = 24;
    const uint Magic = 0x377F0682;
    const uint Version = 3007000;

    static readonly Lazy<List<(byte[] Log, byte[] Index)>> Written = new(() =>
        [WrittenBySqlite(isRestarted: false), WrittenBySqlite(isRestarted: true)]
    );

    [Fact]
    public void What_SQLite_wrote_is_read_as_a_sound_index_of_a_sound_log()
    {
        foreach (var (log, index) in Written.Value)
        {
            var read = SharedIndex.Parse(index);
            Assert.NotNull(read);
            Assert.False(WriteAheadLog.IsDamaged(log, read));
            // Its last frames are not yet in the database.
            Assert.True(WriteAheadLog.IsDamaged([], read));
        }
    }

    [Fact]
    public void Any_log_beside_any_index_is_judged_damaged_or_sound_without_an_exception()
    {
        var (damaged, sound) = (0, 0);
        Gen.Int.Sample(
            seed =>
            {
                // Every choice below is drawn from this one generator, so a failing seed makes the
                // same choices when it is run again.
                var random = new Random(seed);
                var (log, index) = random.Next(2) == 0 ? Mutated(random) : Made(random);
                if (WriteAheadLog.IsDamaged(log, SharedIndex.Parse(index)))
                    Interlocked.Increment(ref damaged);
                else
                    Interlocked.Increment(ref sound);
            },
            iter: 10_000
        );

        // Neither answer is given to everything.
        Assert.True(damaged > 1000 && sound > 1000, $"{damaged} damaged, {sound} sound");
    }

    // Real files, with a few of their bits, words and spans changed, cut short or run on.
    static (byte[], byte[]) Mutated(Random random)
    {
        var (log, index) = Written.Value[random.Next(Written.Value.Count)];
        // Mutate writes in place and the arrays in Written are shared by all samples, so whatever
        // is to be changed is cloned first. The index stays whole, is changed or is empty, a third
        // of the time each.
        return (
            Mutate((byte[])log.Clone(), random),
            random.Next(3) switch
            {
                0 => index,
                1 => Mutate((byte[])index.Clone(), random),
                _ => [],
            }
        );
    }

    // A log of frames that chain, and an index that counts some of them, before a change or two.
    static (byte[], byte[]) Made(Random random)
    {
        var pageSize = random.Next(2) == 0 ? 512 : 1024;
        var frameCount = random.Next(6);
        // With no frames the log is only its header; two frames of 512 bytes make 32 + 2 * (24 +
        // 512) = 1104 bytes.
        var log = new byte[HeaderSize + frameCount * (FrameHeaderSize + pageSize)];
        var isBigEndian = random.Next(2) == 0;
        Put(log, 0, Magic | (isBigEndian ? 1u : 0u));
        Put(log, 4, Version);
        Put(log, 8, (uint)pageSize);
        // The last 8 of these 12 bytes, from offset 16, are the salts that each frame and the
        // index must repeat.
        random.NextBytes(log.AsSpan(12, 12));
        // This sum covers the 24 bytes before it and is also the start of the chain that the
        // frames carry on.
        var sum = WriteAheadLog.Checksum(log.AsSpan(0, 24), (0, 0), isBigEndian);
        Put(log, 24, sum);
        for (var frame = HeaderSize; frame < log.Length; frame += FrameHeaderSize + pageSize)
        {
            Put(log, frame, (uint)random.Next(1, 20));
            // A word other than zero marks a commit frame. About a third get one, so a log may
            // well end in frames that were never committed, or hold no commit at all.
            Put(log, frame + 4, random.Next(3) == 0 ? (uint)random.Next(1, 20) : 0);
            log.AsSpan(16, 8).CopyTo(log.AsSpan(frame + 8));
            random.NextBytes(log.AsSpan(frame + FrameHeaderSize, pageSize));
            // The sum runs on from the frame before, over the first 8 bytes of the frame header
            // and then the page, leaving out the salts and the sum itself. The page must be filled
            // before this.
            sum = WriteAheadLog.Checksum(log.AsSpan(frame, 8), sum, isBigEndian);
            sum = WriteAheadLog.Checksum(log.AsSpan(frame + FrameHeaderSize, pageSize), sum, isBigEndian);
            Put(log, frame + 16, sum);
        }
        // The count runs from 0 to frameCount + 1, so the index may claim one frame more than the
        // log has. It is built before the log is changed, and so takes the salts as first written.
        var index = IndexOf(log, (uint)random.Next(frameCount + 2), pageSize, random);
        return (random.Next(2) == 0 ? Mutate(log, random) : log, random.Next(4) == 0 ? Mutate(index, random) : index);
    }

    static byte[] IndexOf(byte[] log, uint committed, int pageSize, Random random)
    {
        var index = new byte[136];
        IndexBytes.Put(index, 0, Version);
        index[12] = 1;
        // The size has to fit 16 bits: 512 and 1024 stay as they are, while 65536 would be stored
        // as 1.
        IndexBytes.Put(index, IndexBytes.PageSize, (ushort)((pageSize & 0xFF00) | (pageSize >> 16)));
        IndexBytes.Put(index, IndexBytes.Committed, committed);
        log.AsSpan(16, 8).CopyTo(index.AsSpan(IndexBytes.Salts));
        // Sealing sums the first 40 bytes and copies the header, so the header fields must be set
        // by now. The word at 96 lies past both copies and can follow.
        IndexBytes.Seal(index);
        IndexBytes.Put(index, IndexBytes.CopiedToDatabase, (uint)random.Next((int)committed + 1));
        return index;
    }

    /// <summary>
    /// Makes one to three changes, some in place and some by making a new array, so callers must
    /// use the array returned. It stops early once a cut has left nothing.
    /// </summary>
    static byte[] Mutate(byte[] bytes, Random random)
    {
        for (var changes = random.Next(1, 4); changes > 0 && bytes.Length > 0; changes--)
        {
            var at = random.Next(bytes.Length);
            var span = bytes.AsSpan(at, Math.Min(random.Next(1, 600), bytes.Length - at));
            switch (random.Next(6))
            {
                case 0:
                    span[0] ^= (byte)(1 << random.Next(8));
                    break;
                // Too near the end, this case fails its guard and falls to the default, which
                // lengthens the array. Otherwise the offset is rounded down to a whole word: 7
                // becomes 4.
                case 1 when at + 4 <= bytes.Length:
                    uint[] extremes = [0, uint.MaxValue, 0x8000_0000, 0x7FFF_FFFF, (uint)random.Next()];
                    Put(bytes, at & ~3, extremes[random.Next(extremes.Length)]);
                    break;
                case 2:
                    span.Clear();
                    break;
                case 3:
                    random.NextBytes(span);
                    break;
                case 4:
                    bytes = bytes[..random.Next(bytes.Length)];
                    break;
                default:
                    bytes = [.. bytes, .. bytes.AsSpan(random.Next(bytes.Length))];
                    break;
            }
        }
        return bytes;
    }

    static (byte[] Log, byte[] Index) WrittenBySqlite(bool isRestarted)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "written.db");
        // The connection is disposed before the folder, and without pooling that really closes the
        // file.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        Execute("PRAGMA page_size = 1024");
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = FULL");
        Execute("CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT)");
        for (var note = 0; note < 12; note++)
            Execute($"INSERT INTO notes (body) VALUES ('{new string((char)('a' + note), 300 + 40 * note)}')");
        if (isRestarted)
        {
            // After this the next write starts again at the head of the log under new salts, so
            // the old frames stay behind the new ones.
            Execute("PRAGMA wal_checkpoint(RESTART)");
            Execute("INSERT INTO notes (body) VALUES ('after the restart')");
        }
        // Read while the connection is open, as a kill leaves them.
        return (File.ReadAllBytes(path + "-wal"), File.ReadAllBytes(path + "-shm"));

        void Execute(string sql)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }
    }

    static void Put(byte[] bytes, int at, uint word) => BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(at), word);

    static void Put(byte[] bytes, int at, (uint, uint) sum)
    {
        Put(bytes, at, sum.Item1);
        Put(bytes, at + 4, sum.Item2);
    }
}
