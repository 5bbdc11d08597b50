using System.Collections;

namespace Caromancer.Game;

/// <summary>Idle copies of one template, hidden under a holder and named after the pool.</summary>
public sealed class SceneObjectPool(string poolName, SceneObject template)
{
    readonly Stack<SceneObject> idle = [];
    readonly SceneObject holder = new(poolName, Define.Pools);

    public int GetChildCount() => idle.Count;

    /// <summary>The copy given back last, or a new one; it is in its place before it is shown.</summary>
    public SceneObject Pop(Vector2 position, float rotation, SceneObject? parent)
    {
        var copy = TakeIdle() ?? template.Copy(parent);
        copy.Name = poolName;
        copy.SetParent(parent, keepWorld: false);
        copy.LocalScale = template.LocalScale;
        copy.Teleport(position);
        copy.Rotation = rotation;
        copy.SetActive(true);
        return copy;
    }

    public void Push(SceneObject copy)
    {
        // Given back twice, it would be handed to two users at once.
        if (copy.Parent == holder)
            return;

        copy.SetActive(false);
        copy.SetParent(holder, keepWorld: false);
        idle.Push(copy);
    }

    /// <summary>Destroys the idle copies, one a frame; those in use are left alone.</summary>
    public void StartClearPool() => CoroutineMonoHelper.StartCoroutines(Clear());

    IEnumerator Clear()
    {
        while (TakeIdle() is { } copy)
        {
            copy.Destroy();
            yield return null;
        }
        holder.Destroy();
    }

    SceneObject? TakeIdle()
    {
        while (idle.TryPop(out var copy))
        {
            if (!copy.IsDestroyed)
                return copy;
        }
        return null;
    }
}
