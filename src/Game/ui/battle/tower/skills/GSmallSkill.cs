namespace Caromancer.Game;

/// <summary>A tower skill's small card: its icon and level, on the colour of its rank.</summary>
public class GSmallSkill(Container button)
{
    const int LevelText = 302118;

    public Container Btn => button;

    public TowerSkillConfig? TowerSkillConfig { get; private set; }

    public static string LevelOf(TowerSkillConfig skill) => LanguageHelper.GetLanguage(LevelText) + skill.Rank;

    public virtual void SetData(TowerSkillConfig skill)
    {
        TowerSkillConfig = skill;
        button.GetController("Quality").Page = skill.Rank - 1;
        button.Title = LevelOf(skill);
        button.Icon = UIHelper.GetItemIcon(skill.Icon);
    }
}
