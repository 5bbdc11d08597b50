/*
 * Wraps one pooled particle object and decides when it is over. The constructor switches its
 * quality parts, gathers its emitters and sets the sorting layer. ParticleService then calls
 * Update each frame and Recycle once that returns true. After Recycle the object is null and the
 * emitter list is the shared empty one, so later calls to move, hide or pause the effect do
 * nothing.
 */
namespace Caromancer.Game;

/// <summary>One particle effect on show: a pooled copy that its user may move, hide or schedule for recycling.</summary>
public sealed class CustomEffect
{
    // The children that a device of performance level 1, 2 and 3 can afford.
    static readonly string[] PartNames = ["Low", "Middle", "High"];

    // Every hit shows an effect, so the lists are used again.
    static readonly Stack<List<ParticleEmitter>> spareLists = [];
    /// <summary>
    /// Shared by all recycled effects, so nothing may ever be added to it.
    /// </summary>
    static readonly List<ParticleEmitter> NoEmitters = [];
    /// <summary>
    /// Visuals refills this one list on each call, so a result must be used up before the next
    /// call.
    /// </summary>
    static readonly List<Renderer> visuals = [];

    List<ParticleEmitter> emitters;
    readonly bool isLoop;
    readonly bool isFollowGamePause;
    /// <summary>
    /// While null, the effect ends by IsEnd; once set, only the countdown decides.
    /// </summary>
    float? secondsToRecycle;

    public CustomEffect(SceneObject effectObject, bool isLoop, bool isFollowGamePause)
    {
        EffectObject = effectObject;
        this.isLoop = isLoop;
        this.isFollowGamePause = isFollowGamePause;
        SetParticleByPerformance();

        emitters = spareLists.TryPop(out var spare) ? spare : [];
        effectObject.CollectInChildren(emitters);
        foreach (var visual in Visuals())
            visual.SortingLayer = VFXServices.Instance.VFXSortingLayer;
    }

    /// <summary>Null once the effect has been recycled.</summary>
    public SceneObject? EffectObject { get; private set; }

    public Action? OnComplete { get; set; }

    public void SetParticleByPerformance()
    {
        // On a device of level 2, Low and Middle are shown and High is hidden. A part the object
        // lacks is passed over.
        for (var level = 1; level <= PartNames.Length; level++)
            EffectObject?.Find(PartNames[level - 1])?.SetActive(Define.performance() >= level);
    }

    /// <summary>A looping or hidden effect never ends by itself.</summary>
    public bool IsEnd() =>
        !isLoop
        && EffectObject is { IsActiveSelf: true }
        && emitters.TrueForAll(emitter => emitter.State == ParticleState.Stopped);

    public void SetActive(bool active) => EffectObject?.SetActive(active);

    public void SetPostion(Vector2 position) => EffectObject?.Position = position;

    public void SetScale(Vector2 scale) => EffectObject?.LocalScale = scale;

    public void SetScale(float scale) => SetScale(new Vector2(scale));

    public void SetLayerOrder(int layerId, int order)
    {
        foreach (var visual in Visuals())
            (visual.SortingLayer, visual.SortingOrder) = (layerId, order);
    }

    public void SetComplete(Action? onComplete) => OnComplete = onComplete;

    public void TriggerEvent()
    {
        // The field is emptied before the call, so a callback runs only once and may set a new one
        // for later.
        var onComplete = OnComplete;
        OnComplete = null;
        onComplete?.Invoke();
    }

    /// <summary>
    /// This also ends a looping effect, and keeps one whose particles have stopped until the time
    /// is up. Zero or less recycles it at the next update.
    /// </summary>
    public void StartDelayRecycle(float time) => secondsToRecycle = time;

    public void Pause()
    {
        if (isFollowGamePause)
            emitters.ForEach(emitter => emitter.Pause());
    }

    public void Resume()
    {
        // Only paused emitters are played again; playing the stopped ones would restart particles
        // that were already over.
        if (isFollowGamePause)
            emitters.FindAll(emitter => emitter.State == ParticleState.Paused).ForEach(emitter => emitter.Play());
    }

    public void Recycle()
    {
        emitters.ForEach(emitter => emitter.Stop());
        emitters.Clear();
        // On a second call the list is already the shared empty one. Pushing that would hand it to
        // a new effect to fill.
        if (emitters != NoEmitters)
            spareLists.Push(emitters);
        emitters = NoEmitters;
        if (EffectObject is { IsDestroyed: false })
            SceneObjectPoolHelper.Instance.Push(EffectObject);
        EffectObject = null;
    }

    /// <returns>Whether the effect is to be recycled now.</returns>
    internal bool Update()
    {
        // A missing or destroyed object also counts as over, so the service lets go of the effect.
        // The comparison is false while no countdown is set.
        if (EffectObject is not { IsDestroyed: false } || secondsToRecycle <= 0)
            return true;
        // An effect without emitters passes IsEnd at once, unless it loops or is hidden.
        if (secondsToRecycle is null)
            return IsEnd();

        // The check above comes before the subtraction, so recycling waits for the update after
        // the one that uses up the time. With 0.5 seconds and frames of 0.25, the third update
        // returns true.
        secondsToRecycle -= Time.Delta;
        return false;
    }

    List<Renderer> Visuals()
    {
        visuals.Clear();
        EffectObject?.CollectInChildren(visuals);
        return visuals;
    }
}
