namespace Caromancer.Engine;

/// <summary>A named node of the scene, with a transform, children and components.</summary>
public sealed partial class SceneObject
{
    static int lastId;

    readonly List<SceneObject> children = [];

    /// <summary>Makes an empty, active object at its parent's origin.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
        : this(name, parent, parent?.IsTemplate ?? false) { }

    SceneObject(string name, SceneObject? parent, bool isTemplate)
    {
        Name = name;
        Parent = parent;
        IsTemplate = isTemplate;
        Siblings?.Add(this);
        IsActive = ShouldBeActive;
    }

    /// <summary>Unique among all objects that this run has made.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    /// <summary>Fades everything drawn by this object and its descendants.</summary>
    public float Opacity { get; set; } = 1;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>A template lies outside the scene: nothing in it runs or is drawn, but its copies do.</summary>
    public bool IsTemplate { get; }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>This object and all its ancestors are active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }
    public bool IsPersistent { get; private set; }

    /// <summary>Something else, such as the interface, draws this tree, so cameras pass it over.</summary>
    public bool IsHosted { get; set; }

    /// <summary>How often it has gone inactive; a task outlives none of these.</summary>
    internal int Deactivations { get; private set; }

    List<SceneObject>? Siblings => Parent?.children ?? (IsTemplate ? null : Scene.RootList);
    bool ShouldBeActive => IsActiveSelf && !IsTemplate && !IsDestroyed && (Parent?.IsActive ?? true);

    public static SceneObject NewTemplate(string name) => new(name, null, isTemplate: true);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Lets this root object survive <see cref="Scene.Load"/>.</summary>
    public SceneObject KeepAcrossScenes()
    {
        IsPersistent = true;
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        for (var ancestor = parent; ancestor != null; ancestor = ancestor.Parent)
            if (ancestor == this)
                throw new InvalidOperationException($"'{Name}' can't be put below itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        InvalidateTransform();
        if (keepWorld)
            (Position, Rotation, Scale) = (position, rotation, scale);
        SkipInterpolation();
        RefreshActive();
    }

    /// <summary>The descendant at a path of names such as "Root/Arm/Weapon", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>A deep copy in the scene, with the same name and local transform.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = CopyTree(parent);
        if (!copy.IsTemplate)
            foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true))
                component.Create();
        return copy;
    }

    /// <summary>Destroys it, with all below it, at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActive();
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings?.Remove(this);
    }

    public override int GetHashCode() => Id;

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    SceneObject CopyTree(SceneObject? parent)
    {
        var copy = new SceneObject(Name, parent)
        {
            Tag = Tag,
            Layer = Layer,
            Opacity = Opacity,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        copy.SetActive(IsActiveSelf);
        copy.SkipInterpolation();
        foreach (var component in components)
            copy.components.Add(component.CopyFor(copy));
        foreach (var child in children.ToArray())
            child.CopyTree(copy);
        return copy;
    }

    void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;
        SkipInterpolation();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActive();
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
    }
}
