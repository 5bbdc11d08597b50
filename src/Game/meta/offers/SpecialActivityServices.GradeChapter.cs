/*
 * Runs a pass whose levels are bought in turn, each with its own chapter rewards.
 * SyncWeb_GradeChapterAward rebuilds the rows and applies the server's claims, then chapter
 * progress completes further rows. The bought level and its claims together decide which level is
 * shown, priced and offered for purchase.
 */
namespace Caromancer.Game;

/// <summary>A reward of the chapter pass, earned by clearing its chapter.</summary>
public sealed class GradeChapterAwardMeg(GradeChapterAwardConfig config) : PlanStateBase
{
    public GradeChapterAwardConfig Config => config;
    public override int ID => config.Id;
}

// The chapter pass is sold level by level; each level holds the rewards of a few chapters.
public sealed partial class SpecialActivityServices
{
    List<GradeChapterAwardMeg> gradeChapterAwardMegs = [];

    /// <summary>The level bought last; 0 before any.</summary>
    public int BuyGradeChapterAwardLevel { get; set; }

    /// <summary>
    /// Once the bought level is fully claimed the next one is due; a level without rows also counts
    /// as fully claimed.
    /// </summary>
    public bool NeedBuuGradeChapterAward => BuyGradeChapterAwardLevel == 0 || IsAllClaimed(BuyGradeChapterAwardLevel);

    public bool CanShow_GradeChapterAward
    {
        get
        {
            if (!IsOpen(FeatureId.GradeChapterAward) || gradeChapterAwardMegs.Count == 0)
                return false;

            var lastLevel = gradeChapterAwardMegs.Max(row => row.Config.Level);
            // Before any purchase the level is 0, which is raised to 1 so that the first level's
            // player-level requirement applies.
            var level = Math.Clamp(BuyGradeChapterAwardLevel, 1, lastLevel);
            // A fully claimed level hides the pass only if it is the last, since otherwise the
            // next can still be bought. Every level from 1 to the last needs a row, or First
            // throws.
            return Player.PlayerLevel >= RowsOf(level).First().Config.LockRoleLevel
                && (level < lastLevel || !IsAllClaimed(level));
        }
    }

    /// <summary>
    /// With level 2 bought this is 2 until its rewards are all claimed, then 3. If 2 was the last
    /// level, 3 has no rows, so the list and price are empty and buying does nothing.
    /// </summary>
    int ShownLevel => NeedBuuGradeChapterAward ? BuyGradeChapterAwardLevel + 1 : BuyGradeChapterAwardLevel;

    /// <summary>The row that carries the shown level's price; none once the last level is claimed.</summary>
    GradeChapterAwardConfig? GradeChapter => RowsOf(ShownLevel).FirstOrDefault()?.Config;

    public void SyncWeb_GradeChapterAward(IEnumerable<int>? claimedIds, int boughtLevel)
    {
        gradeChapterAwardMegs =
        [
            .. ConfigService
                .sharedInstance.GetAll<GradeChapterAwardConfig>()
                .Select(row => new GradeChapterAwardMeg(row)),
        ];
        MarkClaimed(gradeChapterAwardMegs, claimedIds ?? []);
        Update_GradeChapterAward();
        BuyGradeChapterAwardLevel = boughtLevel;
    }

    public void Update_GradeChapterAward()
    {
        // The comparison is strict: a row for chapter 3 completes when UnlockChapter reaches 4.
        // Testing for Doing keeps received rows from becoming claimable again.
        foreach (var row in gradeChapterAwardMegs)
            if (row.State == TaskState.Doing && row.Config.UnLockChapterID < LevelService.Instance.UnlockChapter)
                row.State = TaskState.Completed;
    }

    public List<GradeChapterAwardMeg> GetShowGradeChapterAward() =>
        [.. RowsOf(ShownLevel).OrderBy(row => row.ListOrder)];

    public bool HasCompleteGradeChapterAward() => gradeChapterAwardMegs.Exists(row => row.State == TaskState.Completed);

    public string GetGradeChapterAwardPrice() =>
        $"{(LanguageHelper.IsCN ? GradeChapter?.TargetPrice_CN : GradeChapter?.TargetPrice)}";

    public void BuyGradeChapterAward()
    {
        if (GradeChapter is not { } offer)
            return;
        PayThen(offer.PayID, () => ServerHelper.buyGradeChapter());
        TrackCustom.pay_purchase($"{offer.PayID}", offer.Id, "");
    }

    /// <summary>
    /// Ids outside the bought level are ignored.
    /// </summary>
    public void SetOver_GradeChapterAward(IEnumerable<int> ids) => MarkClaimed(RowsOf(BuyGradeChapterAwardLevel), ids);

    IEnumerable<GradeChapterAwardMeg> RowsOf(int level) =>
        gradeChapterAwardMegs.Where(row => row.Config.Level == level);

    bool IsAllClaimed(int level) => RowsOf(level).All(row => row.State == TaskState.Received);
}
