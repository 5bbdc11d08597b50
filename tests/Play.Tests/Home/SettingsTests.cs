using Caromancer.App;
using Caromancer.Dev;
using Caromancer.Engine;
using Caromancer.Engine.Ui;
using Caromancer.Game;
using Tellmar;

namespace Caromancer.Play.Tests;

public sealed class SettingsTests
{
    [IsolatedFact]
    public void Sound_and_language_change_at_once_and_survive_a_restart()
    {
        using var folder = new TempFolder();
        using (var game = OpenSettings(folder.Path))
        {
            game.Click("ListState/0/Btn_StateSwitch");
            Assert.Equal("Off", game.TextOf("ListState/0/Btn_StateSwitch"));
            Assert.Equal((true, false), (AudioServices.Instance.IsBGMMute, AudioServices.Instance.IsMute));

            game.Click("Btn_StateOpen");
            game.Click("Panel_SetLanguage/ListContent/4");
            Assert.Equal("Música", game.TextOf("ListState/0/TextName"));
            Assert.Equal("Português", game.TextOf("Btn_StateOpen"));
        }

        var afterRestart = FreshStatics.Run(
            static path =>
            {
                using var game = OpenSettings(path);
                return $"{game.TextOf("ListState/0/TextName")} {AudioServices.Instance.IsBGMMute}";
            },
            folder.Path
        );
        Assert.Equal("Música True", afterRestart);
    }

    [IsolatedFact]
    public void The_tabs_are_back_after_a_login_that_closed_the_settings()
    {
        using var game = OpenSettings();
        Assert.False(game.Shows("List_Bottom"));

        game.BootToMain();

        Assert.True(game.Shows("List_Bottom"));
    }

    [IsolatedFact]
    public void Both_documents_open_in_every_language()
    {
        using var game = OpenSettings();
        HashSet<string> headings = [];
        foreach (var language in LanguageHelper.UseLanguage.Keys)
        foreach (var link in (string[])["ListOpen/3", "ListOpen/4"])
        {
            LanguageHelper.SystemLanguage = language;
            game.Click(link);
            headings.Add(game.TextOf("Panel_Describe/Text_Title"));
            game.Click("Panel_Describe/Btn_Close");
        }

        Assert.Equal(2 * LanguageHelper.UseLanguage.Count, headings.Count);
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_guest_who_links_a_login_is_not_offered_it_again()
    {
        using var game = OpenSettings();
        StoreAccount.SignIn = (_, answer) => answer(SignInOutcome.Success, "store-player");
        game.Click("Btn_LoginLink");
        game.RunUntil(() => !game.Shows("Btn_LoginLink"));

        Assert.Empty(game.Problems);
    }

    static HeadlessGame OpenSettings(string? dataFolder = null)
    {
        var game = new HeadlessGame(new() { DataFolder = dataFolder });
        game.BootToMain();
        game.Click("Panel_Home/Btn_Setting");
        return game;
    }
}
