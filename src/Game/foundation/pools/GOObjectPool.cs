namespace Caromancer.Game;

/// <summary>An entry of a <see cref="GOObjectPool"/>: a copy, and the template that it was made from.</summary>
public sealed class GOObject : IReference
{
    public string Name { get; set; } = "";
    public SceneObject Target { get; set; } = null!;
    public SceneObject BaseGame { get; set; } = null!;

    /// <summary>The real time at which it was given back; null while it is in use.</summary>
    public float? IdleSince { get; set; }

    public void Clear() => (Name, Target, BaseGame, IdleSince) = ("", null!, null!, null);
}

/// <summary>Lends copies by name, and destroys idle ones that are too old or too many.</summary>
public sealed class GOObjectPool(string name, int capacity, float expirySeconds)
{
    readonly List<GOObject> entries = [];

    public string Name => name;
    public int Count => entries.Count;

    /// <summary>An idle copy of that name, if there is one.</summary>
    public SceneObject? Spawn(string assetName)
    {
        var entry = entries.Find(entry =>
            entry is { IdleSince: not null, Target.IsDestroyed: false } && entry.Name == assetName
        );
        entry?.IdleSince = null;
        return entry?.Target;
    }

    /// <summary>Makes a new copy, which counts as in use.</summary>
    public SceneObject Register(string assetName, SceneObject template)
    {
        var entry = ReferencePool.Acquire<GOObject>();
        (entry.Name, entry.Target, entry.BaseGame) = (assetName, template.Copy(), template);
        entries.Add(entry);
        return entry.Target;
    }

    /// <summary>The name under which the copy was lent; null if it is not this pool's.</summary>
    public string? Unspawn(SceneObject copy)
    {
        var entry = entries.Find(entry => entry.Target == copy);
        entry?.IdleSince = Time.RealNow;
        return entry?.Name;
    }

    public void ReleaseAllUnused() => Release(_ => true);

    public void ReleaseExpired() => Release(idleSince => Count > capacity || Time.RealNow - idleSince >= expirySeconds);

    void Release(Predicate<float> isDue)
    {
        foreach (var entry in entries.DeepCopyList())
        {
            if (!entry.Target.IsDestroyed && !(entry.IdleSince is { } idleSince && isDue(idleSince)))
                continue;
            entries.Remove(entry);
            entry.Target.Destroy();
            ReferencePool.Release(entry);
        }
    }
}
