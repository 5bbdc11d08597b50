namespace Caromancer.Game;

/// <summary>A card of the sweep's pool: a skill, how often it can still be taken, and the button that takes it.</summary>
public sealed class GSmallSkillSelect(Container view) : GSmallSkill(view.Get<Container>("Skill"))
{
    public void SetNum(int count) => view.Get<Label>("Txt_Num").Text = $"{count}";

    public void SetStatus(bool isUnlocked) => view.GetController("IsLock").IsOn = isUnlocked;

    public void SetSelectMode() => view.GetController("ChioseType").IsOn = false;

    public void SetReplaceMode() => view.GetController("ChioseType").IsOn = true;
}
