/*
 * Builds a one-entry monster chart from small tables and checks the attack and the skill locks it
 * gives for a level and a star. The constructor fills the tables before Start loads them, and the
 * chart service then works out the attributes from plain local data.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class MonsterChartTests : MetaGame
{
    public MonsterChartTests()
    {
        Table<MonsterChartConfig>(
            "Id=1 StarExpend=10|20|40 StarID=1|2|3 PropertyType=200 PropertyBeginValue=100 PropertyAddValue=10"
        );
        Table<MonsterChartStarConfig>(
            "Id=1 PropertyType=10200 PropertyRate=5 SkillID=7",
            "Id=2 PropertyType=-10200 PropertyRate=100",
            "Id=3 PropertyType=10200 PropertyRate=20 SkillID=8"
        );
        Table<MonsterChartSkillConfig>("Id=7", "Id=8");
    }

    /// <summary>
    /// Flat gains are summed before the percentage. Level 10 at star 4 has passed three steps: 100
    /// + 9 * 10 = 190, plus 5 and 20 makes 215, doubled by the -10200 step to 430.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 1, 100, 0)]
    [InlineData(10, 1, 190, 0)]
    [InlineData(1, 2, 105, 1)]
    [InlineData(1, 3, 210, 1)]
    [InlineData(10, 4, 430, 2)]
    public void An_entry_grows_with_its_level_and_the_star_steps_passed(int level, int star, int attack, int skills)
    {
        Start();
        var chart = MonsterChartServices.Instance;

        var attributes = chart.GetPropertity(
            new LocalMonsterChartData
            {
                MonsterChartID = 1,
                Level = level,
                Star = star,
            }
        );

        Assert.Equal(attack, attributes.GetBaseData(PropertityType.ATK).CurrentVal);
        Assert.Equal(
            [skills < 1, skills < 2],
            chart.GetMonsterChartMeg(1).GetAllSkill(star).Select(skill => skill.IsLock)
        );
    }
}
