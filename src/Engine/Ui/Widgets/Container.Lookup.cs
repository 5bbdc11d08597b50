namespace Caromancer.Engine.Ui;

public partial class Container
{
    readonly List<Controller> controllers = [];
    readonly List<Transition> transitions = [];

    /// <summary>In the order the layout declares them.</summary>
    public IReadOnlyList<Controller> Controllers => controllers;

    public IReadOnlyList<Transition> Transitions => transitions;

    /// <summary>The text of its label named "title".</summary>
    public string Title
    {
        get => TitleLabel?.Text ?? "";
        set => (TitleLabel ?? Get<Label>("title")).Text = value;
    }

    /// <summary>The address shown by its loader named "icon".</summary>
    public string? Icon
    {
        get => Find<Loader>("icon")?.Url;
        set => Get<Loader>("icon").Url = value;
    }

    public Label? TitleLabel =>
        Find("title") switch
        {
            Label label => label,
            Container inner => inner.TitleLabel,
            _ => null,
        };

    /// <summary>
    /// An optional child. Groups, rows and columns are searched too, other components only by a path: "Com_Gem/Text_Num".
    /// </summary>
    public Widget? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        if (slash >= 0)
            return (Find(path[..slash]) as Container)?.Find(path[(slash + 1)..]);

        foreach (var child in children)
            if (path.SequenceEqual(child.Name))
                return child;
        foreach (var child in children)
            if (child is Container { SeeThrough: true } group && group.Find(path) is { } found)
                return found;
        return null;
    }

    public T? Find<T>(string path)
        where T : Widget => Find(path) as T;

    /// <summary>A required child. A missing one is logged, and a blank that is shown nowhere stands in for it.</summary>
    public T Get<T>(string path)
        where T : Widget, new()
    {
        if (Find(path) is T child)
            return child;
        ReportMissing($"{typeof(T).Name} '{path}'");
        return new T { Name = path };
    }

    public Widget Get(string path) => Get<Widget>(path);

    public Controller? FindController(string name)
    {
        foreach (var controller in controllers)
            if (controller.Name == name)
                return controller;
        return null;
    }

    public Controller GetController(string name)
    {
        if (FindController(name) is { } controller)
            return controller;
        ReportMissing($"controller '{name}'");
        return new Controller(name, int.MaxValue);
    }

    public Transition? FindTransition(string name)
    {
        foreach (var transition in transitions)
            if (transition.Name == name)
                return transition;
        return null;
    }

    public Transition GetTransition(string name)
    {
        if (FindTransition(name) is { } transition)
            return transition;
        ReportMissing($"transition '{name}'");
        return new Transition(name, this);
    }

    /// <summary>Shows again, in the language now chosen, every text that a layout gave by its id.</summary>
    public virtual void RefreshTexts()
    {
        for (var i = 0; i < children.Count; i++)
        {
            (children[i] as Label)?.RefreshText();
            (children[i] as Container)?.RefreshTexts();
        }
    }

    /// <summary>Whether its children count as its parent's when they are looked up by name.</summary>
    public bool SeeThrough { get; set; }

    internal void Declare(Controller controller) => controllers.Add(controller);

    internal void Declare(Transition transition)
    {
        transitions.RemoveAll(inherited => inherited.Name == transition.Name);
        transitions.Add(transition);
    }

    void ReportMissing(string what) => Log.Missing($"{what} in {(Address == "" ? Path : Address)}");
}
