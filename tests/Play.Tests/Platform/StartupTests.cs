/*
 * Starts the game under conditions that a player's device can bring about: damaged saves, a change
 * of day while paused, and a login whose secret must stay out of the logs. The save test runs
 * several games on one folder and uses the mute setting as a marker that tells whether the earlier
 * save was read.
 */
namespace Caromancer.Play.Tests;

public sealed class StartupTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [IsolatedFact]
    public void The_game_builds_every_table_and_starts_over_truncated_saves()
    {
        // The first start finds no save and reports unmuted, then mutes; the second reports muted
        // because that setting was saved.
        Assert.False(FreshStatics.Run(WasMuted, folder.Path));
        Assert.True(FreshStatics.Run(WasMuted, folder.Path));
        var saves = Directory.GetFiles(folder.Path, "*.save", SearchOption.AllDirectories);
        Assert.Equal(2, saves.Length);
        foreach (var save in saves)
            File.WriteAllText(save, File.ReadAllText(save)[..^7]);

        // This start runs directly and not through FreshStatics, so the configuration it loads can
        // be counted below. Unmuted again means that the damaged save was dropped.
        Assert.False(WasMuted(folder.Path));

        Assert.All(saves, save => Assert.True(File.Exists(save + ".damaged1")));
        Assert.Equal(
            81,
            ACategory.CreateAll().Count(table => ConfigService.sharedInstance.GetCategory(table.ConfigType) is not null)
        );

        static bool WasMuted(string dataFolder)
        {
            using var game = new HeadlessGame(new() { DataFolder = dataFolder });
            game.BootToMain();
            // The old value is read before the setting changes, as it is the result.
            var wasMuted = AudioServices.Instance.IsBGMMute;
            AudioServices.Instance.SetBGMMute(true);
            return wasMuted;
        }
    }

    [IsolatedFact]
    public void The_day_turns_once_and_not_while_the_game_is_put_away()
    {
        using var game = new HeadlessGame();
        game.BootToMain();
        var (today, turns) = (TimeHelper.TodayTime(), 0);
        NetworkServices.Instance.onRemoteCallback += path => turns += path == "acrossDay" ? 1 : 0;

        World.SetPaused(true);
        // The clock passes a whole day while the game is paused, and the turn must wait until the
        // game resumes.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Run(3);
        Assert.Equal(0, turns);

        World.SetPaused(false);
        game.Run(5);
        Assert.Equal(1, turns);
        Assert.Equal(today + TimeHelper.OneDayMax, TimeHelper.TodayTime());
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void The_text_that_logs_a_player_in_reaches_neither_the_log_nor_the_reports()
    {
        List<string> log = [];
        // Listening begins before the game exists, so entries written during its start are caught
        // too.
        Log.Written += entry => log.Add(entry.Text);
        using var game = new HeadlessGame();

        game.BootToMain();

        // Proves that the login was logged at all; without it the check below could pass on an
        // empty log.
        Assert.Contains(log, line => line.StartsWith("LoginAccount"));
        Assert.DoesNotContain(SdkTool.GetCusDeviceId(), string.Concat(log) + Storage.ReadText(ReportFile.Name));
    }
}
