namespace Caromancer.Dev;

/// <summary>The login screen, as a player meets it without a network and then with one.</summary>
public sealed class LoginShots : ShotScene
{
    protected override void Start()
    {
        Device.IsNetworkReachable = false;
        Game.WaitFor("Panel_PopWindow");
    }

    protected override void Play()
    {
        Shot("Panel_Login-offline");
        Game.Click("Panel_PopWindow/Btn_OK");
        Shot("Panel_Login-buttons");
        Device.IsNetworkReachable = true;
        Game.Click("Panel_Login/Btn_SDKLogin0");
        var bar = Game.WaitFor<ProgressBar>("Panel_Login/Pro_Loading");
        Game.RunUntil(() => bar.Value >= 50);
        Shot("Panel_Login", settleSeconds: 0);
    }
}
