/*
 * Keeps bosses that cannot die out of chapters and tower floors that need a kill to end. Run first
 * collects the ids of such monsters, then the chapters each mode leads to, and last tests the rows
 * that name a boss against these sets.
 */
namespace Caromancer.Dev;

/// <summary>A boss that never dies ends no battle by its death, so it may only be the boss of a rank season.</summary>
public sealed class BossCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        // Each row is turned into its monster object, so the class chosen by NewMonster decides,
        // not a column.
        var undying = content
            .Rows<MonsterConfig>()
            .Where(row => MonsterServices.NewMonster(row) is SuperBoss)
            .Select(row => row.Id)
            .ToHashSet();
        var seasons = content.Rows<SeasonConfig>().Select(season => season.ChapterId).ToHashSet();
        // Being a season's chapter is not enough: if another chapter's NextChapterID also leads
        // there, it fails.
        var otherModes = content
            .Rows<ActivityDataConfig>()
            .Select(activity => activity.ChapterId)
            .Concat(content.Rows<ChallengeDayConfig>().Select(day => day.BeginChapterID))
            .Concat(content.Rows<TrialTowerConfig>().SelectMany(floor => floor.ChapterId))
            .Concat(content.Rows<ChapterConfig>().Select(chapter => chapter.NextChapterID))
            .ToHashSet();

        foreach (var chapter in content.Rows<ChapterConfig>().Where(chapter => chapter.Boss.Exists(undying.Contains)))
            content.Require(
                seasons.Contains(chapter.Id) && !otherModes.Contains(chapter.Id),
                chapter,
                "Boss: this boss never dies, so only a rank season may lead to this chapter."
            );
        foreach (var floor in content.Rows<TrialTowerConfig>())
            content.Require(
                !floor.BossID.Exists(undying.Contains),
                floor,
                "BossID: this boss never dies, so the floor could never be won."
            );
    }
}
