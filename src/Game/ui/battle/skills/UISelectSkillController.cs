namespace Caromancer.Game;

/// <summary>The forms of the skill choice.</summary>
public enum SelectSkillType
{
    Skill_3 = 0,
    Skill_9 = 1,
    Skill_3_Buff = 2,
}

/// <summary>The choice of battle skills. The round waits until it has closed.</summary>
public sealed class UISelectSkillController : BaseUi
{
    SelectSkillType selectType;
    Com_SelectSkillBase? page;

    public override void SetValues(object?[] values) => selectType = (SelectSkillType)values[0]!;

    protected override void OpenPanel_Derive()
    {
        Content.GetController("Com_Type").Page = (int)selectType;
        var view = Content.Get<Loader>("Loader_Content").Content!;
        page = selectType switch
        {
            SelectSkillType.Skill_9 => new Com_SelectSkill_1(view),
            SelectSkillType.Skill_3_Buff => new Com_SelectSkill_2(view),
            _ => new Com_SelectSkill_0(view),
        };
        page.SetEvent(true);
        page.SetData();
    }

    protected override void DoClosePanel_Derive()
    {
        page?.OnClose();
        page?.SetEvent(false);
        page = null;
        // That round state keeps the picks until its snapshot is saved.
        if (BattleServices.Instance.CurrentBattle?.CurrentFlow != FlowType.ChioseSkill)
            BattleServices.Instance.ResetSkillSelectData();
    }
}
