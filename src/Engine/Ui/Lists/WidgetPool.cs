namespace Caromancer.Engine.Ui;

/// <summary>Keeps idle components by their address, as they were left, for use again.</summary>
public sealed class WidgetPool
{
    readonly Dictionary<string, Queue<Container>> idle = [];

    public Container Take(string address) =>
        idle.TryGetValue(UiPackage.Find(address)?.Address ?? address, out var queue) && queue.TryDequeue(out var widget)
            ? widget
            : UiPackage.Create(address);

    /// <summary>Takes the component off the screen and keeps it.</summary>
    public void Return(Container widget)
    {
        widget.RemoveFromParent();
        if (widget.Address == "" || widget.IsDisposed)
            return;
        if (!idle.TryGetValue(widget.Address, out var queue))
            idle[widget.Address] = queue = [];
        if (!queue.Contains(widget))
            queue.Enqueue(widget);
    }

    internal void RefreshTexts()
    {
        foreach (var widget in idle.Values.SelectMany(queue => queue))
            widget.RefreshTexts();
    }
}
