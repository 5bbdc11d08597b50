namespace Caromancer.Game.MonsterSkill;

/// <summary>Heals the monster that has lost the largest share of its HP.</summary>
public class Recover : Skill
{
    // Shares of the caster's maximum HP.
    const float BossHeal = 0.1f;
    const float OrdinaryHeal = 0.5f;

    Monster? target;

    protected override void Release()
    {
        target = Monsters.GetLowestHpRatioMonster();
        if (target is { HpRatio: < 1 })
            base.Release();
        else
            OnSkillCompelete();
    }

    protected override void StartSkill() => Heal(target!);

    protected void Heal(Monster patient)
    {
        if (patient.HpRatio < 1)
            patient.CurHP +=
                Monster.Propertity.HP.MaxVal * (Monster.MonsterType == MonsterType.Boss ? BossHeal : OrdinaryHeal);
    }
}

/// <summary>Heals the monster with the least HP and those that touch it.</summary>
public sealed class RecoverTeam : Recover
{
    protected override void StartSkill()
    {
        if (Monsters.GetLowestHpMonster() is { } weakest)
            Monsters.GetRoundMonster<Monster>(weakest).ForEach(Heal);
    }
}
