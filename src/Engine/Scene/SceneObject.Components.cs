/*
 * Keeps the components attached to a scene object and finds them by type, on the object itself, up
 * through its parents or down through its children. Adding one to an object in the scene also
 * creates it, while a template only lists it, and Copy creates the copied components once the
 * whole tree stands. Searches try an object's own components, in the order of adding, before they
 * go on to a relative.
 */
namespace Caromancer.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component that was set up beforehand.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        // Create can run OnCreate and OnEnable within this call, and it reads Owner.IsActive, so
        // the owner must be set first.
        component.Owner = this;
        components.Add(component);
        if (!IsTemplate)
            component.Create();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this object or, depth first, on a descendant that isn't switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, appending to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        // The flag gates only descendants: this object's own components count even if it is
        // switched off.
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>
    /// Only unlists it; Component.Destroy calls End first, so OnDisable and OnDestroy still find it
    /// listed.
    /// </summary>
    internal void Remove(Component component) => components.Remove(component);
}
