/*
 * Holds three small panels about tower skills: a confirmation for replacing one, a viewer of the
 * equipped set, and a tip on a single skill. The confirmation and the tip get their data through
 * SetValues, whose array is read by position, and draw it in OpenPanel_Derive. The viewer takes no
 * values and reads the equipped skills itself.
 */
namespace Caromancer.Game;

/// <summary>Asks before one tower skill replaces another.</summary>
public sealed class UIDialogSkillReplaceController : BaseUi
{
    TowerSkillConfig oldSkill = null!;
    TowerSkillConfig newSkill = null!;
    Action? onOK;
    Action? onCancel;

    public override void SetValues(object?[] values) =>
        (oldSkill, newSkill, onOK, onCancel) = (
            (TowerSkillConfig)values[0]!,
            (TowerSkillConfig)values[1]!,
            values[2] as Action,
            values[3] as Action
        );

    protected override void GetAllComponent()
    {
        // The lambdas read the callback at the click, so they use the values set last.
        OnClick("Btn_OK", () => Answer(onOK));
        OnClick("Btn_Cancel", () => Answer(onCancel));
    }

    protected override void OpenPanel_Derive()
    {
        new GSmallSkill(Content.Get<Container>("Skill_Old")).SetData(oldSkill);
        new GSmallSkill(Content.Get<Container>("Skill_New")).SetData(newSkill);
    }

    void Answer(Action? action)
    {
        // The dialog closes before the callback runs, so whatever the callback starts isn't behind
        // it. A null callback just closes.
        ClosePanel();
        action?.Invoke();
    }
}

/// <summary>The equipped tower skills, one of them in large.</summary>
public sealed class UIPagodaSkillGroupController : BaseUi
{
    SkillSlots SkillSolts = null!;

    protected override void GetAllComponent()
    {
        SkillSolts = new(Content.Get<ListView>("List_Skills"));
        SkillSolts.List.ItemClicked.Add(e => ShowSkill(e.Index));
    }

    protected override void OpenPanel_Derive()
    {
        SkillSolts.ShowEquipped();
        // Slots fill from the first, so if slot 0 is empty, nothing is equipped and the large card
        // is hidden.
        ShowSkill(0);
    }

    void ShowSkill(int index)
    {
        var skill = SkillSolts[index].TowerSkillConfig;
        SkillSolts.List.SelectedIndex = skill is null ? -1 : index;
        Content.GetController("HasSkill").IsOn = skill is not null;
        if (skill is not null)
            new GBigSkill(Content.Get<Container>("Btn_CurSkill")).SetData(skill);
    }
}

/// <summary>One tower skill in large, and whether it is still locked.</summary>
public sealed class UIPagodaSkillTipsController : BaseUi
{
    TowerSkillConfig skill = null!;
    bool isUnlocked;

    /// <summary>
    /// The order must match the caller's arguments: the skill, then the flag.
    /// </summary>
    public override void SetValues(object?[] values) =>
        (skill, isUnlocked) = ((TowerSkillConfig)values[0]!, (bool)values[1]!);

    protected override void GetAllComponent() => OnClick(Content.Get("BG"), ClosePanel);

    protected override void OpenPanel_Derive()
    {
        new GBigSkill(Content.Get<Container>("Skill")).SetData(skill);
        Content.GetController("IsLock").IsOn = isUnlocked;
    }
}
