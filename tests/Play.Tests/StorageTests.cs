/*
 * Checks that the saved game survives damage, kills, read-only files and a full disk. A first
 * session, run by GoldAtLogin or WinABattleAndCopyTheFiles, fills a temporary folder; the test
 * then spoils or locks files in it and starts another game there. Files takes snapshots of the
 * contents, which show whether a refused start changed anything. Gold is the measure of what was
 * kept: 500 for a new account, 1200 after one battle won with a drop of 700.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Caromancer.Play.Tests;

public sealed partial class StorageTests : IDisposable
{
    const int PageSize = 4096;

    readonly TempFolder folder = new();

    public enum Damage
    {
        Header,
        Page,
        Truncation,
        Account,
        OwnersIndex,
    }

    public void Dispose() => folder.Dispose();

    [IsolatedTheory]
    [InlineData(Damage.Header)]
    [InlineData(Damage.Page)]
    [InlineData(Damage.Truncation)]
    [InlineData(Damage.Account)]
    [InlineData(Damage.OwnersIndex)]
    public void A_damaged_database_is_named_and_every_file_is_left_as_it_was(Damage damage)
    {
        FreshStatics.Run(static data => GoldAtLogin(data), folder.Path);
        var database = Path.Combine(folder.Path, "server.db");
        var sound = File.ReadAllBytes(database);
        // Spoil may change the array it is given, so it gets a copy; the sound bytes are needed
        // again to restore the file.
        File.WriteAllBytes(database, Spoil([.. sound], damage));
        var before = Files();

        var refusal = Assert.Throws<StartupException>(() => new HeadlessGame(new() { DataFolder = folder.Path }));

        Assert.Contains($"{database} is damaged", refusal.Message);
        // Every earlier file must still be there with its bytes, but a new file beside them would
        // pass. The damaged-log test is stricter and compares the whole list.
        Assert.Empty(before.Except(Files()));
        File.WriteAllBytes(database, sound);
        // With the sound file back, the account loads in full, so the refused start cost nothing.
        Assert.Equal(500, FreshStatics.Run(static data => GoldAtLogin(data), folder.Path));
    }

    [IsolatedFact]
    public void A_damaged_log_is_named_and_both_it_and_the_database_are_left_as_they_were()
    {
        var killed = FreshStatics.Run(static root => WinABattleAndCopyTheFiles(root), folder.Path);
        var log = Path.Combine(killed, "server.db-wal");
        var bytes = File.ReadAllBytes(log);
        // A write-ahead log starts with a 32-byte header and a 24-byte frame header, so byte 100
        // lies in the page data of the first frame. The flipped bit breaks that frame's checksum,
        // with further frames behind it.
        bytes[100] ^= 1;
        File.WriteAllBytes(log, bytes);
        var before = Files("killed");

        var refusal = Assert.Throws<StartupException>(() => new HeadlessGame(new() { DataFolder = killed }));

        Assert.Contains($"{Path.Combine(killed, "server.db")} is damaged", refusal.Message);
        Assert.Equal(before, Files("killed"));
    }

    [IsolatedFact]
    public void A_log_that_ends_in_half_a_frame_starts_with_all_that_was_answered()
    {
        var killed = FreshStatics.Run(static root => WinABattleAndCopyTheFiles(root), folder.Path);
        using (var log = File.Open(Path.Combine(killed, "server.db-wal"), FileMode.Append))
            log.Write([.. Enumerable.Range(0, PageSize / 2).Select(i => (byte)(i * 37))]);

        // The 700 gold of the battle was answered before the copy was made, so it must still be
        // there: 500 + 700.
        Assert.Equal(1200, FreshStatics.Run(static data => GoldAtLogin(data), killed));
    }

    [IsolatedTheory]
    [InlineData("server.db")]
    [InlineData("server.db-wal")]
    [InlineData("server.db-shm")]
    public void A_database_file_that_cannot_be_written_is_named_at_the_start_and_nothing_is_written(string name)
    {
        var killed = FreshStatics.Run(static root => WinABattleAndCopyTheFiles(root), folder.Path);
        var file = Path.Combine(killed, name);
        var before = Files("killed");
        File.SetAttributes(file, FileAttributes.ReadOnly);
        // The mode doesn't hold root back, but the immutable attribute does.
        var isRoot = Environment.IsPrivilegedProcess;
        if (isRoot)
            ChangeAttributes("+i", file);
        try
        {
            var refusal = Assert.Throws<StartupException>(() => new HeadlessGame(new() { DataFolder = killed }));

            Assert.Equal(
                $"The saved game {file} can't be written: the disk is full, or the file is read-only.",
                refusal.Message
            );
            Assert.Equal(before, Files("killed"));
        }
        finally
        {
            // The immutable attribute has to go first, since it blocks the change of mode below.
            // Both must be undone even after a failed assertion, or the temporary folder could not
            // be cleared away.
            if (isRoot)
                ChangeAttributes("-i", file);
            File.SetAttributes(file, FileAttributes.Normal);
        }
    }

    [IsolatedFact]
    public void Damaged_saves_are_kept_the_player_is_told_once_and_the_account_is_whole()
    {
        FreshStatics.Run(static data => GoldAtLogin(data), folder.Path);
        var saves = Directory.GetFiles(folder.Path, "*.save", SearchOption.AllDirectories);
        foreach (var save in saves)
            File.WriteAllText(save, "scribble");

        using var game = new HeadlessGame(new() { DataFolder = folder.Path });
        game.Click("Plugin_SetAside/Btn_Confirm");
        game.WaitFor("Panel_Main");

        Assert.Equal((500, false), (Gold, game.Shows("Plugin_SetAside")));
        // There are two save files, and each one's spoiled text must be found under its old name
        // with .damaged1 added. The 500 gold above comes from the database, which was left whole.
        Assert.Equal(["scribble", "scribble"], saves.Select(save => File.ReadAllText($"{save}.damaged1")));
    }

    [IsolatedFact]
    public void A_battle_that_ends_on_a_full_disk_says_so_and_is_paid_once_there_is_room()
    {
        using var game = new HeadlessGame(new() { DataFolder = folder.Path });
        game.BootToMain();
        ServerHelper.startFight(10001, false, false);
        game.Settle();

        // Every reply now needs new pages, and the file may have none.
        var database = game.Server.Database;
        database.Run("CREATE TABLE ballast (weight)");
        // Each stored reply drags in a blob of 99999 bytes, about 25 pages of 4096, more than free
        // space in existing pages is likely to take.
        database.Run(
            "CREATE TRIGGER weigh AFTER INSERT ON replies BEGIN INSERT INTO ballast VALUES (zeroblob(99999)); END"
        );
        // SQLite does not lower this limit below the present size of the file, so 1 means that the
        // file can't grow.
        database.Run("PRAGMA max_page_count = 1");
        ServerHelper.endFight(new EndFight_Common { fightResult = 1, dropGold = 700 }, null, null);
        game.Click("Plugin_DiskFull/Btn_Confirm");
        game.Run(1);
        // The message is back a second after it was confirmed, because the reply still can't be
        // stored, and nothing has been paid.
        Assert.Equal((500, false), (Gold, game.Shows("Plugin_DiskFull")));

        database.Run("PRAGMA max_page_count = 99999");
        game.Settle();
        // The waiting request is now answered once: 1200, where a double payment would give 1900.
        // Booting again below checks the amount after a new login.
        Assert.Equal(1200, Gold);
        game.BootToMain();
        Assert.Equal(1200, Gold);
    }

    [IsolatedFact]
    public void A_save_that_cannot_be_written_says_so_keeps_the_old_one_and_lets_the_battle_go_on()
    {
        using var game = new HeadlessGame(new() { DataFolder = folder.Path });
        game.BootToMain();
        // Saves must exist before they are blocked, so that there are old contents to compare
        // with.
        DataSaveHelper.SaveAllData();
        var saves = Files("TellmarDataSave");
        // A directory that occupies the temporary name makes writing a file there fail, while the
        // old save stays readable.
        foreach (var (path, _) in saves)
            Directory.CreateDirectory(path + ".tmp");

        var bot = new BattleBot(game);
        new MenuBot(game).Enter(BattleType.Main);
        bot.PlayUntil(() => game.Shows("Plugin_DiskFull"));
        game.Click("Plugin_DiskFull/Btn_Confirm");
        // Noted after the message is confirmed, so the wait below ends just when the battle fires
        // again.
        var volleys = bot.Volleys;
        bot.PlayUntil(() => bot.Volleys > volleys);

        Assert.Equal(saves, Files("TellmarDataSave"));
        Assert.DoesNotContain(game.Problems, problem => problem.Level == LogLevel.Exception);
    }

    static int Gold => PlayerDataServices.Instance.GetItemNum(GoodsId.Gold);

    static int GoldAtLogin(string dataFolder)
    {
        using var game = new HeadlessGame(new() { DataFolder = dataFolder });
        game.BootToMain();
        return Gold;
    }

    // The files as a kill leaves them: the game has no chance to save, nor the database to fold its log in.
    static string WinABattleAndCopyTheFiles(string root)
    {
        var running = Path.Combine(root, "running");
        using var game = new HeadlessGame(new() { DataFolder = running });
        game.BootToMain();
        ServerHelper.startFight(10001, false, false);
        game.Settle();
        ServerHelper.endFight(new EndFight_Common { fightResult = 1, dropGold = 700 }, null, null);
        game.Settle();
        var killed = Path.Combine(root, "killed");
        // Copied while the game is still open. Once it is disposed the log could be folded into
        // the database, and the tests that need server.db-wal would find none.
        foreach (var file in Directory.GetFiles(running, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(killed, Path.GetRelativePath(running, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return killed;
    }

    static void ChangeAttributes(string change, string path)
    {
        using var chattr = Process.Start("chattr", [change, path]);
        chattr.WaitForExit();
        // If the attribute were not set, the file would stay writable for root and the test would
        // check nothing.
        Assert.Equal(0, chattr.ExitCode);
    }

    [GeneratedRegex("[0-9A-F]{64}")]
    private static partial Regex OwnerDigests();

    static byte[] Spoil(byte[] file, Damage damage)
    {
        // Returns a new array with the first two pages, 8192 bytes. The other kinds of damage
        // overwrite the given array and keep its length.
        if (damage == Damage.Truncation)
            return file[..(2 * PageSize)];
        // Ruins the JSON text of the accounts but no length or page structure, so the file still
        // opens as a database.
        if (damage == Damage.Account)
            file.AsSpan().Replace((byte)'{', (byte)'?');
        else if (damage == Damage.OwnersIndex)
            // The owner's digest stands in its table's page and then in its index's: the index now names no row.
            file[OwnerDigests().Matches(Encoding.Latin1.GetString(file))[^1].Index] ^= 1;
        else
            file.AsSpan(damage == Damage.Header ? 0 : PageSize, 100).Fill(0xEE);
        return file;
    }

    /// <summary>
    /// The bytes are turned into Base64 because tuples compare arrays by reference, while equal
    /// strings are equal. Sorting the paths makes two snapshots comparable item by item.
    /// </summary>
    List<(string Path, string Bytes)> Files(string below = "") =>
        [
            .. Directory
                .GetFiles(Path.Combine(folder.Path, below), "*", SearchOption.AllDirectories)
                .Order()
                .Select(path => (path, Convert.ToBase64String(File.ReadAllBytes(path)))),
        ];
}
