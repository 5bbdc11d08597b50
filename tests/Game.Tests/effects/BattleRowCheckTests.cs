/*
 * Feeds hand-written table rows to one content check at a time and looks for a fragment of the
 * expected problem in what the audit returns. Write names each table after its config type and
 * lets SmallTable turn "Column=value" rows into a file in a temporary repository. A test writes
 * its tables before it runs the audit, with just the rows its case needs.
 */
using Caromancer.Dev;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class BattleRowCheckTests : IDisposable
{
    const string Buff = "Id=1 TriCount=1 MaxCount=1";
    const string OneArgument = "EffectType=2 EffectValue=2";

    readonly TempFolder repository = new();

    public void Dispose() => repository.Dispose();

    /// <summary>
    /// A pipe separates a buff's several effects, with types and values in the same order: "29|13"
    /// puts 29 ahead of 13 and is reported, since 29 must stand last.
    /// </summary>
    [Theory]
    [InlineData($"{Buff} SkillTriType=1 TriEffectId=10 {OneArgument} Timer=-1", "a restore repeats it")]
    [InlineData($"{Buff} SkillTriType=1 TriEffectId=13 {OneArgument} Timer=0", "a restore loses it")]
    [InlineData($"{Buff} SkillTriType=1 TriEffectId=4 {OneArgument} LifeCycle=2 Timer=1", "as long as its debuff")]
    [InlineData($"{Buff} SkillTriType=9 TriEffectId=1 {OneArgument} Timer=-1", "fires the on-hit buffs again")]
    [InlineData($"{Buff} TriEffectId=29|13 EffectType=0|0 EffectValue=0|0", "must stand last")]
    [InlineData("Id=90011 Timer=-1", "must expire")]
    public void A_buff_that_would_break_a_battle_is_reported(string row, string problem)
    {
        // Each effect has the same number for id and kind, so a TriEffectId of 13 in a case leads
        // straight to FuncType 13.
        Write<EffectConfig>(((int[])[1, 4, 10, 13, 29]).Select(kind => $"Id={kind} FuncType={kind}"));
        Write<BuffConfig>(row);

        AssertReported(new BuffCheck(), problem);
    }

    [Theory]
    [InlineData("Id=1 MoveSkills=13", "last in a death chain")]
    [InlineData("Id=1 DeadSkills=14_13", "last in a death chain")]
    [InlineData("Id=1 AttackType=1", "has none")]
    [InlineData("Id=117 DeadSkills=8 DerivantId=117", "only 115 or 140")]
    public void A_monster_that_would_stall_a_round_is_reported(string row, string problem)
    {
        Write<MonsterConfig>(row);

        AssertReported(new MonsterSkillCheck(), problem);
    }

    [Theory]
    [InlineData("Id=1 FindType=1", "strikes nobody")]
    [InlineData("Id=1 FindType=1 Targets=1 ElementVFXType=2", "does no damage")]
    public void An_element_effect_that_would_do_nothing_is_reported(string row, string problem)
    {
        Write<ElementEffectConfig>(row);

        AssertReported(new ElementEffectCheck(), problem);
    }

    /// <summary>
    /// Boss 156 stands in chapter 20021. A season on that chapter excuses it; without a season it
    /// is reported, and so it is when a tower floor uses the same boss as well.
    /// </summary>
    [Theory]
    [InlineData("Id=1 ChapterId=20021", "", false)]
    [InlineData("", "", true)]
    [InlineData("Id=1 ChapterId=20021", "Id=1 BossID=156", true)]
    public void A_boss_that_never_dies_is_reported_outside_a_rank_season(string season, string floor, bool isReported)
    {
        Write<MonsterConfig>("Id=156 MonsterType=2");
        Write<ChapterConfig>("Id=20021 Index=121 Boss=156 HasChild=false");
        // An empty string becomes a table without rows, not a table with one blank row.
        Write<SeasonConfig>(season == "" ? [] : [season]);
        Write<TrialTowerConfig>(floor == "" ? [] : [floor]);

        var problems = ContentAudit.Check(repository.Path, [new BossCheck()]);

        Assert.Equal(isReported, problems.Any(found => $"{found}".Contains("never dies")));
    }

    /// <summary>
    /// The level lists groups 1 and 2, but the chapter's limit is 1. A skill in group 1 can be
    /// offered and makes buff 1 used, whose value of 2 leads on to buff 2 and its condition; in
    /// group 2 the same skill is out of reach.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_kind_counts_as_used_only_if_a_chapter_can_offer_it(int group, bool isReported)
    {
        Write<ChapterConfig>("Id=1 Index=1 LevelNum=1 SkillGroupLimit=1 HasChild=false");
        Write<LevelConfig>("Id=1 ChapterIndex=1 SkillGroup=1:5|2:5");
        Write<SkillConfig>($"Id=1 Rate=1 Group={group} BuffId=1");
        Write<BuffConfig>("Id=1 TriEffectId=100 EffectType=0 EffectValue=2", "Id=2 TriCondition=23");
        Write<EffectConfig>("Id=100 FuncType=100");

        var problems = ContentAudit.Check(repository.Path, [new UnusedKindCheck()]);

        Assert.Equal(isReported, problems.Any(found => $"{found}".Contains($"{TriCondition.HaveSheild}")));
    }

    void Write<T>(params IEnumerable<string> rows) =>
        repository.Write($"content/tables/{typeof(T).Name}.tsv", SmallTable.Text(typeof(T), rows));

    void AssertReported(IContentCheck check, string problem) =>
        Assert.Contains(ContentAudit.Check(repository.Path, [check]), found => $"{found}".Contains(problem));
}
