/*
 * Lets the player mark cards and takes them all as soon as enough are marked, with no separate
 * confirmation. Each click toggles one card in onSelectSkill and updates the title; reaching
 * PicksOwed hands the marked skills to the hero and closes the window.
 */
namespace Caromancer.Game;

/// <summary>The skill choice of nine cards, of which three are marked and then taken together.</summary>
public sealed class Com_SelectSkill_1(Container view) : Com_SelectSkillBase(view)
{
    const int Picks = 3;
    const int MarkedText = 130184;

    readonly List<BattleSkillData> onSelectSkill = [];

    protected override int SkillSlotCount => Skills.GetSkillSlotCount(BattleType.Activity_Cavern, MyHero);

    /// <summary>
    /// An offer of two cards asks for two marks; with a fixed three, the choice could not be
    /// finished.
    /// </summary>
    int PicksOwed => Math.Min(Picks, curSkillDatas.Count);

    public override void SetData()
    {
        // ShowOffer stores the offer from which the title takes its PicksOwed, so the title comes
        // second.
        ShowOffer(Skills.GetCurSkills(SkillSlotCount, SkillLevel, null, isReselect: true, canSave: false));
        ShowTitle();
    }

    protected override void RenderList_Skill(int index, Container card)
    {
        var skill = curSkillDatas[index].Config;
        card.GetController("IsSelect").IsOn = false;
        card.Get<Loader>("Icon").Url = UIHelper.GetItemIcon(skill.Icon);
        SkillCard.Describe(card, skill);
    }

    protected override void OnClickList_Skill(UiEvent e)
    {
        AudioServices.Instance.PlaySound_Btn();
        var skill = curSkillDatas[e.Index];
        // Remove succeeds only for a skill that was marked, so its negated result is the card's
        // new mark: a first click adds the skill, a second takes it off again.
        if (e.Item.GetController("IsSelect").IsOn = !onSelectSkill.Remove(skill))
            onSelectSkill.Add(skill);
        ShowTitle();
        if (onSelectSkill.Count == PicksOwed)
            TakeMarked();
    }

    void ShowTitle() =>
        Com.Get<Label>("Text_Title").Text = LanguageHelper.GetLanguageFormat(
            MarkedText,
            onSelectSkill.Count,
            PicksOwed
        );

    void TakeMarked()
    {
        foreach (var skill in onSelectSkill)
        {
            SelectSkill(skill);
            Skills.ResetSelectState();
        }
        GetSkillRecover();
        // The marked skills together count as one pick and use up one level.
        OnSelectedSkill();
        Close();
    }
}
