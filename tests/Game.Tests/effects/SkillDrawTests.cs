/*
 * Draws skill offers from small hand-written tables and checks how they are saved, rerolled,
 * weighted and used up. Given fills the tables, starts the game, then loads the skills and the
 * chapter's two groups, in that order. Offer saves what it draws, so a repeated call returns the
 * same list.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class SkillDrawTests : MetaGame
{
    const int Level = 1;

    static BattleSkillServices Skills => BattleSkillServices.Instance;

    [IsolatedFact]
    public void An_interrupted_choice_shows_its_offer_again_and_a_reroll_replaces_it_by_other_skills()
    {
        GivenSkills(12);
        var first = Offer(3);
        Assert.Equal(first, Offer(3));

        var rerolled = Skills.ReGetBattleSkills(3, Level, first);

        // Three skills and three replacements make six only if none of the first offer returns.
        Assert.Equal(6, first.Union(rerolled).Count());
        Assert.Equal(rerolled, Offer(3));
    }

    [IsolatedTheory]
    [InlineData(2)]
    [InlineData(0)]
    public void With_fewer_skills_left_than_slots_the_offer_is_shorter_and_comes_back_as_it_was(int left)
    {
        GivenSkills(left);
        var first = Offer(3);

        Assert.Equal(left, first.Distinct().Count());
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(first, Offer(3)));
    }

    [IsolatedFact]
    public void Skills_come_as_often_as_their_rates_say_until_their_picks_are_spent()
    {
        Given(["Id=1 Rate=1 OcNum=2 Group=1", "Id=2 Rate=3 OcNum=-1 Group=1"]);
        // Rates of 1 and 3 give skill 1 a quarter of the draws, about 250. Reselecting without
        // saving makes each draw a new one.
        Assert.InRange(TimesOfferedIn1000(1), 210, 290);

        var (limited, group) = (Skills.AllSkills[0], new BattleSkillGroup());
        group.Add(limited);
        group.ResetAllSkill();
        // Select tells whether the picks are now spent: false after the first of two, true after
        // the second.
        Assert.Equal((false, true), (group.Select(limited), group.Select(limited)));
        Assert.False(Skills.AllSkills[1].Select());

        static int TimesOfferedIn1000(int id) =>
            Enumerable
                .Range(0, 1000)
                .Count(_ => Skills.GetCurSkills(1, Level, null, isReselect: true, canSave: false)[0].Config.Id == id);
    }

    static List<BattleSkillData> Offer(int slots) =>
        Skills.GetCurSkills(slots, Level, null, isReselect: false, canSave: true);

    /// <summary>
    /// Odd ids go to group 2 and even ids to group 1, so offers draw on both.
    /// </summary>
    void GivenSkills(int count) =>
        Given(Enumerable.Range(1, count).Select(id => $"Id={id} Rate=1 OcNum=1 Group={1 + id % 2}"));

    void Given(IEnumerable<string> skills)
    {
        Table<SkillConfig>(skills);
        Table<LevelConfig>($"Id={Level} SkillGroup=1:10|2:10");
        Start();
        Skills.InitData();
        Skills.InitChapterSkillGroup([1, 2]);
    }
}
