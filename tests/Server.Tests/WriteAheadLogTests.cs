namespace Caromancer.Server.Tests;

/// <summary>The files that a killed server leaves, and what a flipped bit or a halted write makes of its log.</summary>
public sealed class WriteAheadLogTests : IDisposable
{
    const int Roles = 8;
    const int PageSize = 4096;
    const int FrameSize = 24 + PageSize;

    readonly TempFolder killed = new();

    public enum Leftover
    {
        HalfAFrameOfNoise,
        RestartedOverAnEarlierLog,
        PageUnwrittenOverAnEarlierLog,
        EmptyAfterACheckpoint,
        ShorterThanItsHeader,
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
    public void A_flipped_bit_in_a_committed_log_is_damage_and_both_files_are_left_as_they_were(int at)
    {
        SaveRolesAndDie();
        var log = File.ReadAllBytes(Log);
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
                File.WriteAllBytes(Log, new byte[leftover == Leftover.EmptyAfterACheckpoint ? 0 : 31]);
                break;
        }

        using var opened = new Database(killed.Path);

        Assert.Equal(roles, opened.Run("SELECT COUNT(*) FROM roles"));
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

    List<(string, string)> Files() =>
        [
            .. Directory
                .GetFiles(killed.Path)
                .Order()
                .Select(file => (file, Convert.ToBase64String(File.ReadAllBytes(file)))),
        ];
}
