/*
 * Raises each simulated plug-in dialog through the SDK call that opens it, then photographs and
 * dismisses it before the next call.
 */
namespace Caromancer.Dev;

/// <summary>The dialogs of the simulated plug-in, over the home tab.</summary>
public sealed class PluginShots : ShotScene
{
    const int FestivalGift = 36;

    protected override void Start() => Game.BootToMain();

    protected override void Play()
    {
        SDKHelper.Instance.Pay(FestivalGift, null);
        ShotAndClose("Plugin_Purchase", "Btn_Cancel");
        SDKHelper.Instance.ShowAd("Gold", null);
        ShotAndClose("Plugin_Ad", "Btn_Skip");
        SdkTool.OnBackPressed();
        ShotAndClose("Plugin_Exit", "Btn_Cancel");
        QRVSdkServices.Instance.RateUs();
        ShotAndClose("Plugin_Unavailable", "Btn_Confirm");
    }

    /// <summary>
    /// The dialog's name serves twice, as the picture's name and as the root of the button's path.
    /// The second of play after the tap lets the dialog go.
    /// </summary>
    void ShotAndClose(string dialog, string button)
    {
        Shot(dialog);
        Game.Tap(Game.WaitFor($"{dialog}/{button}").CentreInRoot);
        Game.Run(1);
    }
}
