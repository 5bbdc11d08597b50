namespace Caromancer.Game;

/// <summary>A tower skill's small card: its icon and level, on the colour of its rank.</summary>
public class GSmallSkill(Container button)
{
    const int LevelText = 302118;

    public Container Btn => button;

    public TowerSkillConfig? TowerSkillConfig { get; private set; }

    public virtual void SetData(TowerSkillConfig skill)
    {
        TowerSkillConfig = skill;
        button.GetController("Quality").Page = skill.Rank - 1;
        button.Title = LanguageHelper.GetLanguage(LevelText) + skill.Rank;
        button.Icon = UIHelper.GetItemIcon(skill.Icon);
    }
}
