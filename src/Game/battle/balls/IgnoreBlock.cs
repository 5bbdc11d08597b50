namespace Caromancer.Game;

/// <summary>A ball whose every hit counts, even one that the monster blocks, and which no number of hits sends home.</summary>
public abstract class IgnoreBlock : NormalBall
{
    protected override void HitAction(Monster monster, Vector2 position)
    {
        OwnerRole.Target = monster;
        Hurt(monster);
        OwnerRole.AddComboCount(this);
        PlayHitEffect(position);
        TriggerEffects();
    }
}
