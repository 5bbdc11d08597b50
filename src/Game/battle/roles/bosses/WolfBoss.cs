/*
 * Makes the wolf teleport when the hero is within HalfSize of its centre, measured horizontally,
 * and stay put otherwise.
 */
namespace Caromancer.Game;

/// <summary>A great boss that slips away whenever the hero stands under it.</summary>
public sealed class WolfBoss() : SuperBoss("Firewolf_tp_start", "Firewolf_tp_end")
{
    const string BiteEffect = "Firewolf_Hero_Hit";

    public override bool Move()
    {
        if (SkipMove || !CanMove)
            return true;
        // Finding no landing returns false, whereas staying put because the hero is farther off
        // returns true.
        if (!TryGetNextPos(out var next))
            return false;
        if (MathF.Abs(HeroServices.Instance.GetMyHero().Position.X - Position.X) <= HalfSize)
            DoMove(next);
        return true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        ActionHandler.HeroHitEffect = BiteEffect;
    }
}
