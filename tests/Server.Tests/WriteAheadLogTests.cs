using System.Buffers.Binary;
using System.Text.Json;

namespace Caromancer.Server.Tests;

/// <summary>The files that a killed server leaves, and what a flipped bit or a halted write makes of its log.</summary>
public sealed class WriteAheadLogTests : IDisposable
{
    const int Roles = 8;
    const int PageSize = 4096;
    const int FrameSize = 24 + PageSize;
    const int DiskBlock = 4096;
    const int Sector = 512;
    const int Battles = 8;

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

    public enum HaltedWrite
    {
        TornMiddleOfTheLastTransaction,
        TornTail,
        ZeroFrameAfterTheEnd,
        NoiseAfterTheEnd,
    }

    string Log => Path.Combine(killed.Path, "server.db-wal");

    public void Dispose() => killed.Dispose();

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
            database.Run("PRAGMA wal_checkpoint(TRUNCATE)");
            database.Run("UPDATE roles SET state = json_set(state, '$.Nick', 'renamed') WHERE id = 1");
        });
        var log = File.ReadAllBytes(Log);
        Assert.True(!isOneFrame || log.Length == 32 + FrameSize, $"{log.Length} bytes of log");
        log[at] ^= 1;
        File.WriteAllBytes(Log, log);
        var before = Files();

        var refusal = Assert.Throws<DatabaseException>(() => new Database(killed.Path));

        Assert.True(refusal.IsDamaged);
        Assert.Equal(before, Files());
    }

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
                var newest = Enumerable
                    .Range(0, (log.Length - 32) / FrameSize)
                    .Select(frame => 32 + frame * FrameSize)
                    .Last(frame => log.AsSpan(frame + 8, 8).SequenceEqual(log.AsSpan(16, 8)));
                log.AsSpan(newest + 24, PageSize).Clear();
                File.WriteAllBytes(Log, log);
                break;
            default:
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
        PlayBattlesAndDie();
        var log = File.ReadAllBytes(Log);
        switch (damage)
        {
            case Damage.SaltOfTheSecondFrame:
                log[32 + FrameSize + 8] ^= 4;
                break;
            case Damage.ZerosAt8192:
                log.AsSpan(8192, 4096).Clear();
                break;
            case Damage.ZeroedHeader:
                log.AsSpan(0, 32).Clear();
                break;
            case Damage.CommitSizeOfTheLastAnsweredReport:
                // Its frame now looks like one in the middle of a transaction that the last one ends.
                log.AsSpan(Transactions(log)[^2][^1] + 4, 4).Clear();
                break;
            default:
                // So does this one, and the frame before it fails first.
                log.AsSpan(Transactions(log)[^2][^1] + 8 - Sector, Sector).Clear();
                break;
        }
        File.WriteAllBytes(Log, log);
        var before = Files();

        Assert.True(Assert.Throws<DatabaseException>(() => new Database(killed.Path)).IsDamaged);
        Assert.Equal(before, Files());
    }

    [Fact]
    public void Any_block_of_the_disk_lost_before_the_last_transaction_is_refused()
    {
        PlayBattlesAndDie();
        var sound = File.ReadAllBytes(Log);
        var lastTransaction = Transactions(sound)[^1][0];
        var blocks = Enumerable.Range(0, lastTransaction / DiskBlock).Select(block => block * DiskBlock).ToList();
        Assert.True(blocks.Count > 40, $"{blocks.Count} blocks before the last transaction");

        var opened = blocks.Where(block =>
        {
            var log = (byte[])sound.Clone();
            log.AsSpan(block, DiskBlock).Clear();
            File.WriteAllBytes(Log, log);
            try
            {
                new Database(killed.Path).Dispose();
                return true;
            }
            catch (DatabaseException refusal) when (refusal.IsDamaged)
            {
                return false;
            }
        });

        Assert.Empty(opened);
    }

    [Theory]
    [InlineData(HaltedWrite.TornMiddleOfTheLastTransaction, false)]
    [InlineData(HaltedWrite.TornTail, false)]
    [InlineData(HaltedWrite.ZeroFrameAfterTheEnd, true)]
    [InlineData(HaltedWrite.NoiseAfterTheEnd, true)]
    public void A_halted_write_opens_with_every_answered_report(HaltedWrite halted, bool hasTheLastReport)
    {
        var (beforeTheLast, afterIt) = PlayBattlesAndDie();
        var log = File.ReadAllBytes(Log);
        var last = Transactions(log)[^1];
        switch (halted)
        {
            case HaltedWrite.TornMiddleOfTheLastTransaction:
                Assert.True(last.Count >= 3, $"{last.Count} frames in the last transaction");
                log.AsSpan(last[1] + 512, FrameSize - 512).Clear();
                break;
            case HaltedWrite.TornTail:
                log = log[..(last[^1] + FrameSize / 2)];
                break;
            case HaltedWrite.ZeroFrameAfterTheEnd:
                log = [.. log, .. new byte[FrameSize]];
                break;
            default:
                log = [.. log, .. Enumerable.Range(0, 2060).Select(i => (byte)(i * 37))];
                break;
        }
        File.WriteAllBytes(Log, log);

        Assert.Equal(hasTheLastReport ? afterIt : beforeTheLast, StoredPlayer(killed.Path));
    }

    static void Save(Database database, long role) =>
        database.InTransaction(() =>
        {
            database.Save(new Account { RoleId = role, Nick = $"role {role}" });
            return role;
        });

    // Copies the files while the database is still open, as a kill leaves them.
    void SaveRolesAndDie(Action<Database>? more = null)
    {
        using var running = new TempFolder();
        using var database = new Database(running.Path);
        for (var role = 1; role <= Roles; role++)
            Save(database, role);
        more?.Invoke(database);
        foreach (var file in Directory.GetFiles(running.Path))
            File.Copy(file, Path.Combine(killed.Path, Path.GetFileName(file)));
    }

    // Logs in and wins battles, and returns the player as stored before the last report and after it. The files are
    // copied while the server runs, as a kill leaves them.
    (string BeforeTheLast, string AfterIt) PlayBattlesAndDie()
    {
        using var client = new Client(account => account.Set(GoodsId.Energy, 999));
        using var beforeTheLast = new TempFolder();
        for (var battle = 1; battle <= Battles; battle++)
        {
            client.Do("startFight", new { chapterId = Account.FirstChapterId });
            if (battle == Battles)
                CopyFiles(client.Folder, beforeTheLast.Path);
            client.Do(
                "endFight",
                new EndFight_Common
                {
                    fightResult = 1,
                    leveIdx = battle,
                    dropGold = 100,
                    drawConfigId = 10001,
                }
            );
        }
        CopyFiles(client.Folder, killed.Path);
        using var afterIt = new TempFolder();
        CopyFiles(killed.Path, afterIt.Path);
        return (StoredPlayer(beforeTheLast.Path), StoredPlayer(afterIt.Path));
    }

    static string StoredPlayer(string folder)
    {
        using var database = new Database(folder);
        return JsonSerializer.Serialize(database.Find(database.RoleOf(Client.Name)!.Value));
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    // The frames of each transaction of the log's salts, each ending at its commit frame.
    static List<List<int>> Transactions(byte[] log)
    {
        List<List<int>> transactions =
        [
            [],
        ];
        for (var frame = 32; frame + FrameSize <= log.Length; frame += FrameSize)
        {
            if (!log.AsSpan(frame + 8, 8).SequenceEqual(log.AsSpan(16, 8)))
                break;
            transactions[^1].Add(frame);
            if (BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(frame + 4)) != 0)
                transactions.Add([]);
        }
        return transactions[..^1];
    }

    List<(string, string)> Files() =>
        [
            .. Directory
                .GetFiles(killed.Path)
                .Order()
                .Select(file => (file, Convert.ToBase64String(File.ReadAllBytes(file)))),
        ];
}
