/*
 * Checks the values that server rules calculate with: chapter earnings and sweeps, awards,
 * challenge pools, ranking grades, tower cards, trial shop limits and carnival cycles. Run handles
 * most tables inline and sends chapters of type 0 to CheckChapter. Compound cells go through
 * RowRules.Numbers, whose empty result for malformed text fails the patterns that they are matched
 * against.
 */
namespace Caromancer.Dev;

/// <summary>The columns that only the server reads hold what its rules expect; see docs/server.md.</summary>
public sealed class ServerCheck : IContentCheck
{
    const string NoExperience =
        "an award can't hold experience, since most replies can't tell the game of a new level.";

    public void Run(ContentAudit content)
    {
        foreach (var chapter in content.Rows<ChapterConfig>().Where(chapter => chapter.Type == 0))
            CheckChapter(content, chapter);
        foreach (var award in content.Rows<AwardConfig>())
            content.Require(!award.GetItems.Exists(IsExperience), award, $"GetItems: {NoExperience}");
        foreach (var box in content.Rows<ChapterAwardsConfig>())
            content.Require(!box.Rewards.Exists(IsExperience), box, $"Rewards: {NoExperience}");
        // The length test is needed because All is true for an empty array, which is what a
        // malformed pool parses to.
        foreach (var challenge in content.Rows<ChallengeDayConfig>())
            content.Require(
                challenge
                    .ShowBuffId.Select(pool => RowRules.Numbers(pool, ','))
                    .All(ids => ids.Length > 0 && ids.All(id => content.Row<BuffShowUiConfig>(id) is not null)),
                challenge,
                "ShowBuffId: each pool is BuffShowUiConfig ids joined by commas."
            );
        // The comparison is strict because a place is used as a position in the list: if Third is
        // 40, as the message has it, 41 awards are the least that pass. Equal damage bounds are
        // allowed.
        foreach (var grade in content.Rows<QualifyingConfig>())
            content.Require(
                grade.AwardId.Count > PlayerDataServices.RankRoomLevel.Third
                    && grade.RobotHurtMin > 0
                    && grade.RobotHurtMin <= grade.RobotHurtMax,
                grade,
                "A grade needs an award for each of more than 40 places, and the range of its bots' damage."
            );
        foreach (var floor in content.Rows<TrialTowerConfig>())
            content.Require(
                floor.SkillCard.TrueForAll(entry => RowRules.Numbers(entry, ':') is [> 0, > 0]),
                floor,
                "SkillCard: write rank:weight."
            );
        // For a missing chapter the left side is null, which differs from 0, so the row passes
        // here; OfferCheck reports the bad id.
        foreach (var row in content.Rows<GradeChapterAwardConfig>())
            content.Require(
                content.Row<ChapterConfig>(row.UnLockChapterID)?.NextChapterID != 0,
                row,
                "UnLockChapterID: the row is earned by unlocking the chapter after this one, and there is none."
            );
        foreach (var row in content.Rows<TrialShopConfig>())
            content.Require(row.limitedNum > 0, row, "limitedNum: it would always be sold out.");
        // The exchange time must be strictly shorter than the cycle: 7 in a cycle of 14 passes, 14
        // in 14 fails.
        foreach (var carnival in content.Rows<CarnivalConfig>())
            content.Require(
                DateTime.TryParse(carnival.StarTime, out _)
                    && carnival.ExchangeTime > 0
                    && carnival.ExchangeTime < carnival.CycleTime,
                carnival,
                "A carnival needs a first day, and a cycle that is longer than it is."
            );
    }

    /// <summary>
    /// The id comes first in both GetItems and Rewards, so one test serves both orders. An entry
    /// that doesn't parse counts as not experience and is left to AwardCheck.
    /// </summary>
    static bool IsExperience(string entry) => RowRules.Numbers(entry, ':') is [(int)GoodsId.EXP, ..];

    static void CheckChapter(ContentAudit content, ChapterConfig chapter)
    {
        // Zero marks a chapter with no successor.
        content.Require(
            chapter.NextChapterID == 0 || chapter.NextChapterID > chapter.Id,
            chapter,
            "NextChapterID: progress is compared by id, so ids must rise."
        );
        content.Require(
            chapter.earningsAwards1 is [> 0, > 0],
            chapter,
            "earningsAwards1: write gold|experience for a minute."
        );
        // Drop rows share their chapter's id. A maximum of 0 means that nothing of that kind is
        // drawn, so its list may then be empty.
        if (content.Row<DropConfig>(chapter.Id) is not { } drops)
            content.Report(chapter, "Without a DropConfig row the chapter pays nothing and can't be swept.");
        else
            content.Require(
                (drops.AotuItemMax == 0 || drops.ItemList.Count > 0)
                    && (drops.AotuEquipMax == 0 || drops.DropList.Count > 0),
                drops,
                "A sweep draws from ItemList and DropList."
            );
    }
}
