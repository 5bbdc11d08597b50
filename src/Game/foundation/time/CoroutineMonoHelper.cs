using System.Collections;

namespace Caromancer.Game;

/// <summary>Hosts the tasks of code that owns no scene object, for as long as the game runs.</summary>
public sealed class CoroutineMonoHelper : Component
{
    static CoroutineMonoHelper? instance;

    public static CoroutineMonoHelper Instance =>
        instance is { Owner.IsDestroyed: false }
            ? instance
            : instance = new SceneObject(nameof(CoroutineMonoHelper)).KeepAcrossScenes().Add<CoroutineMonoHelper>();

    public static Routine StartCoroutines(IEnumerator task) => Instance.StartTask(task);

    public static void StopCusCoroutine(Routine? task) => task?.Stop();
}
