namespace Caromancer.Game;

/// <summary>Plays the animations of the rig on its object, and flashes it.</summary>
public sealed class RigAnimator : Component
{
    const float FlashSeconds = 0.2f;
    const float FlashStrength = 0.35f;

    float flashAge = float.MaxValue;

    Rig Rig => Owner.Get<Rig>() ?? throw new InvalidOperationException($"{Owner} has an animator but no rig.");

    /// <summary>Without it, a new animation starts at once, with no cross-fade.</summary>
    public void DisableMixBlend() => Rig.Mix = 0;

    public void SetSortLayer(int layer) => Rig.SortingLayer = layer;

    public int GetSortLayer() => Rig.SortingLayer;

    public int GetSortOrder() => Rig.SortingOrder;

    public void SetSortOrder(int order) => Rig.SortingOrder = order;

    /// <summary>Switched off, the rig holds its pose and starts nothing.</summary>
    public void SetEnable(bool enable) => Rig.IsFrozen = !enable;

    public void SetTimeScale(float value) => Rig.TimeScale = value;

    public void SetSkin(string name) => Rig.Skin = name;

    public Animation? GetAnimation(string name) => Rig.Animations.GetValueOrDefault(name);

    /// <summary>Null, with nothing done, while the animator is switched off.</summary>
    public Playback? PlayAnimation(
        string name,
        bool loop,
        Action? onComplete = null,
        Action? onStart = null,
        int track = 0
    )
    {
        if (Rig.IsFrozen)
            return null;
        onStart?.Invoke();
        var playback = Rig.Play(name, loop, track);
        playback.OnComplete = onComplete;
        return playback;
    }

    public Playback? PlayAnimation(string name, Action<string> onEvent, Action? onComplete)
    {
        var playback = PlayAnimation(name, false, onComplete);
        playback?.OnEvent = onEvent;
        return playback;
    }

    public void ClearAnimations() => Rig.Stop();

    public void SetToSetupPose() => Rig.ResetPose();

    /// <summary>Washes the rig white and back, in real time.</summary>
    public void Flash() => flashAge = 0;

    /// <summary>How far the rig is washed white, from 0 to 1.</summary>
    public void SetColorStrength(float value) => Rig.Flash = value;

    protected override void OnDisable()
    {
        flashAge = float.MaxValue;
        SetColorStrength(0);
    }

    protected override void OnFrame()
    {
        if (flashAge >= 2 * FlashSeconds)
            return;
        flashAge += Time.RealDelta;
        var phase = MathF.Min(flashAge / FlashSeconds, 2);
        SetColorStrength(FlashStrength * (phase < 1 ? Ease.OutQuad.At(phase) : 1 - Ease.OutQuad.At(phase - 1)));
    }
}
