/*
 * Keeps the list of effects on show. ShowParticle takes a copy from the bundle pool, wraps it in a
 * CustomEffect and adds it to the list, and Update, to be called each frame, recycles those that
 * report they are over. RecycleLoop and RecycleAll end effects early. Pause is remembered as well
 * as passed on, so that it also holds for effects shown later.
 */
namespace Caromancer.Game;

/// <summary>Shows particle effects as pooled copies of bundle templates, and takes them back when they are over.</summary>
public sealed class ParticleService : Singleton<ParticleService>
{
    readonly List<CustomEffect> effects = [];
    bool isPause;

    public CustomEffect? ShowParticle(string name, string assetsBundles, bool isLoop = false) =>
        ShowParticle(name, assetsBundles, Vector2.Zero, 0, null, isLoop, isFollowGamePause: true);

    /// <summary>Both flags are ignored: the effect plays once and follows the game's pause.</summary>
    public CustomEffect? ShowParticle(string name, string assetsBundles, bool isFollowGamePause, bool isLoop) =>
        ShowParticle(name, assetsBundles);

    public CustomEffect? ShowUIParticle(string name, string assetsBundles) => ShowParticle(name, assetsBundles);

    public CustomEffect? ShowParticle(
        string name,
        string assetsBundles,
        Vector2 pos,
        float rotation,
        SceneObject? parent,
        bool isLoop,
        bool isFollowGamePause
    )
    {
        var copy = ResourcesService.Instance.GetObjFromBundlePool(
            name,
            assetsBundles,
            pos,
            rotation,
            parent ?? Define.Effect
        );
        if (copy is null)
        {
            LogHelper.LogError($"ShowParticle 未找到特效 {name} {assetsBundles}");
            return null;
        }

        var effect = new CustomEffect(copy, isLoop, isFollowGamePause);
        effects.Add(effect);
        // An effect that begins during a pause is held at once, unless it was made not to follow
        // the pause.
        if (isPause)
            effect.Pause();
        return effect;
    }

    /// <summary>
    /// Only starts the countdown; the recycling itself happens in a later Update.
    /// </summary>
    public void DelayRecycleEffect(CustomEffect? effect, float time) => effect?.StartDelayRecycle(time);

    /// <summary>Takes an effect back at once, a looping one included.</summary>
    public void RecycleLoop(CustomEffect? effect)
    {
        // Remove fails for an effect that has already been taken back, so an old reference does
        // not recycle it twice.
        if (effect is not null && effects.Remove(effect))
            effect.Recycle();
    }

    /// <summary>
    /// Changes the emitters only. A CustomEffect around the object still goes by the loop flag it
    /// was created with.
    /// </summary>
    public void SetLoop(SceneObject? effect, bool isLoop) =>
        effect?.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Loop = isLoop);

    public void Update()
    {
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (!effect.Update())
                continue;
            // Stepping back makes the loop visit the effect that moves into the gap. Removing
            // index 2 sets i to 1, and the next round looks at 2 again, where the former 3 now
            // stands.
            effects.RemoveAt(i--);
            effect.Recycle();
        }
    }

    public void Pause()
    {
        isPause = true;
        effects.ForEach(effect => effect.Pause());
    }

    public void Resume()
    {
        isPause = false;
        effects.ForEach(effect => effect.Resume());
    }

    public void RecycleAll()
    {
        effects.ForEach(effect => effect.Recycle());
        effects.Clear();
    }
}
