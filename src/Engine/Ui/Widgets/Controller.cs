namespace Caromancer.Engine.Ui;

/// <summary>A component's numbered pages, each of which gives its children another look, at once.</summary>
public sealed class Controller(string name, int pageCount)
{
    readonly List<Action<int>> effects = [];
    int page;

    public string Name => name;

    public int PageCount => pageCount;

    /// <summary>Raised when the page really changes.</summary>
    public Signal Changed { get; } = new();

    public int Page
    {
        get => page;
        set
        {
            if (page == value)
                return;
            SetSilently(value);
            Changed.Raise(new UiEvent { Index = value });
        }
    }

    /// <summary>For a two-page switch: whether it is on page 1.</summary>
    public bool IsOn
    {
        get => page != 0;
        set => Page = value ? 1 : 0;
    }

    /// <summary>Turns to a page without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int value)
    {
        if (page == value)
            return;
        if (value < 0 || value >= pageCount)
            Log.Missing($"page {value} of controller '{name}'");
        page = value;
        for (var i = 0; i < effects.Count; i++)
            effects[i](value);
    }

    internal void Drive(Action<int> effect) => effects.Add(effect);
}
