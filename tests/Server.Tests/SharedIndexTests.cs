namespace Caromancer.Server.Tests;

/// <summary>What the shared index that a kill left proves of the log beside it.</summary>
public sealed class SharedIndexTests : IDisposable
{
    const int FrameSize = KilledServer.FrameSize;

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
        TornTail,
        LostHeaderOfAFrameBeforeTheLast,
        ZeroFrameAfterTheEnd,
        NoiseAfterTheEnd,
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
        Assert.True(transactions.Sum(frames => frames.Count) > 40, $"{transactions.Count} transactions");
        switch (loss)
        {
            case Loss.CutByItsLastFrame:
                File.WriteAllBytes(server.Log, log[..^FrameSize]);
                break;
            case Loss.CutTo40Frames:
                File.WriteAllBytes(server.Log, log[..(32 + 40 * FrameSize)]);
                break;
            case Loss.ZeroedFromAnEarlierTransactionToItsEnd:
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
        foreach (var file in new[] { Database, server.Log, server.Index })
            File.Move(file, Path.Combine(away.Path, Path.GetFileName(file)));
        Assert.Null(server.Stored);
        File.Copy(Path.Combine(backup.Path, "server.db"), Database, overwrite: true);
        File.Delete(server.Log);
        File.Delete(server.Index);

        Assert.Equal(server.AfterIt, server.Stored);
    }

    [Theory]
    [InlineData(HaltedWrite.TornTail, Index.RolledBackToTheCommitBefore, false)]
    [InlineData(HaltedWrite.TornTail, Index.Lost, false)]
    // The log alone refuses this one, although nothing that was answered is missing.
    [InlineData(HaltedWrite.LostHeaderOfAFrameBeforeTheLast, Index.RolledBackToTheCommitBefore, false)]
    [InlineData(HaltedWrite.ZeroFrameAfterTheEnd, Index.AsTheKillLeftIt, true)]
    [InlineData(HaltedWrite.NoiseAfterTheEnd, Index.AsTheKillLeftIt, true)]
    public void A_halted_write_opens_with_every_answered_report(HaltedWrite halted, Index index, bool hasTheLastReport)
    {
        var log = File.ReadAllBytes(server.Log);
        var last = KilledServer.Transactions(log)[^1];
        Assert.True(last.Count >= 3, $"{last.Count} frames in the last transaction");
        log = halted switch
        {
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
                Assert.True(isRefused ? before.SequenceEqual(server.Files()) : player == server.AfterIt);
                return isRefused;
            })
            .ToList();

        Assert.Contains(true, outcomes);
    }

    static byte[] Damaged(byte[] sound, Random random)
    {
        var log = (byte[])sound.Clone();
        for (var spans = random.Next(1, 4); spans > 0; spans--)
        {
            var at = random.Next(log.Length);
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

    static byte[] Cleared(byte[] log, int at, int length)
    {
        log.AsSpan(at, length).Clear();
        return log;
    }
}
