namespace Caromancer.App;

/// <summary>A dialog of the plug-in: it covers everything that the game shows, and ends in exactly one way.</summary>
sealed class PluginDialog
{
    const string Package = "Plugin";

    public PluginDialog(string layout)
    {
        UiPackage.Load(UiPackage.Shared);
        UiPackage.Load(Package);
        View = UiPackage.Create(Package, layout);
        View.SortOrder = UiRoot.AboveTheGame;
        UiRoot.Instance.Add(View);
    }

    public Container View { get; }
    public bool IsOpen { get; private set; } = true;

    public PluginDialog On(string button, Action? outcome = null)
    {
        View.Get<Button>(button).Clicked.Add(() => Close(outcome));
        return this;
    }

    public void Close(Action? outcome = null)
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Tween.KillAll(View);
        View.Dispose();
        outcome?.Invoke();
    }
}
