namespace Caromancer.Game;

/// <summary>A ball that passes through monsters, hitting each. Its root only enters them; a child bounces off the walls.</summary>
public sealed class DrillBall : IgnoreBlock
{
    public const string BouncingChild = "Bouncer";

    protected override void Listen()
    {
        GObj.Add(new BallMono(null, Pierce));
        GObj.Find(BouncingChild)!.Add(new BallMono(Bounce, Enter));
    }

    void Pierce(Collider other)
    {
        if (IsSleep || other.Owner.Tag != MonsterServices.MonsterTag)
            return;
        HitPoint = Position;
        HitTarget(other.Owner, other.Owner.Position);
    }
}
