namespace Caromancer.Game;

/// <summary>Ties a hint to the two-page controller of a badge.</summary>
public sealed class HintController(int id, Controller controller, Action? onStatusChange = null)
{
    public int Id => id;
    public bool ShowStatus { get; private set; }

    public void SetStatus(bool show)
    {
        controller.IsOn = ShowStatus = show;
        onStatusChange?.Invoke();
    }
}
