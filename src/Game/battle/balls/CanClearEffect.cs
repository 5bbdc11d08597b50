namespace Caromancer.Game;

/// <summary>The trails and particles of an object, which would streak across the board when it jumps.</summary>
sealed class CanClearEffect(SceneObject model)
{
    readonly List<Trail> trails = model.GetAllInChildren<Trail>();
    readonly List<ParticleEmitter> emitters = model.GetAllInChildren<ParticleEmitter>();

    public void ClearEffects()
    {
        trails.ForEach(trail => trail.Clear());
        emitters.ForEach(emitter => emitter.Clear());
    }
}
