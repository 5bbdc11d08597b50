namespace Caromancer.Game.MonsterSkill;

/// <summary>A howl from afar that takes a large share of the hero's maximum HP.</summary>
public sealed class SoulAtk : HeroBlow
{
    const string HowlEffect = "Firewolf_Skill";

    public SoulAtk() => (DefaultDamageType, DefaultDamageRatio) = (DamageType.Max, 0.45f);

    protected override void Release()
    {
        Monsters.PlayEffect(HowlEffect, Monster.Position);
        base.Release();
    }

    protected override void StartSkill()
    {
        AudioServices.Instance.Play2DSound(ShotSound);
        CalculateDamage(CurHero);
    }

    protected override void ReportKill() => LogHelper.LogWarning("触发真实伤害！");
}
