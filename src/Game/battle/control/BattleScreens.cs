namespace Caromancer.Game;

/// <summary>Opens the screens of the battle package as a battle does: at once, and not modal.</summary>
public static class BattleScreens
{
    public static void Open(UiEnum screen, UiLayer layer, params object[] values) =>
        UIServices.Instance.OpenWindow(screen, layer, UiPackageEnum.Battle, false, WindowAnimationType.None, values);
}
