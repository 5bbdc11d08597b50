/*
 * Damages the files that a killed server left and checks what opening them again makes of it: a
 * refusal that keeps the files as they are, or a start with the right stored player. KilledServer
 * supplies the folder with the database, its log and the index, and the states to compare with.
 * Tests alter the files first, then take a snapshot where files are compared, and only then open,
 * so the snapshot holds the damage. Changed, Cleared and Damaged edit bytes in memory, and the
 * tests write the result back.
 */
namespace Caromancer.Server.Tests;

/// <summary>What the shared index that a kill left proves of the log beside it.</summary>
public sealed class SharedIndexTests : IDisposable
{
    /// <summary>
    /// Bytes of one frame. The offsets below rest on SQLite's log layout: a 32-byte header, then
    /// frames that each hold a 24-byte header and one page.
    /// </summary>
    const int FrameSize = KilledServer.FrameSize;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a case can ruin these files
    /// without harm to the next. The test with random damage runs many rounds on one folder and has
    /// to call Reset itself.
    /// </summary>
    readonly KilledServer server = new();

    public enum Loss
    {
        CutByItsLastFrame,
        CutTo40Frames,
        ZeroedFromAnEarlierTransactionToItsEnd,
        Deleted,
    }

    public enum HaltedWrite
    {
        TornMiddleOfTheLastTransaction,
        TornTail,
        LostHeaderOfAFrameBeforeTheLast,
        ZeroFrameAfterTheEnd,
        NoiseAfterTheEnd,
    }

    public enum IndexChange
    {
        None,
        CopiesDisagree,
        ChecksumBroken,
        NotSetUp,
        OtherVersion,
        OtherSalts,
        OtherPageSize,
        AllCopiedToTheDatabase,
    }

    public enum LogChange
    {
        CutByItsLastFrame,
        FramesCleared,
        Deleted,
    }

    public enum Index
    {
        AsTheKillLeftIt,
        RolledBackToTheCommitBefore,
        Lost,
    }

    public void Dispose() => server.Dispose();

    string Database => Path.Combine(server.Folder, "server.db");

    // The log alone takes each of these for a halted write.
    [Theory]
    [InlineData(Loss.CutByItsLastFrame)]
    [InlineData(Loss.CutTo40Frames)]
    [InlineData(Loss.ZeroedFromAnEarlierTransactionToItsEnd)]
    [InlineData(Loss.Deleted)]
    public void A_log_that_lost_committed_frames_is_refused_and_every_file_is_left_as_it_was(Loss loss)
    {
        var log = File.ReadAllBytes(server.Log);
        var transactions = KilledServer.Transactions(log);
        // Without more than 40 frames the cut to 40 would lose nothing, and that case would prove
        // nothing.
        Assert.True(transactions.Sum(frames => frames.Count) > 40, $"{transactions.Count} transactions");
        switch (loss)
        {
            case Loss.CutByItsLastFrame:
                // The last frame carries the commit mark of its transaction, so the whole
                // transaction goes with it.
                File.WriteAllBytes(server.Log, log[..^FrameSize]);
                break;
            case Loss.CutTo40Frames:
                File.WriteAllBytes(server.Log, log[..(32 + 40 * FrameSize)]);
                break;
            case Loss.ZeroedFromAnEarlierTransactionToItsEnd:
                // Transactions gives byte offsets of frames, so the zeros begin half a frame into
                // the third transaction from the end. The file keeps its length, and only its
                // contents show the loss.
                log.AsSpan(transactions[^3][0] + FrameSize / 2).Clear();
                File.WriteAllBytes(server.Log, log);
                break;
            default:
                File.Delete(server.Log);
                break;
        }
        var before = server.Files();

        Assert.True(server.Open().IsRefused);
        Assert.Equal(before, server.Files());
    }

    // The log alone takes a log cut by its last frame for a halted write, and one that has lost every frame or its
    // file for one that held nothing yet.
    [Theory]
    [InlineData(IndexChange.None, LogChange.CutByItsLastFrame, true)]
    [InlineData(IndexChange.CopiesDisagree, LogChange.CutByItsLastFrame, false)]
    [InlineData(IndexChange.ChecksumBroken, LogChange.CutByItsLastFrame, false)]
    [InlineData(IndexChange.NotSetUp, LogChange.CutByItsLastFrame, false)]
    [InlineData(IndexChange.OtherVersion, LogChange.CutByItsLastFrame, false)]
    [InlineData(IndexChange.OtherSalts, LogChange.CutByItsLastFrame, false)]
    [InlineData(IndexChange.OtherPageSize, LogChange.CutByItsLastFrame, false)]
    // SQLite would read the log's older pages over the newer ones copied into the database.
    [InlineData(IndexChange.AllCopiedToTheDatabase, LogChange.CutByItsLastFrame, true)]
    [InlineData(IndexChange.None, LogChange.FramesCleared, true)]
    [InlineData(IndexChange.AllCopiedToTheDatabase, LogChange.FramesCleared, false)]
    [InlineData(IndexChange.AllCopiedToTheDatabase, LogChange.Deleted, false)]
    public void Only_a_sound_index_of_the_log_refuses_it_and_only_for_frames_not_in_the_database(
        IndexChange change,
        LogChange logChange,
        bool isRefused
    )
    {
        var log = File.ReadAllBytes(server.Log);
        if (logChange == LogChange.Deleted)
            File.Delete(server.Log);
        else
            File.WriteAllBytes(
                server.Log,
                logChange == LogChange.CutByItsLastFrame ? log[..^FrameSize] : Cleared(log, 32, log.Length - 32)
            );
        File.WriteAllBytes(server.Index, Changed(File.ReadAllBytes(server.Index), change));

        // An index that says its frames are copied to the database lets a log of zeros, or none,
        // open, since nothing is lost. The same zeros beside an unchanged index are refused.
        Assert.Equal(isRefused, server.Open().IsRefused);
    }

    /// <summary>
    /// The log is gone along with the database here, so the index alone must not block a new game.
    /// An empty database file counts the same as a missing one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_moved_away_to_begin_anew_begins_anew_beside_the_index_that_it_left(bool isDatabaseEmptied)
    {
        File.Delete(server.Log);
        if (isDatabaseEmptied)
            File.WriteAllBytes(Database, []);
        else
            File.Delete(Database);

        Assert.Equal((false, null), server.Open());
    }

    [Theory]
    [InlineData("server.db")]
    [InlineData("server.db-wal")]
    [InlineData("server.db-shm")]
    public void A_folder_in_the_place_of_a_file_of_the_database_is_named(string name)
    {
        var file = Path.Combine(server.Folder, name);
        File.Delete(file);
        Directory.CreateDirectory(file);

        var refusal = Assert.Throws<DatabaseException>(() => new Database(server.Folder));

        Assert.Equal($"The saved game {file} can't be written: a folder stands in its place.", refusal.Message);
    }

    /// <summary>
    /// The log is still there in these cases, and that turns an empty or missing database from a
    /// new game into a loss.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_database_file_emptied_or_lost_beside_its_log_is_refused_and_every_file_is_left_as_it_was(
        bool isEmptied
    )
    {
        if (isEmptied)
            File.WriteAllBytes(Database, []);
        else
            File.Delete(Database);
        var before = server.Files();

        Assert.True(server.Open().IsRefused);
        Assert.Equal(before, server.Files());
    }

    [Fact]
    public void A_refused_database_opens_once_its_files_are_moved_away_as_the_refusal_says()
    {
        using var backup = new TempFolder();
        foreach (var file in Directory.GetFiles(server.Folder))
            File.Copy(file, Path.Combine(backup.Path, Path.GetFileName(file)));
        // Closing folds the log into the file.
        new Database(backup.Path).Dispose();
        File.WriteAllBytes(server.Log, File.ReadAllBytes(server.Log)[..^FrameSize]);
        using var away = new TempFolder();

        var refusal = Assert.Throws<DatabaseException>(() => new Database(server.Folder));
        Assert.Contains("move it away, with any -wal and -shm files beside it,", refusal.Message);
        // The three files move together, because a log left without its database would be refused
        // again.
        foreach (var file in new[] { Database, server.Log, server.Index })
            File.Move(file, Path.Combine(away.Path, Path.GetFileName(file)));
        Assert.Null(server.Stored);
        // Reading Stored may have made a new database here, so the copy overwrites it, and a log
        // or index that belongs to the new one must go too. File.Delete passes quietly over a
        // missing file.
        File.Copy(Path.Combine(backup.Path, "server.db"), Database, overwrite: true);
        File.Delete(server.Log);
        File.Delete(server.Index);

        Assert.Equal(server.AfterIt, server.Stored);
    }

    // Where a power loss took the index, or left it stale, the log alone must tell.
    [Theory]
    [InlineData(HaltedWrite.TornMiddleOfTheLastTransaction, Index.Lost, false)]
    [InlineData(HaltedWrite.TornTail, Index.Lost, false)]
    [InlineData(HaltedWrite.ZeroFrameAfterTheEnd, Index.Lost, true)]
    [InlineData(HaltedWrite.NoiseAfterTheEnd, Index.Lost, true)]
    [InlineData(HaltedWrite.TornTail, Index.RolledBackToTheCommitBefore, false)]
    // The log alone refuses this one, although nothing that was answered is missing.
    [InlineData(HaltedWrite.LostHeaderOfAFrameBeforeTheLast, Index.RolledBackToTheCommitBefore, false)]
    [InlineData(HaltedWrite.ZeroFrameAfterTheEnd, Index.AsTheKillLeftIt, true)]
    [InlineData(HaltedWrite.NoiseAfterTheEnd, Index.AsTheKillLeftIt, true)]
    public void A_halted_write_opens_with_every_answered_report(HaltedWrite halted, Index index, bool hasTheLastReport)
    {
        var log = File.ReadAllBytes(server.Log);
        // Byte offsets of the last transaction's frames. With three or more, the second has a
        // frame on both sides, so damage to it is truly in the middle.
        var last = KilledServer.Transactions(log)[^1];
        Assert.True(last.Count >= 3, $"{last.Count} frames in the last transaction");
        // The torn middle keeps the 24-byte frame header and 488 bytes of its page, and the rest
        // of the frame becomes zeros. The lost header clears 24 bytes and leaves the page. The
        // noise is a fixed pattern of 2060 bytes, so a failure can be repeated.
        log = halted switch
        {
            HaltedWrite.TornMiddleOfTheLastTransaction => Cleared(log, last[1] + 512, FrameSize - 512),
            HaltedWrite.TornTail => log[..(last[^1] + FrameSize / 2)],
            HaltedWrite.LostHeaderOfAFrameBeforeTheLast => Cleared(log, last[^2], 24),
            HaltedWrite.ZeroFrameAfterTheEnd => [.. log, .. new byte[FrameSize]],
            _ => [.. log, .. Enumerable.Range(0, 2060).Select(i => (byte)(i * 37))],
        };
        File.WriteAllBytes(server.Log, log);
        if (index == Index.RolledBackToTheCommitBefore)
            File.WriteAllBytes(server.Index, server.IndexBeforeTheLast);
        else if (index == Index.Lost)
            File.Delete(server.Index);

        // Bytes behind the last commit cost nothing. A last transaction that is broken anywhere is
        // dropped whole, so the state before it is expected.
        Assert.Equal(hasTheLastReport ? server.AfterIt : server.BeforeTheLast, server.Stored);
    }

    // One to three spans of zeros, noise or a flipped bit, and in one case of five a cut.
    [Fact]
    public void Random_damage_beside_the_index_is_refused_with_every_file_kept_or_opens_with_every_answered_report()
    {
        var random = new Random(29);
        var sound = File.ReadAllBytes(server.Log);
        var outcomes = Enumerable
            .Range(0, 48)
            .Select(_ =>
            {
                server.Reset();
                var log = Damaged(sound, random);
                File.WriteAllBytes(server.Log, log);
                var before = server.Files();
                var (isRefused, player) = server.Open();
                // Both outcomes are allowed, but a refusal must leave the files equal to the
                // snapshot, and a game that opens must hold the last report as well.
                Assert.True(isRefused ? before.SequenceEqual(server.Files()) : player == server.AfterIt);
                return isRefused;
            })
            .ToList();

        // ToList has run the 48 rounds by now, where a lazy sequence could stop at the first
        // refusal. At least one refusal shows that the damage was not harmless throughout.
        Assert.Contains(true, outcomes);
    }

    static byte[] Damaged(byte[] sound, Random random)
    {
        var log = (byte[])sound.Clone();
        for (var spans = random.Next(1, 4); spans > 0; spans--)
        {
            var at = random.Next(log.Length);
            // The span is clipped at the end of the log. As the start lies within the log and the
            // length is at least 1, it is never empty, which span[0] below needs.
            var span = log.AsSpan(at, Math.Min(random.Next(1, 2 * FrameSize), log.Length - at));
            switch (random.Next(3))
            {
                case 0:
                    span.Clear();
                    break;
                case 1:
                    random.NextBytes(span);
                    break;
                default:
                    span[0] ^= (byte)(1 << random.Next(8));
                    break;
            }
        }
        return random.Next(5) == 0 ? log[..random.Next(log.Length)] : log;
    }

    /// <summary>
    /// Edits the array in place. The index holds its header twice, 48 bytes apart. The cases that
    /// break change the first copy and rely on Seal after the switch; those that return must skip
    /// it or don't need it.
    /// </summary>
    static byte[] Changed(byte[] index, IndexChange change)
    {
        switch (change)
        {
            case IndexChange.None:
                return index;
            case IndexChange.CopiesDisagree:
                // Only the second copy changes, so the two differ, even if 255 wraps to 0.
                index[48 + IndexBytes.Committed]++;
                return index;
            case IndexChange.ChecksumBroken:
                // The same bit flips in both copies, so they still agree and only the checksum is
                // wrong.
                index[40] ^= 1;
                index[48 + 40] ^= 1;
                return index;
            case IndexChange.NotSetUp:
                index[12] = 0;
                break;
            case IndexChange.OtherVersion:
                index[0] ^= 1;
                break;
            case IndexChange.OtherSalts:
                index[IndexBytes.Salts] ^= 1;
                break;
            case IndexChange.OtherPageSize:
                IndexBytes.Put(index, IndexBytes.PageSize, (ushort)8192);
                break;
            default:
                // Claims that as many frames are copied as are committed. SQLite keeps this count
                // outside the two header copies, so their checksum still fits.
                IndexBytes.Put(index, IndexBytes.CopiedToDatabase, IndexBytes.Read(index, IndexBytes.Committed));
                return index;
        }
        IndexBytes.Seal(index);
        return index;
    }

    /// <summary>
    /// Clears the caller's own array and returns it, not a copy.
    /// </summary>
    static byte[] Cleared(byte[] log, int at, int length)
    {
        log.AsSpan(at, length).Clear();
        return log;
    }
}
