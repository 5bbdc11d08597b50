/*
 * Writes a skill's config onto a large card and remembers it, so that the card's owner can ask
 * which skill it shows.
 */
namespace Caromancer.Game;

/// <summary>A tower skill's large card: the small card's facts, and its name, effect and limit.</summary>
public sealed class GBigSkill(Container button)
{
    const int LimitText = 302123;

    public Container Btn => button;

    /// <summary>
    /// Null until the first SetData, despite its type.
    /// </summary>
    public TowerSkillConfig TowerSkillConfig { get; private set; } = null!;

    public void SetData(TowerSkillConfig skill)
    {
        TowerSkillConfig = skill;
        // Ranks start at 1 and pages at 0, so rank 3 shows page 2.
        button.GetController("SkillQualitily").Page = skill.Rank - 1;
        button.Icon = UIHelper.GetItemIcon(skill.Icon);
        button.Get<Label>("Txt_Level").Text = GSmallSkill.LevelOf(skill);
        button.Get<Label>("Txt_Name").TextId = skill.Name;
        button.Get<Label>("Txt_Desc").TextId = skill.Describe;
        button.Get<Label>("Txt_LimitNum").Text = LanguageHelper.GetLanguageFormat(LimitText, skill.Limit);
    }
}
