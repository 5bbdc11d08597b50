using Caromancer.Game.MonsterSkill;

namespace Caromancer.Game;

/// <summary>Holds one monster's skills, as its row lists them, and releases them group by group.</summary>
public sealed partial class ActionHandler : MonsterAction
{
    public int SplitNum { get; set; } = 2;
    public int SummonNum { get; private set; } = 1;

    /// <summary>The children of a split count as parts of a boss.</summary>
    public bool BossSplit { get; set; }

    /// <summary>The monster is under someone's shield.</summary>
    public bool HasDefend { get; set; }

    public Hide? SoleHide { get; private set; }

    /// <summary>A particle effect shown on the hero at each of this monster's blows.</summary>
    public string? HeroHitEffect { get; set; }

    public SkillGroup BronSkills { get; } = new();
    public SkillGroup Attacks { get; } = new();
    public SkillGroup AtkSkills { get; } = new();
    public SkillGroup MoveSkills { get; } = new();
    public SkillGroup DeadSkills { get; } = new();

    public void Init(Monster monster)
    {
        Monster = monster;
        if (monster.MonsterType == MonsterType.Boss)
            SummonNum *= 2;
        InitSkills();
        InitPassiveSkills();
    }

    public override void BornSkill() => Release(BronSkills, BattleState.Skill, Monster.Idle);

    public override void Attack() => Release(Attacks, BattleState.Attack, Monster.OnAttackEnd);

    public override void AtkSkill() => Release(AtkSkills, BattleState.Skill, Monster.Idle);

    public override void MoveSkill() => Release(MoveSkills, BattleState.Skill, Monster.Idle);

    public override void DeadSkill() => DeadSkills.ReleaseSkill(null);

    public void PassiveSkillInitData()
    {
        foreach (var passive in passiveSkills.Values)
            passive.Init(Monster);
    }

    public bool CheckBuffImmune(DeBuffType type)
    {
        // A freeze or a stun would cut the change of form short, and leave the monster standing at 0 HP.
        if (TryGetPassiveSkill(out Rebirth? rebirth) && rebirth.IsChangingForm)
            return true;
        return TryGetPassiveSkill(out Immune? immune) && (immune.Trigger(type) || Monster.HideState);
    }

    public void ResetData()
    {
        BossSplit = HasDefend = false;
        foreach (var group in (SkillGroup[])[BronSkills, Attacks, AtkSkills, MoveSkills, DeadSkills])
            group.RestetData();
        foreach (var passive in passiveSkills.Values)
            passive.ResetData();
    }

    public void TryPlayHeroHitEffect(Vector2 position)
    {
        if (HeroHitEffect != null)
            MonsterServices.Instance.PlayEffect(HeroHitEffect, position);
    }

    public SkillsIndex GetSkillsIndex() =>
        new()
        {
            indexBronSkill = BronSkills.SkillIndex,
            indexAtk = Attacks.SkillIndex,
            indexAtkSkill = AtkSkills.SkillIndex,
            indexMoveSkill = MoveSkills.SkillIndex,
            indexDeadSkill = DeadSkills.SkillIndex,
        };

    public void RestoreSkillIndex(SkillsIndex saved)
    {
        BronSkills.SkillIndex = saved.indexBronSkill;
        Attacks.SkillIndex = saved.indexAtk;
        AtkSkills.SkillIndex = saved.indexAtkSkill;
        MoveSkills.SkillIndex = saved.indexMoveSkill;
        DeadSkills.SkillIndex = saved.indexDeadSkill;
    }

    public void SetExtraDamage(float damage) => extraDamageSkills.ForEach(skill => skill.SetExtraDamage(damage));

    public void SetDamageType(DamageType type) => extraDamageSkills.ForEach(skill => skill.SetDamageType(type));

    public void SetDamageRatio(float ratio) => extraDamageSkills.ForEach(skill => skill.SetDamageRatio(ratio));

    void Release(SkillGroup group, BattleState state, Action onEnd)
    {
        // An earlier monster's blow may have been returned on this one since the round chose it.
        if (!group.HasSkill || Monster.State == BattleState.Dead)
            return;
        Monster.State = state;
        group.ReleaseSkill(onEnd);
    }
}
