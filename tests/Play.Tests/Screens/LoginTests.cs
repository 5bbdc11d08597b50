/*
 * Drives the login screen of a headless game from start to first battle, along the silent, typed
 * and store sign-in paths and through a missing network or a refused battle. Tests set the
 * channel, network state or a Wiretap first, then construct the game, click widgets by path and
 * wait for panels. Evidence comes from three places: the texts on screen, the request bodies the
 * Wiretap recorded and the lines gathered from Log.Written.
 */
namespace Caromancer.Play.Tests;

public sealed class LoginTests
{
    const string Message = "Panel_PopWindow/Text_Content";
    const string Consent = "Com_PrivacyPolicy/Btn_Select";

    [IsolatedFact]
    public void A_new_player_is_logged_in_without_a_click_and_the_log_never_names_the_account()
    {
        List<string> lines = [];
        // Subscribed before the game is constructed, so that lines written during its start are
        // searched for the account too.
        Log.Written += entry => lines.Add(entry.Text);
        using var game = new HeadlessGame();

        // Waiting for the battle panel alone could stop while the login still lies open.
        game.RunUntil(() => game.Shows("Panel_Battle") && !game.Shows("Panel_Login"));

        var account = SdkTool.GetCusDeviceId();
        Assert.Equal(account, PlayerDataServices.Instance.RoleName.Value);
        Assert.Contains(lines, line => line.StartsWith("LoginAccount ", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains(account));
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_typed_account_logs_in_after_consent_and_reaches_the_server_but_not_the_log()
    {
        const string account = "wandering-owl";
        List<string> lines = [];
        Log.Written += entry => lines.Add(entry.Text);
        Settings.Set("Channel", $"{SDKChannel.Mainland}");
        Settings.Set("TypedLogin", "true");
        using var wire = new Wiretap();
        using var game = new HeadlessGame();

        game.Type("Input_UserName", account);
        game.Click("Btn_Login");
        // Without consent the click yields just a toast, and no login request may have left yet.
        // The same click after consent goes through.
        Assert.Equal(LanguageHelper.GetLanguage(302177), game.TextOf("Text_Toast"));
        Assert.Empty(wire.BodiesTo("login"));
        game.Click(Consent);
        game.Click("Btn_Login");
        game.RunUntil(() => game.Shows("Panel_Battle") && !game.Shows("Panel_Login"));

        Assert.Contains($"\"accountId\":\"{account}\"", wire.BodiesTo("login")[^1]);
        Assert.Equal(account, PlayerDataServices.Instance.RoleName.Value);
        Assert.False(PlayerDataServices.Instance.IsShowPrivacyPolicy.Value);
        // The masked line carries thirteen asterisks, as many as wandering-owl has characters, so
        // another account name here needs another count.
        Assert.Contains("当前登录帐号*************", lines);
        Assert.DoesNotContain(lines, line => line.Contains(account));
        Assert.False(UIServices.Instance.IsWindowOpen(UiEnum.Panel_HideMask));
    }

    [IsolatedFact]
    public void A_store_sign_in_that_failed_can_be_tried_again_and_is_silent_from_then_on()
    {
        List<SignInPrompt> prompts = [];
        Settings.Set("Channel", $"{SDKChannel.Mainland}");
        using var game = new HeadlessGame();
        // Stands in for the store: the first request fails, later ones succeed, and each prompt
        // mode is recorded for the final comparison.
        StoreAccount.SignIn = (prompt, answer) =>
        {
            prompts.Add(prompt);
            answer(prompts.Count == 1 ? SignInOutcome.Unavailable : SignInOutcome.Success, "store-user");
        };

        game.Click(Consent);
        game.Click("Btn_SDKLogin1");
        Assert.Contains(game.Problems, problem => problem.Text == "LoginError Unavailable");
        game.Click("Btn_SDKLogin1");
        game.RunUntil(() => game.Shows("Panel_Battle") && !game.Shows("Panel_Login"));
        GameController.Instance.BackToLogin();
        game.WaitFor("Panel_Login/Pro_Loading");

        // The two clicks ask with Always. The third entry comes from the return to the login,
        // where nothing is clicked, and must be Once.
        Assert.Equal([SignInPrompt.Always, SignInPrompt.Always, SignInPrompt.Once], prompts);
        Assert.Equal("store-user", PlayerDataServices.Instance.RoleName.Value);
    }

    [IsolatedFact]
    public void The_package_of_the_toasts_stays_loaded_when_the_login_has_long_closed()
    {
        List<string> lines = [];
        Log.Written += entry => lines.Add(entry.Text);
        using var game = new HeadlessGame();

        game.WaitFor("Panel_Battle");
        // Longer than the half minute after which an idle package is unloaded, so a toast package
        // treated as idle would show up in the log.
        game.Run(35);

        Assert.DoesNotContain("Unload Login", lines);
    }

    [IsolatedFact]
    public void Without_a_network_the_player_is_told_and_can_try_again()
    {
        Device.IsNetworkReachable = false;
        using var game = new HeadlessGame();

        for (var attempt = 0; attempt < 2; attempt++)
        {
            var told = game.TextOf(Message);
            Assert.Equal(LanguageHelper.GetLanguage(130155), told);
            game.Click("Panel_PopWindow/Btn_OK");
            // Still false in the first round, so that the next login press brings the same message
            // again; true in the second, so that press gets through.
            Device.IsNetworkReachable = attempt > 0;
            game.Click("Panel_Login/Btn_SDKLogin0");
        }

        game.WaitFor("Panel_Battle");
    }

    [IsolatedFact]
    public void A_first_battle_that_is_refused_leads_back_to_the_login_but_only_on_a_click()
    {
        using var wire = new Wiretap("startFight");
        using var game = new HeadlessGame();

        game.WaitFor(Message);
        // Ten idle seconds give an automatic retry time to happen; the single recorded request
        // shows that none did.
        game.Run(10);
        Assert.Equal(LanguageHelper.GetLanguage(130152), game.TextOf(Message));
        Assert.Single(wire.BodiesTo("startFight"));
        // Lifts the refusal before the click, since the click is what sends the battle request
        // again.
        wire.Refused.Clear();
        game.Click("Panel_PopWindow/Btn_OK");

        game.RunUntil(() => game.Shows("Panel_Operat") && !game.Shows("Panel_Login"));
    }
}
