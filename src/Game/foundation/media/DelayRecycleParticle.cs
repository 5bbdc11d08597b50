namespace Caromancer.Game;

/// <summary>A pooled object, and the seconds after which it is to go back.</summary>
public sealed class DelayRecycleParticle
{
    public SceneObject? GO { get; set; }
    public float Time { get; set; }

    public void Recycle()
    {
        SceneObjectPoolHelper.Instance.Push(GO);
        GO = null;
    }
}
