/*
 * Brings the hero on and picks what comes before the first wave. A resumed battle goes straight to
 * BornMonster, while a new one may pass through the prize wheel and a skill choice, the choice
 * alone, or neither, depending on the talents. Both ways into StartSelectSkill first add one to
 * SkillPickCount.
 */
namespace Caromancer.Game;

/// <summary>The hero comes on, with all that a resumed battle had.</summary>
public class BornPlayer() : BattleFsmState(FlowType.BornPlayer)
{
    protected override void Enter()
    {
        HeroServices.Instance.CreateMyHero();
        if (Battle.isRestore)
            RestoreGameService.Instance.RestoreData(Hero);
    }

    /// <summary>
    /// A missing hero fails the pattern as well, so the wait covers its creation and its Born
    /// state.
    /// </summary>
    protected override bool IsDone(float seconds) => HeroServices.Instance.MyHero is { CurState: not BattleState.Born };

    protected override FlowType GetNextFlowType()
    {
        var talents = TalentServices.Instance.TalentFuncs;
        if (Battle.isRestore)
            return FlowType.BornMonster;
        // The wheel is tested first because TurnplateAward leads to a skill choice itself, with or
        // without the skill talent.
        if (Battle.ShowTurnplateAward && talents.ContainsKey(TalentServices.PrizeWheelTalent))
            return FlowType.TurnplateAward;
        if (!talents.ContainsKey(TalentServices.SkillChoiceTalent))
            return FlowType.BornMonster;
        Battles.SkillPickCount++;
        return FlowType.StartSelectSkill;
    }
}

/// <summary>The prize wheel, which a skill choice follows.</summary>
public sealed class TurnplateAward() : BattleFsmState(FlowType.TurnplateAward)
{
    protected override void Enter() => BattleScreens.Open(UiEnum.Panel_TurnplateAward, UiLayer.Low);

    protected override bool IsDone(float seconds) => !UIServices.Instance.IsWindowOpen(UiEnum.Panel_TurnplateAward);

    protected override FlowType GetNextFlowType()
    {
        Battles.SkillPickCount++;
        return FlowType.StartSelectSkill;
    }
}
