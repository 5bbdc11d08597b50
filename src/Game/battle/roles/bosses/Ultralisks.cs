namespace Caromancer.Game;

/// <summary>A servant of the hydra: it loses one HP to a hit, however hard, and is neither knocked back nor spent by attacking.</summary>
public abstract class Ultralisk : Monster
{
    const string RiftEffect = "Boss_Season2_Move_add";

    public override void OnHurt(RoleBase? attacker, float damage, ElementType type, HitDir hitDir) =>
        base.OnHurt(attacker, 1, type, hitDir);

    public override void OnAttackEnd() => Idle();

    public override void Repel() { }

    public override void OnStartBron()
    {
        base.OnStartBron();
        MonsterServices.Instance.PlayEffect(RiftEffect, GetPosition());
    }

    protected override void OnHpChange(float change) => base.OnHpChange(1);

    protected override void OnDead()
    {
        MonsterServices.Instance.PlayEffect(RiftEffect, Position);
        base.OnDead();
    }
}

/// <summary>The hydra's small servant.</summary>
public sealed class UltraliskChild : Ultralisk;

/// <summary>The hydra's tall servant, one column wide and two cells high.</summary>
public sealed class UltraliskPriests : Ultralisk
{
    public override BaseCellType BaseType => BaseCellType.SuperMonster;

    public override bool IsContainsTargetPos(BoardPos pos) => GetChildsPos(Pos).Contains(pos);

    public override void HorMove() { }
}
