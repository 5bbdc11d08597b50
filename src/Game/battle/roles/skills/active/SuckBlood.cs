namespace Caromancer.Game.MonsterSkill;

/// <summary>The monster heals by the size of its last blow.</summary>
public sealed class SuckBlood : Skill
{
    public float SuckValue { get; set; }

    public override void ResetData() => SuckValue = 0;

    protected override void Release()
    {
        if (SuckValue > 0)
            Monster.CurHP += SuckValue;
        SuckValue = 0;
        OnSkillCompelete();
    }
}
