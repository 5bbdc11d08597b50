/*
 * Tests the settings panel: sound, language, documents, account linking and the variants on
 * mainland channels. OpenSettings boots a game and opens the panel, if needed on a given data
 * folder. Passing the same folder twice is how the restart test carries saved choices from one
 * game to the next. Every game is disposed by the test that opened it.
 */
namespace Caromancer.Play.Tests;

public sealed class SettingsTests
{
    [IsolatedFact]
    public void Sound_and_language_change_at_once_and_survive_a_restart()
    {
        using var folder = new TempFolder();
        // The inner block disposes the first game before the second one opens the same folder.
        using (var game = OpenSettings(folder.Path))
        {
            game.Click("ListState/0/Btn_StateSwitch");
            Assert.Equal("Off", game.TextOf("ListState/0/Btn_StateSwitch"));
            // The first switch silences only the music, and the second one below turns the other
            // sounds off.
            Assert.Equal((true, false), (AudioServices.Instance.IsBGMMute, AudioServices.Instance.IsMute));
            game.Click("ListState/1/Btn_StateSwitch");
            Assert.Equal("Off", game.TextOf("ListState/1/Btn_StateSwitch"));
            Assert.True(AudioServices.Instance.IsMute);

            game.Click("Btn_StateOpen");
            game.Click("Panel_SetLanguage/ListContent/4");
            // The panel was open before the language changed, so its visible texts must be
            // replaced without opening it again.
            Assert.Equal("Música", game.TextOf("ListState/0/TextName"));
            Assert.Equal("Português", game.TextOf("Btn_StateOpen"));
        }

        // The second game runs with fresh static state, so the choices can reach it only through
        // the folder. The static lambda captures nothing: the path goes in as an argument and the
        // findings come back as one string.
        var afterRestart = FreshStatics.Run(
            static path =>
            {
                using var game = OpenSettings(path);
                var audio = AudioServices.Instance;
                return $"{game.TextOf("ListState/0/TextName")} {audio.IsBGMMute} {audio.IsMute} {game.TextOf("ListState/1/Btn_StateSwitch")}";
            },
            folder.Path
        );
        Assert.Equal("Música True True Desligado", afterRestart);
    }

    [IsolatedFact]
    public void The_tabs_are_back_after_a_login_that_closed_the_settings()
    {
        using var game = OpenSettings();
        // The panel hides the tabs, which gives the login something to restore.
        Assert.False(game.Shows("List_Bottom"));

        game.BootToMain();

        Assert.True(game.Shows("List_Bottom"));
    }

    [IsolatedFact]
    public void Both_documents_open_in_every_language()
    {
        using var game = OpenSettings();
        // The set keeps only distinct headings. Two documents in each language reach the expected
        // count only if no heading repeats, so a language that fell back to another's text would
        // make the test fail.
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
        // The store's sign-in is replaced by one that succeeds at once, because a test has no
        // store to ask.
        StoreAccount.SignIn = (_, answer) => answer(SignInOutcome.Success, "store-player");
        game.Click("Btn_LoginLink");
        game.RunUntil(() => !game.Shows("Btn_LoginLink"));

        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void Links_that_a_desktop_cannot_follow_still_give_an_answer()
    {
        using var game = OpenSettings();
        // Each link must bring up the notice, or the press on its confirm button finds nothing.
        foreach (var link in (string[])["ListOpen/0", "ListOpen/1", "Btn_LoginLink"])
        {
            game.Click(link);
            game.Click("Plugin_Unavailable/Btn_Confirm");
        }
        // The failed attempt has linked nothing, so the offer has to stay.
        Assert.True(game.Shows("Btn_LoginLink"));
    }

    /// <summary>
    /// Both channels have the voucher switch in third place. WX lists no links at all, while
    /// Mainland lists four.
    /// </summary>
    [IsolatedTheory]
    [InlineData(SDKChannel.WX, 0)]
    [InlineData(SDKChannel.Mainland, 4)]
    public void A_mainland_channel_switches_vouchers_in_place_of_the_language(SDKChannel channel, int links)
    {
        using var game = ChannelGame.AtHome(channel);
        game.Click("Panel_Home/Btn_Setting");
        // The setting is read first because the switch only flips it, whichever way it stood.
        var usedVouchers = PlayerDataServices.Instance.GuangGaoJuan.Value;
        game.Click("ListState/2/Btn_StateSwitch");

        Assert.NotEqual(usedVouchers, PlayerDataServices.Instance.GuangGaoJuan.Value);
        Assert.Equal(links, game.WaitFor<ListView>("ListOpen").Count);
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void Mainland_feedback_also_shows_the_address_to_write_to()
    {
        using var game = ChannelGame.AtHome(SDKChannel.Mainland);
        game.Click("Panel_Home/Btn_Setting");
        game.Click("ListOpen/0");
        game.Click("Plugin_Unavailable/Btn_Confirm");

        // The address must appear even though the notice reported that the link itself could not
        // be followed.
        Assert.Contains('@', game.TextOf("Panel_FeedBack/Text_QQ"));
    }

    /// <summary>
    /// Without a folder the game gets null. The caller owns the returned game and has to dispose
    /// it.
    /// </summary>
    static HeadlessGame OpenSettings(string? dataFolder = null)
    {
        var game = new HeadlessGame(new() { DataFolder = dataFolder });
        game.BootToMain();
        game.Click("Panel_Home/Btn_Setting");
        return game;
    }
}
