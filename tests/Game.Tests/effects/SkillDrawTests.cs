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

        Assert.Equal(6, first.Union(rerolled).Count());
        Assert.Equal(rerolled, Offer(3));
    }

    [IsolatedTheory]
    [InlineData(2)]
    [InlineData(0)]
    public void With_fewer_skills_left_than_slots_the_offer_is_shorter(int left)
    {
        GivenSkills(left);

        Assert.Equal(left, Offer(3).Distinct().Count());
    }

    static List<BattleSkillData> Offer(int slots) =>
        Skills.GetCurSkills(slots, Level, null, isReselect: false, canSave: true);

    void GivenSkills(int count)
    {
        Table<SkillConfig>(Enumerable.Range(1, count).Select(id => $"Id={id} Rate=1 OcNum=1 Group={1 + id % 2}"));
        Table<LevelConfig>($"Id={Level} SkillGroup=1:10|2:10");
        Start();
        Skills.InitData();
        Skills.InitChapterSkillGroup([1, 2]);
    }
}
