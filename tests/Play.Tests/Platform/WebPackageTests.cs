/*
 * Plays the game while most bundles have to come from a local content server. The constructor
 * builds a partial install, redirects the asset folder and settings to it, and only then starts
 * the game, which reads them. As the server refuses every file at its first request, each download
 * also exercises the retry.
 */
namespace Caromancer.Play.Tests;

/// <summary>The whole game with only its login screen installed, and a content server that refuses each file once.</summary>
public sealed class WebPackageTests : IDisposable
{
    readonly TempFolder installed = new();
    readonly LoopbackServer content;
    readonly HeadlessGame game;

    public WebPackageTests()
    {
        // The full folder is noted before AssetFolder is redirected, because both the server and
        // the copying below read from it.
        var packed = Device.AssetFolder;
        HashSet<string> refused = [];
        // Add returns true for a name not seen before, so the first request gets null, a refusal,
        // and later ones get the file's bytes.
        content = new(name => refused.Add(name) ? null : File.ReadAllBytes(Path.Combine(packed, name)));
        foreach (var bundle in (string[])["server", "config", "ui_login", "ui_public", "ui_plugin"])
        foreach (var file in Directory.GetFiles(packed, $"{bundle}_*"))
            File.Copy(file, Path.Combine(installed.Path, Path.GetFileName(file)));
        Device.AssetFolder = installed.Path;
        Settings.Set("ResourceType", nameof(ResourceType.WebPackage));
        Settings.Set("ContentUrl", content.Url);
        game = new HeadlessGame();
    }

    public void Dispose()
    {
        // The game goes first, while its server and its folder still exist.
        game.Dispose();
        content.Dispose();
        installed.Dispose();
    }

    [IsolatedFact]
    public void A_new_player_plays_the_first_battle_on_downloaded_bundles()
    {
        game.WaitFor("Panel_Login");
        // Winning is not required; the battle only has to reach an end without stalling.
        Assert.NotEqual(BattleOutcome.Stalled, new BattleBot(game).Play());

        AssertOnlyRefusalsWentWrong();
    }

    [IsolatedFact]
    public void Every_tab_opens_and_other_sets_arrive_in_the_background()
    {
        game.BootToMain(account => account.FitFor(12));
        foreach (var tab in Enum.GetValues<MainMenuType>())
            new MenuBot(game).OpenTab(tab);

        Assert.False(ResourcesService.Instance.IsABLoaded("Ui_Gift"));
        // Two requests are one refusal and one success: the bundle has been downloaded in the
        // background but not loaded.
        Assert.Equal(2, RequestsFor("ui_gift_"));
        DownloadServices.Instance.DownLoadAssets(LoadAssetTypes.GiftUi, true, null, null);
        game.RunUntil(() => ResourcesService.Instance.IsABLoaded("Ui_Gift"));
        // The count stays at 2, so loading used the copy already downloaded.
        Assert.Equal(2, RequestsFor("ui_gift_"));

        new MenuBot(game).Enter(BattleType.Main, chapter: 12);
        new BattleBot(game).PlayUntil(() => BattleBot.CanShoot);
        AssertOnlyRefusalsWentWrong();
    }

    int RequestsFor(string prefix) => content.Requests.Count(request => request.Name.StartsWith(prefix));

    /// <summary>
    /// The server's refusals surface as these two kinds of problem, so they are expected; any other
    /// fails the test.
    /// </summary>
    void AssertOnlyRefusalsWentWrong() =>
        Assert.DoesNotContain(
            game.Problems,
            problem => !problem.Text.Contains("HTTP 503") && !problem.Text.StartsWith("LoadAssetError")
        );
}
