namespace Caromancer.Game;

/// <summary>The ball being fired is the volley's first.</summary>
public sealed class HasFirstBall : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) => hero.ShotBallAttack.CurShotCount == 0;
}

/// <summary>The ball being fired is the volley's last.</summary>
public sealed class HasLastBall : HeroOwnerTriCondition
{
    protected override bool Holds(Hero hero, int value) =>
        hero.ShotBallAttack.CurHaveBall.Count == hero.ShotBallAttack.CurShotCount + 1;
}

/// <summary>The holder is a hero whose last ball is of the given kind.</summary>
public sealed class CheckBallId : TriConditions
{
    public override bool TriCondition(GobjBase? owner, GobjBase? target, int value) =>
        target is Hero hero && hero.OwnerBall?.Config.Id == value;
}
