namespace Caromancer.Game;

/// <summary>What the cards of both forms of the skill choice have in common.</summary>
static class SkillCard
{
    /// <summary>Writes the skill's name and description, on the colour of its group.</summary>
    public static void Describe(Container card, SkillConfig skill)
    {
        var group = card.Get<Container>("Face").GetController("Group");
        group.Page = Math.Clamp(skill.Group - 1, 0, group.PageCount - 1);
        card.Get<Label>("TextName").TextId = skill.Name;
        card.Get<Label>("TextDescribe").TextId = skill.Describe;
    }
}
