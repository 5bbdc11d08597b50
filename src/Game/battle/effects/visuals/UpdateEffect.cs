namespace Caromancer.Game;

/// <summary>The look of an element effect.</summary>
public abstract class ElementEffectVFXBase
{
    public ElementEffectBase Parent { get; set; } = null!;
}

/// <summary>A pooled visual that moves each frame and decides when its element effect is released.</summary>
public abstract class UpdateEffect : ElementEffectVFXBase
{
    protected CustomEffect? Effect { get; private set; }
    protected Action? OnComplete { get; set; }

    /// <summary>The length of this frame in seconds of battle time.</summary>
    protected static float BattleDelta => Time.Delta * Define.GameScacle;

    public void Play(Action onComplete)
    {
        if (EffectVisuals.Row(Parent.Config.VFXId) is not { } row)
            return;
        OnComplete = onComplete;
        Effect = EffectVisuals.ShowLooping(row);
        VFXServices.Instance.AddElementUpdate(this);
        Begin(row);
    }

    public abstract void Update();

    public void Complete()
    {
        PlayComplete();
        VFXServices.Instance.RemoveVFXUpdate(this);
        Effect?.StartDelayRecycle(0);
        Effect = null;
        ResetData();
    }

    public virtual void ResetData() { }

    protected abstract void Begin(EffectVFXConfig row);

    protected void PlayComplete()
    {
        var onComplete = OnComplete;
        OnComplete = null;
        onComplete?.Invoke();
    }
}

/// <summary>A visual whose particle effect travels with it.</summary>
public abstract class NorUpdateEffect : UpdateEffect
{
    /// <summary>Puts the particle effect where the visual now is.</summary>
    protected abstract void SetVfxPos();
}
