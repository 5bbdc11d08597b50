namespace Caromancer.Game;

/// <summary>A tab's button in the main screen's bottom bar, locked until the tab's feature opens.</summary>
sealed class BottomBtn(Container view, MainTab tab)
{
    readonly Controller isOpen = view.GetController("IsOpen");

    public Container View => view;
    public MainTab Tab => tab;
    public bool IsOpen => isOpen.IsOn;

    public void RefreshStatus() => isOpen.IsOn = FunctionServices.Instance.IsFunctionOpen(tab.FunctionId);
}
