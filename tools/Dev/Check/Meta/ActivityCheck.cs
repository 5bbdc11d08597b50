/*
 * Holds the rows of activities, campaign chapters, rank grades and the trial tower to the shapes
 * that their screens and battles expect. Run checks the smaller tables itself and then calls
 * CheckCampaign, CheckGrades and CheckTower, none of which needs the outcome of another. Several
 * rules span tables: the ids of chapters, grades or floors must have rows elsewhere, and the audit
 * loads those tables on demand.
 */
namespace Caromancer.Dev;

/// <summary>The rows of the activities, the ranks and the tower fit their screens and battles.</summary>
public sealed class ActivityCheck : IContentCheck
{
    /// <summary>
    /// Sets both the rows of ChallengeDayConfig and the entries of each BattleDayAward, so a change
    /// here asks for new content in both tables.
    /// </summary>
    const int Difficulties = 3;
    const int FewestTowerLevels = 3;

    public void Run(ContentAudit content)
    {
        foreach (var activity in content.Rows<ActivityConfig>())
            content.Require(
                activity.ActivityType == ActivityType.Challenge || activity.MaxBuyCount == 0,
                activity,
                "Only the daily challenge's card can buy tries, so MaxBuyCount is 0."
            );
        // The sorted difficulties must be exactly 0, 1, 2. A repeat, a gap or a fourth row fails,
        // while the order in the table is free.
        content.Require<ChallengeDayConfig>(
            content
                .Rows<ChallengeDayConfig>()
                .Select(row => (int)row.Difficulty)
                .Order()
                .SequenceEqual(Enumerable.Range(0, Difficulties)),
            "There is one row for each of the three difficulties."
        );
        content.Require<FormationConfig>(
            content.Rows<FormationConfig>().Select(row => row.Id).CountsUpFrom(1),
            "Formations run from 1 with no gaps."
        );
        CheckCampaign(content);
        CheckGrades(content);
        CheckTower(content);
    }

    static void CheckCampaign(ContentAudit content)
    {
        // Only chapters of Type 0 belong to the campaign, and each of their ids needs a row in all
        // three drop tables below.
        var campaign = content.Rows<ChapterConfig>().Where(chapter => chapter.Type == 0).ToList();
        var ids = campaign.ConvertAll(chapter => chapter.Id);
        content.RequireRows<ActivityScrollDropConfig>(ids);
        content.RequireRows<ActivityGoldDropConfig>(ids);
        content.RequireRows<ActivityQualifyingDropConfig>(ids);
        // Each difficulty's entry is split at ':' into boxes and each box at '_' into numbers:
        // "5_101:10_102" is a box at 5 levels with award 101 and one at 10 with award 102. A box
        // must have exactly two numbers, the first above 0 and the second the id of an award row.
        foreach (var chapter in campaign)
            content.Require(
                chapter.BattleDayAward.Count == Difficulties
                    && chapter
                        .BattleDayAward.SelectMany(boxes => boxes.Split(':'))
                        .All(box =>
                            RowRules.Numbers(box, '_') is [> 0, var award]
                            && content.Row<AwardConfig>(award) is not null
                        ),
                chapter,
                "BattleDayAward gives each difficulty its boxes, as levels_award:levels_award."
            );
    }

    static void CheckGrades(ContentAudit content)
    {
        content.RequireRows<QualifyingConfig>(Enum.GetValues<RankGradeType>().Cast<int>());
        // The comparison is strict because Third serves as an index: if it were 2, AwardId would
        // need at least 3 entries.
        foreach (var grade in content.Rows<QualifyingConfig>())
            content.Require(
                grade.AwardId.Count > PlayerDataServices.RankRoomLevel.Third,
                grade,
                "AwardId has an award for each place, and the places reach the third zone."
            );
    }

    static void CheckTower(ContentAudit content)
    {
        content.Require<TrialTowerConfig>(
            content.Rows<TrialTowerConfig>().Select(floor => floor.Chapter).CountsUpFrom(1),
            "Floors run from 1 with no gaps."
        );
        foreach (var floor in content.Rows<TrialTowerConfig>())
        {
            // Ids without a chapter row are dropped here, so the two rules below judge only the
            // chapters that were found.
            var chapters = floor.ChapterId.Select(content.Row<ChapterConfig>).OfType<ChapterConfig>().ToList();
            content.RequireRows<TrialTowerDropConfig>(floor.ChapterId);
            // The bosses are joined in the order of ChapterId, and BossID must repeat them in that
            // order: chapters with 11 and with 12, 13 need 11, 12, 13.
            content.Require(
                chapters.SelectMany(chapter => chapter.Boss).SequenceEqual(floor.BossID),
                floor,
                "BossID lists the boss of each chapter."
            );
            // With 3 levels or more, level 2 can't be the last. An SLMonster entry that starts
            // with "2-" belongs to level 2; "12-" doesn't match, because only the start is
            // compared.
            content.Require(
                chapters.TrueForAll(chapter =>
                    chapter.LevelNum >= FewestTowerLevels
                    && !chapter.SLMonster.Exists(entry => entry.StartsWith("2-", StringComparison.Ordinal))
                ),
                floor,
                "A tower chapter's level 2 is neither its last nor special, or the boss banner opens before the battle has."
            );
        }
        foreach (var offer in content.Rows<TrialShopConfig>())
            content.RequirePrice(offer, offer.Price, '_');
    }
}
