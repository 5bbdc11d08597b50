namespace Caromancer.Game;

/// <summary>The engine's scenes, by name.</summary>
public enum SceneEnum
{
    Null,
    Init,
    Idle,
    Scene_1,
    Scene_2,
}

/// <summary>Loads scenes, and knows which is current.</summary>
public sealed class SceneServices : Singleton<SceneServices>
{
    /// <summary><see cref="SceneEnum.Null"/> while a load is under way.</summary>
    public SceneEnum CurScene { get; private set; } = SceneEnum.Init;

    public SceneLoad LoadScene(SceneEnum sceneEnum, Action? onComplete)
    {
        CurScene = SceneEnum.Null;
        var load = Scene.Load($"{sceneEnum}");
        load.Completed += () =>
        {
            CurScene = sceneEnum;
            onComplete?.Invoke();
        };
        return load;
    }
}
