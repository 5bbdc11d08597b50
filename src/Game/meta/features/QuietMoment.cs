namespace Caromancer.Game;

/// <summary>Tells when the player can be interrupted with a new feature or a guide.</summary>
static class QuietMoment
{
    public static bool IsNow =>
        UIServices.Instance.IsWindowOpen(UiEnum.Panel_Main)
        && !UIServices.Instance.ExistsWindow(ui => !ui.IsClose && ui.WinType is WinType.Screen or WinType.Dialog)
        && !RestoreGameService.Instance.InBattle;
}
