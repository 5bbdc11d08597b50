namespace Caromancer.App;

// Short cuts to an account that is further on than a new one.
public sealed partial class HeadlessGame
{
    const float LoginSeconds = 60;

    /// <summary>Changes this device's account on the server. The game sees the change at its next login.</summary>
    public void EditAccount(Action<AccountEditor> edit) => Server.Edit(SdkTool.GetCusDeviceId(), edit);

    /// <summary>
    /// Logs in an account that has seen every guide and unlock, and runs until the home tab stands with no pop-up over
    /// it. On a game that is running already, it logs in again.
    /// </summary>
    public void BootToMain(Action<AccountEditor>? edit = null)
    {
        var isRunning = NetworkServices.Instance.Server is not null;
        if (isRunning)
            Settle();
        EditAccount(account =>
        {
            edit?.Invoke(account);
            account.SkipIntroductions();
        });
        if (isRunning)
            GameController.Instance.BackToLogin();

        var screens = UIServices.Instance;
        RunUntil(
            () => screens.IsWindowOpen(UiEnum.Panel_Main) && !screens.IsWindowOpen(UiEnum.Panel_Login),
            LoginSeconds
        );
        foreach (var offer in (WaitOpenUIType[])[WaitOpenUIType.CarnivalGift, WaitOpenUIType.PopGift])
        {
            if (screens.NowWaitOpenUI is { } shown && shown.MyType == offer)
                screens.CloseWindow(shown.MyUi);
            screens.OutCheckPanel(offer, true, true);
        }
        Run(1);
        Settle();
    }

    /// <summary>Runs until every request has been answered, and those that the answers gave rise to.</summary>
    public void Settle()
    {
        do
        {
            RunUntil(() => NetworkServices.Instance.IsIdle);
            Step();
        } while (!NetworkServices.Instance.IsIdle);
    }
}
