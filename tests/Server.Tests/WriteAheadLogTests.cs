/*
 * Checks which damaged or half-written SQLite logs the server's database opens and which it
 * refuses. Some tests fill a folder through SaveRolesAndDie and open it with Database; the others
 * take the files of a KilledServer, with or without its shared index. Both then change bytes of
 * the log at offsets given by the SQLite log format and open it again. Bad bytes in committed
 * frames must be refused with the files unchanged, while what a halted write or a checkpoint
 * leaves behind must open with the expected roles.
 */
namespace Caromancer.Server.Tests;

/// <summary>
/// What a flipped bit or a halted write makes of the log of a killed server, where the log alone must tell: a power
/// loss may leave no shared index, or a stale one.
/// </summary>
public sealed class WriteAheadLogTests : IDisposable
{
    const int Roles = 8;
    const int PageSize = KilledServer.PageSize;
    const int FrameSize = KilledServer.FrameSize;
    const int DiskBlock = 4096;
    const int Sector = 512;

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case starts with an empty
    /// folder.
    /// </summary>
    readonly TempFolder killed = new();

    public enum Leftover
    {
        HalfAFrameOfNoise,
        RestartedOverAnEarlierLog,
        PageUnwrittenOverAnEarlierLog,
        EmptyAfterACheckpoint,
        ShorterThanItsHeader,
        ZerosThatAPowerLossLeft,
    }

    public enum Damage
    {
        SaltOfTheSecondFrame,
        ZerosAt8192,
        ZeroedHeader,
        CommitSizeOfTheLastAnsweredReport,
        SectorThatEndsInTheLastAnsweredCommitSize,
    }

    public enum HeaderFault
    {
        TopBitOfThePageSize,
        PageSizeAllOnes,
        VersionAllOnes,
        CutTo31Bytes,
        CutTo33Bytes,
    }

    string Log => Path.Combine(killed.Path, "server.db-wal");

    public void Dispose() => killed.Dispose();

    /// <summary>
    /// The log's header takes bytes 0 to 31 and the first frame's own header bytes 32 to 55.
    /// Numbers are stored high byte first, so 35 is the lowest byte of the first page number, and
    /// 100 lies inside the first page.
    /// </summary>
    [Theory]
    [InlineData(100)] // the first frame's page
    [InlineData(35)] // the first frame's page number
    [InlineData(20_000)] // a later frame's page
    [InlineData(10)] // the header's page size
    [InlineData(12)] // the header's checkpoint count
    [InlineData(16)] // the header's salt
    [InlineData(24)] // the header's checksum
    [InlineData(9, true)] // the page size of a log of one frame
    [InlineData(16, true)]
    [InlineData(24, true)]
    public void A_flipped_bit_in_a_committed_log_is_damage_and_both_files_are_left_as_they_were(
        int at,
        bool isOneFrame = false
    )
    {
        SaveRolesAndDie(database =>
        {
            if (!isOneFrame)
                return;
            // TRUNCATE empties the log, so the one-row update after it is all that the log holds.
            // The length check below fails the test if that update ever takes more than one frame.
            database.Run("PRAGMA wal_checkpoint(TRUNCATE)");
            database.Run("UPDATE roles SET state = json_set(state, '$.Nick', 'renamed') WHERE id = 1");
        });
        var log = File.ReadAllBytes(Log);
        Assert.True(!isOneFrame || log.Length == 32 + FrameSize, $"{log.Length} bytes of log");
        log[at] ^= 1;
        File.WriteAllBytes(Log, log);
        // Taken after the flip, so the comparison covers only what the attempt to open does.
        var before = Files();

        var refusal = Assert.Throws<DatabaseException>(() => new Database(killed.Path));

        Assert.True(refusal.IsDamaged);
        Assert.Equal(before, Files());
    }

    /// <summary>
    /// The second value is the number of roles that the reopened database must count. It is one
    /// higher only where a ninth role was fully committed after the restart.
    /// </summary>
    [Theory]
    [InlineData(Leftover.HalfAFrameOfNoise, Roles)]
    [InlineData(Leftover.RestartedOverAnEarlierLog, Roles + 1)]
    [InlineData(Leftover.PageUnwrittenOverAnEarlierLog, Roles)]
    [InlineData(Leftover.EmptyAfterACheckpoint, Roles)]
    [InlineData(Leftover.ShorterThanItsHeader, Roles)]
    [InlineData(Leftover.ZerosThatAPowerLossLeft, Roles)]
    public void A_log_that_a_halted_write_or_a_checkpoint_leaves_opens_with_every_role(Leftover leftover, long roles)
    {
        switch (leftover)
        {
            case Leftover.HalfAFrameOfNoise:
                SaveRolesAndDie();
                using (var end = File.Open(Log, FileMode.Append))
                    end.Write(Enumerable.Range(0, 2060).Select(i => (byte)(i * 37)).ToArray());
                break;
            case Leftover.RestartedOverAnEarlierLog:
                SaveRolesAndDie(database =>
                {
                    // After a RESTART checkpoint the next write begins again at the front of the
                    // log under a new salt, without shortening the file. Frames of the earlier log
                    // therefore stay behind the new ones, which the length check confirms.
                    database.Run("PRAGMA wal_checkpoint(RESTART)");
                    Save(database, Roles + 1);
                });
                Assert.True(new FileInfo(Log).Length > 4 * FrameSize);
                break;
            case Leftover.PageUnwrittenOverAnEarlierLog:
                SaveRolesAndDie(database =>
                {
                    database.Run("PRAGMA wal_checkpoint(RESTART)");
                    Save(database, Roles + 1);
                });
                // The newest frame's header is down, and its page still holds the earlier log's.
                var log = File.ReadAllBytes(Log);
                // A frame belongs to the current log only if the salt at its offset 8 equals the
                // one at offset 16 of the log's header. The last frame that matches is the newest;
                // those after it are left from the earlier log.
                var newest = Enumerable
                    .Range(0, (log.Length - 32) / FrameSize)
                    .Select(frame => 32 + frame * FrameSize)
                    .Last(frame => log.AsSpan(frame + 8, 8).SequenceEqual(log.AsSpan(16, 8)));
                // The frame's 24-byte header stays, but its checksum no longer fits the zeroed
                // page. The ninth role's transaction is then incomplete, so eight roles are
                // expected.
                log.AsSpan(newest + 24, PageSize).Clear();
                File.WriteAllBytes(Log, log);
                break;
            default:
                // The database is closed before its log is replaced with zeros, so the roles can
                // be read back only from the main file.
                using (var database = new Database(killed.Path))
                    for (var role = 1; role <= Roles; role++)
                        Save(database, role);
                var length = leftover switch
                {
                    Leftover.EmptyAfterACheckpoint => 0,
                    Leftover.ShorterThanItsHeader => 31,
                    _ => 32 + 3 * FrameSize,
                };
                File.WriteAllBytes(Log, new byte[length]);
                break;
        }

        using var opened = new Database(killed.Path);

        Assert.Equal(roles, opened.Run("SELECT COUNT(*) FROM roles"));
    }

    [Theory]
    [InlineData(Damage.SaltOfTheSecondFrame)]
    [InlineData(Damage.ZerosAt8192)]
    [InlineData(Damage.ZeroedHeader)]
    [InlineData(Damage.CommitSizeOfTheLastAnsweredReport)]
    [InlineData(Damage.SectorThatEndsInTheLastAnsweredCommitSize)]
    public void Damage_before_the_last_battle_report_is_refused_and_every_file_is_left_as_it_was(Damage damage)
    {
        using var server = KilledWithoutIndex();
        var log = File.ReadAllBytes(server.Log);
        switch (damage)
        {
            case Damage.SaltOfTheSecondFrame:
                // The second frame starts at 32 + FrameSize, and its salt 8 bytes further on. One
                // flipped bit makes it look like a frame of another log, though sound transactions
                // follow.
                log[32 + FrameSize + 8] ^= 4;
                break;
            case Damage.ZerosAt8192:
                log.AsSpan(8192, 4096).Clear();
                break;
            case Damage.ZeroedHeader:
                log.AsSpan(0, 32).Clear();
                break;
            // Transactions gives the frame offsets of each transaction, so [^2][^1] is the last
            // frame of the last but one. The four bytes at its offset 4 hold the database's size
            // in pages, which is zero except in a frame that commits.
            case Damage.CommitSizeOfTheLastAnsweredReport:
                // Its frame now looks like one in the middle of a transaction that the last one ends.
                log.AsSpan(KilledServer.Transactions(log)[^2][^1] + 4, 4).Clear();
                break;
            // The cleared sector runs from 504 bytes before the frame to 7 bytes into it. It takes
            // the end of the previous frame's page as well as this frame's page number and commit
            // size.
            default:
                // So does this one, and the frame before it fails first.
                log.AsSpan(KilledServer.Transactions(log)[^2][^1] + 8 - Sector, Sector).Clear();
                break;
        }
        File.WriteAllBytes(server.Log, log);
        var before = server.Files();

        Assert.True(server.Open().IsRefused);
        Assert.Equal(before, server.Files());
    }

    // The log alone takes one that is too short to name its frames for a halted write.
    [Theory]
    [InlineData(HeaderFault.TopBitOfThePageSize, true)]
    [InlineData(HeaderFault.PageSizeAllOnes, true)]
    [InlineData(HeaderFault.VersionAllOnes, true)]
    [InlineData(HeaderFault.CutTo31Bytes, false)]
    [InlineData(HeaderFault.CutTo33Bytes, false)]
    public void A_bad_header_is_refused_beside_the_index_and_judged_by_the_log_alone_without_it(
        HeaderFault fault,
        bool isRefusedWithoutTheIndex
    )
    {
        using var server = new KilledServer();
        var log = File.ReadAllBytes(server.Log);
        // Set changes the array in place, and the ranges copy it. In the first case byte 8 is the
        // highest of the page size, so 00 00 10 00 would become 80 00 10 00. The cuts leave the
        // header one byte short, or whole with a single byte of a frame after it.
        log = fault switch
        {
            HeaderFault.TopBitOfThePageSize => Set(log, 8, [(byte)(log[8] | 0x80)]),
            HeaderFault.PageSizeAllOnes => Set(log, 8, [0xFF, 0xFF, 0xFF, 0xFF]),
            HeaderFault.VersionAllOnes => Set(log, 4, [0xFF, 0xFF, 0xFF, 0xFF]),
            HeaderFault.CutTo31Bytes => log[..31],
            _ => log[..33],
        };
        File.WriteAllBytes(server.Log, log);
        var before = server.Files();

        Assert.True(server.Open().IsRefused);
        Assert.Equal(before, server.Files());
        // The check above has shown that the first attempt changed nothing, so the second one
        // meets the same log and lacks only the index.
        File.Delete(server.Index);
        Assert.Equal(isRefusedWithoutTheIndex, server.Open().IsRefused);
    }

    [Fact]
    public void Any_block_of_the_disk_lost_before_the_last_transaction_is_refused()
    {
        using var server = KilledWithoutIndex();
        var sound = File.ReadAllBytes(server.Log);
        var lastTransaction = KilledServer.Transactions(sound)[^1][0];
        // The division rounds down, so only blocks that end at or before the last transaction are
        // listed. If that began at 200,000, the 48 blocks up to 196,608 would be tried.
        var blocks = Enumerable.Range(0, lastTransaction / DiskBlock).Select(block => block * DiskBlock).ToList();
        Assert.True(blocks.Count > 40, $"{blocks.Count} blocks before the last transaction");

        // Where is lazy: the files are written and opened only when Assert.Empty walks the result.
        // Each round damages a fresh clone, so one lost block never adds to another.
        var opened = blocks.Where(block =>
        {
            var log = (byte[])sound.Clone();
            log.AsSpan(block, DiskBlock).Clear();
            File.WriteAllBytes(server.Log, log);
            return !server.Open().IsRefused;
        });

        Assert.Empty(opened);
    }

    static void Save(Database database, long role) =>
        database.InTransaction(() =>
        {
            database.Save(new Account { RoleId = role, Nick = $"role {role}" });
            return role;
        });

    static byte[] Set(byte[] log, int at, byte[] bytes)
    {
        bytes.CopyTo(log, at);
        return log;
    }

    /// <summary>
    /// The caller owns the server and must dispose of it.
    /// </summary>
    static KilledServer KilledWithoutIndex()
    {
        var server = new KilledServer();
        File.Delete(server.Index);
        return server;
    }

    // Copies the database and its log while it is still open, as a power loss that took the index leaves them.
    void SaveRolesAndDie(Action<Database>? more = null)
    {
        // The copies are made before the database closes, since closing could fold the log into
        // the main file. On leaving, the database is disposed of first and its folder after it.
        using var running = new TempFolder();
        using var database = new Database(running.Path);
        for (var role = 1; role <= Roles; role++)
            Save(database, role);
        more?.Invoke(database);
        foreach (var file in Directory.GetFiles(running.Path).Where(file => !file.EndsWith("-shm")))
            File.Copy(file, Path.Combine(killed.Path, Path.GetFileName(file)));
    }

    List<(string, string)> Files() => KilledServer.FilesOf(killed.Path);
}
