/*
 * Sells the chapter pass level by level and pays the rewards of each row once. Buy raises
 * ChapterPassLevel, and Claim checks a row against that level and the account's chapter, with a
 * lasting tally per row to remember the claim.
 */
namespace Caromancer.Server;

/// <summary>The chapter pass: its levels are bought in order, and each holds rewards for clearing chapters.</summary>
sealed class ChapterPass(Player player) : Rules(player)
{
    IReadOnlyList<GradeChapterAwardConfig> Rows => Tables.All<GradeChapterAwardConfig>();

    public List<int> Claimed() => [.. Rows.Where(row => Claims(row).Count > 0).Select(row => row.Id)];

    [Answers("buyGradeChapter")]
    public BuyGradeChapter_RecvData Buy(OnlyRolePay_SendData request)
    {
        // Finds the next level only if the table is sorted by Level. When none is left, the last
        // row's product stands for the order and Redeem pays gems.
        var next = Rows.FirstOrDefault(row => row.Level > Account.Payments.ChapterPassLevel);
        if (Player.Orders.Redeem(request.payToaken, (next ?? Rows[^1]).PayID, isOnSale: next is not null))
            Account.Payments.ChapterPassLevel = next!.Level;
        return Bag.Report(new BuyGradeChapter_RecvData { buyLevel = Account.Payments.ChapterPassLevel });
    }

    [Answers("receiveGradeChapterAward")]
    public OnlyAward_RecvData Claim(ReceivePayAward__SendData request)
    {
        RequireFeature(FeatureId.GradeChapterAward);
        Require(request.awardConfigIds.Length > 0, Code.Malformed);
        foreach (var row in request.awardConfigIds.Select(Tables.Row<GradeChapterAwardConfig>))
        {
            // The chapter must be passed, not just reached: a row for chapter 5 opens at chapter
            // 6.
            Claims(row)
                .Claim(row.Level <= Account.Payments.ChapterPassLevel && row.UnLockChapterID < Account.ChapterId);
            Bag.GiveAwards(row.AwardID);
        }
        return Bag.Report();
    }

    Tally Claims(GradeChapterAwardConfig row) => Tally(Period.Ever, $"chapter pass {row.Id}");
}
