namespace Caromancer.Game;

/// <summary>The root of everything placed in a battle scene: balls, board occupants and the hero.</summary>
public abstract class GobjBase
{
    public const string RecoverVFX = "Buff_1014";
    const float RecoverVFXSeconds = 0.5f;

    public SceneObject GObj { get; set; } = null!;

    /// <summary>The scene object's identity, by which a contact finds its game object.</summary>
    public int HashCode { get; set; }

    public SceneObject VFXRoot { get; set; } = null!;

    /// <summary>False once the object is out of play.</summary>
    public bool IsActive { get; set; } = true;

    public Vector2 Position
    {
        get => GObj.Position;
        set => GObj.Position = value;
    }

    public abstract void Active();

    public abstract void ResetData();

    public abstract void Recycle();

    public virtual void ForceRecycle() => GObj.SetActive(false);

    public virtual SceneObject GetVFXRoot() => VFXRoot;

    public void SetLayer(int layer, bool recursively = false) => SetLayer(GObj, layer, recursively);

    protected static void ShowRecoverVFX(Vector2 position)
    {
        var effect = ParticleService.Instance.ShowParticle(
            RecoverVFX,
            nameof(AssetsBundles.ComEffect),
            position,
            0,
            Define.Effect,
            true,
            true
        );
        ParticleService.Instance.DelayRecycleEffect(effect, RecoverVFXSeconds);
    }

    static void SetLayer(SceneObject target, int layer, bool recursively)
    {
        target.Layer = layer;
        if (!recursively)
            return;
        foreach (var child in target.Children)
            SetLayer(child, layer, true);
    }
}
