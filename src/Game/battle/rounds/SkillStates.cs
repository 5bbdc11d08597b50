namespace Caromancer.Game;

/// <summary>A choice of skills that opens when the hero has shown its cue.</summary>
public abstract class CuedSkillChoice(FlowType flowType, FlowType next) : BattleFsmState(flowType)
{
    bool canShowSkill;

    protected override void Enter() => canShowSkill = false;

    protected override bool IsDone(float seconds)
    {
        if (canShowSkill)
            return Battles.CheckSkillClose();
        canShowSkill = BattleSkillServices.Instance.CanShowSkill(Hero);
        if (canShowSkill)
            UIServices.Instance.OpenSelectSkill(SelectSkillType.Skill_3);
        return false;
    }

    protected override FlowType GetNextFlowType() => next;
}

/// <summary>The choice before the first wave.</summary>
public sealed class StartSelectSkill() : CuedSkillChoice(FlowType.StartSelectSkill, FlowType.BornMonster);

/// <summary>The choices that this round's skill boxes have earned.</summary>
public sealed class ChioseSkill() : CuedSkillChoice(FlowType.ChioseSkill, FlowType.MonsterAttack);

/// <summary>A choice of skills that opens at once, when a boss has come.</summary>
public abstract class BossSkillChoice(FlowType flowType, SelectSkillType layout, FlowType next)
    : BattleFsmState(flowType)
{
    protected override void Enter() => UIServices.Instance.OpenSelectSkill(layout);

    protected override bool IsDone(float seconds) => Battles.CheckSkillClose();

    protected override FlowType GetNextFlowType() => next;
}

/// <summary>The choice that a piece of equipment grants at each boss.</summary>
public sealed class EquipChioseSkill()
    : BossSkillChoice(FlowType.EquipChioseSkill, SelectSkillType.Skill_3, FlowType.PlayerReadyAttack);
