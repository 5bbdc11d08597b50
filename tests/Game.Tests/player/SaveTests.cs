/*
 * Tests the save files: round trips, damaged content, wrong keys, failed writes and switching
 * accounts. Every test works in its own temporary folder, to which the constructor points
 * Device.DataFolder before anything is loaded. Values are reached through handles such as
 * LocalDataInt, which LoadData fills and SaveAllData writes out.
 */
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class SaveTests : IDisposable
{
    const string SystemSave = "TellmarDataSave/System/GameDataSave.save";

    readonly TempFolder folder = new();

    public SaveTests() => Device.DataFolder = folder.Path;

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void What_one_run_saves_the_next_one_reads()
    {
        DataSaveHelper.LoadData(LocalDataType.System);
        new LocalDataString("name", LocalDataType.System, "").Value = "狐狸";
        new HideLocalDataInt("gems", LocalDataType.System, 0).Value = -7;
        new LocalDataDic<int, bool>("seen", [], LocalDataType.System).Value = new() { [3] = true };
        DataSaveHelper.SaveAllData();

        // The second run gets fresh statics, so nothing can be read from memory and the data
        // folder must be set again. The lambda is static and receives the path as an argument
        // because it can't capture the test's fields.
        var read = FreshStatics.Run(
            static path =>
            {
                Device.DataFolder = path;
                DataSaveHelper.LoadData(LocalDataType.System);
                return $"{new LocalDataString("name", LocalDataType.System, "")} "
                    + $"{new HideLocalDataInt("gems", LocalDataType.System, 0)} "
                    + new LocalDataDic<int, bool>("seen", [], LocalDataType.System).Value[3];
            },
            folder.Path
        );

        Assert.Equal("狐狸 -7 True", read);
        Assert.DoesNotContain("gems", Storage.ReadText(SystemSave));
    }

    /// <summary>
    /// The cases fail at different stages: text that is not Base64, Base64 that yields no save,
    /// valid JSON that is an array and not an object, and JSON that breaks off. The last two are
    /// enciphered so that they get past decoding.
    /// </summary>
    [IsolatedTheory]
    [InlineData("not Base64!", false)]
    [InlineData("AAAAAAAA", false)]
    [InlineData("[1, 2]", true)]
    [InlineData("{\"cut\": ", true)]
    public void A_damaged_save_is_set_aside_and_the_game_starts_afresh(string content, bool enciphered)
    {
        var damaged = enciphered ? StringHelper.Encode(content) : content;
        var path = folder.Write(SystemSave, damaged);

        DataSaveHelper.LoadData(LocalDataType.System);
        Assert.Equal(5, new LocalDataInt("volume", LocalDataType.System, 5).Value);
        DataSaveHelper.SaveAllData();

        // The copy is compared after SaveAllData, which proves that the new save did not overwrite
        // the damaged one.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged1"));
        Assert.Equal(1, Log.Count(LogLevel.Error));
    }

    /// <summary>
    /// The settings are two digits too short, twice too long, and of the right length but ending in
    /// a character that is not hexadecimal.
    /// </summary>
    [IsolatedTheory]
    [InlineData("5c1e9a47d0b3f8626e7a94c1b05d38")]
    [InlineData("5c1e9a47d0b3f8626e7a94c1b05d38ef5c1e9a47d0b3f8626e7a94c1b05d38ef")]
    [InlineData("5c1e9a47d0b3f8626e7a94c1b05d38eg")]
    public void A_wrong_key_setting_stops_the_start_and_leaves_the_save_alone(string key)
    {
        // The save is enciphered before the setting changes, so the file itself is good. A wrong
        // key must therefore not be taken for damage, or a healthy save would be set aside.
        var path = folder.Write(SystemSave, StringHelper.Encode("{\"volume\": 3}"));
        Settings.Set("SaveKey", key);

        var error = Assert.Throws<InvalidOperationException>(() => DataSaveHelper.LoadData(LocalDataType.System));

        Assert.DoesNotContain(key, error.Message);
        Assert.True(File.Exists(path));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "*.damaged*"));
    }

    [IsolatedFact]
    public void A_write_that_fails_leaves_the_old_save_whole()
    {
        Storage.WriteText(SystemSave, "old");
        // A directory in the place of the temporary file makes the write fail before the old save
        // is touched. The exact exception can vary by platform, hence ThrowsAny.
        Directory.CreateDirectory(Storage.PathOf(SystemSave) + ".tmp");

        Assert.ThrowsAny<SystemException>(() => Storage.WriteText(SystemSave, "new"));

        Assert.Equal("old", Storage.ReadText(SystemSave));
    }

    [IsolatedFact]
    public void Handles_follow_the_account_but_keep_their_values_when_the_same_one_returns()
    {
        // The handle is made before any login and lives through all of them. The unsaved 9
        // survives a second login to account 1, but after a visit to account 2 only the saved 4
        // comes back.
        var level = new LocalDataInt("level", LocalDataType.Player, 0);
        LogIn(1);
        Assert.Equal(0, level.Value);
        level.Value = 4;
        DataSaveHelper.SaveAllData();
        level.Value = 9;

        LogIn(1);
        Assert.Equal(9, level.Value);
        LogIn(2);
        Assert.Equal(0, level.Value);
        LogIn(1);
        Assert.Equal(4, level.Value);

        static void LogIn(long account)
        {
            // The account must be set first, because LoadData uses it to choose which player's
            // values to load.
            PlayerDataServices.Instance.AccountId = account;
            DataSaveHelper.LoadData(LocalDataType.Player);
        }
    }
}
