namespace Caromancer.Game;

/// <summary>An element effect that gives its buffs to the ball that owns it.</summary>
public sealed class SelfEffect(ElementEffectConfig config, IEffectOwner owner) : ElementEffectBase(config, owner)
{
    BallBase? ball;

    protected override float Delay => 0;

    protected override bool FindTargets()
    {
        ball = Owner;
        EffectPos = ball?.Position ?? Vector2.Zero;
        return ball is not null;
    }

    protected override void TriSkill()
    {
        if (ball?.OwnerRole is { } hero)
            AddBuff(ball, hero);
    }
}
