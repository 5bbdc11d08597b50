namespace Caromancer.Dev;

/// <summary>Tries combinations of skills that the bot's tastes, and a battle's few choices, would seldom bring together.</summary>
public static class RandomBuild
{
    /// <summary>Plays on to the first shot, and there gives the hero skills drawn evenly from all that are on offer.</summary>
    public static void Give(BattleBot bot, int count)
    {
        if (count == 0)
            return;
        bot.PlayUntil(() => BattleBot.CanShoot);
        var skills = BattleSkillServices.Instance;
        for (var taken = 0; taken < count; taken++)
        {
            var all = skills.GetCurSkills(int.MaxValue, levelId: 0, null, isReselect: true, canSave: false);
            skills.SelectSkill(
                all.ListRandom()!,
                HeroServices.Instance.MyHero,
                showInfo: false,
                isSkillSelect: true,
                addBuff: true
            );
        }
    }
}
