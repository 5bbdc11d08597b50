/*
 * Keeps a boss in play by refilling its health whenever it runs out, hides its health display, and
 * plays one effect where a teleport starts and another where it ends.
 */
namespace Caromancer.Game;

/// <summary>A boss of three by three cells that teleports and never dies: the battle counts the damage dealt to it.</summary>
public abstract class SuperBoss(string vanishEffect, string appearEffect) : Boss
{
    public override BaseCellType BaseType => BaseCellType.SuperBoss;

    protected override int AtkRow => 3;

    /// <summary>
    /// False means that the draw gave the present position; next is set either way.
    /// </summary>
    public override bool TryGetNextPos(out BoardPos next) => (next = RandomLanding()) != Pos;

    public override void HorMove() { }

    public override void OnStartBron()
    {
        base.OnStartBron();
        DisPlayHp = false;
    }

    protected override void OnInit()
    {
        base.OnInit();
        DisPlayHp = false;
    }

    protected override void OnHpChange(float change)
    {
        // The refill comes before the base call, so the base reacts to a full HP value, while the
        // change itself is passed on untouched.
        if (CurHP <= 0)
            Propertity.HP.CurrentVal = Propertity.HP.MaxVal;
        base.OnHpChange(change);
    }

    protected override void OnTransferStart() => MonsterServices.Instance.PlayEffect(vanishEffect, Position);

    protected override void OnTransferEnd()
    {
        base.OnTransferEnd();
        MonsterServices.Instance.PlayEffect(appearEffect, Position);
    }
}
