using Caromancer.App;
using Caromancer.Engine;
using Caromancer.Game;
using Tellmar;

namespace Caromancer.Play.Tests;

public sealed class LoginTests
{
    const string Message = "Panel_PopWindow/Text_Content";

    [IsolatedFact]
    public void A_new_player_is_logged_in_without_a_click_and_the_log_never_names_the_account()
    {
        List<string> lines = [];
        Log.Written += entry => lines.Add(entry.Text);
        using var game = new HeadlessGame();

        game.RunUntil(() => game.Shows("Panel_Battle") && !game.Shows("Panel_Login"));

        var account = SdkTool.GetCusDeviceId();
        Assert.Equal(account, PlayerDataServices.Instance.RoleName.Value);
        Assert.Contains(lines, line => line.StartsWith("LoginAccount ", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Contains(account));
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void The_package_of_the_toasts_stays_loaded_when_the_login_has_long_closed()
    {
        List<string> lines = [];
        Log.Written += entry => lines.Add(entry.Text);
        using var game = new HeadlessGame();

        game.WaitFor("Panel_Battle");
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
        game.Run(10);
        Assert.Equal(LanguageHelper.GetLanguage(130152), game.TextOf(Message));
        Assert.Single(wire.BodiesTo("startFight"));
        wire.Refused.Clear();
        game.Click("Panel_PopWindow/Btn_OK");

        game.RunUntil(() => game.Shows("Panel_Operat") && !game.Shows("Panel_Login"));
    }
}
