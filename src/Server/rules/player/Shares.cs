/*
 * Pays for shares and for the bookmark, with tallies as the record of what was used. Claim sends
 * the bookmark's id to ClaimBookmark and other ids to ClaimShare through their table row. Both
 * count the use before they give the goods, and both return how many claims are left.
 */
namespace Caromancer.Server;

/// <summary>The awards for sharing the game, each a few times a day, and for bookmarking it, once.</summary>
sealed class Shares(Player player) : Rules(player)
{
    /// <summary>
    /// Compared before the table is read, so the bookmark needs no ShareConfig row.
    /// </summary>
    const int BookmarkId = 0;
    const int QuickCollectionId = 1002;

    public Tally BookmarkClaims => Tally(Period.Ever, "bookmark");

    public List<ShareMeg> Describe() =>
        [
            .. Tables
                .All<ShareConfig>()
                .Select(share => new ShareMeg { configId = share.Id, count = Uses(share).Left(share.MaxCount) }),
        ];

    [Answers("getShareAward")]
    public GetShareAward_RecvData Claim(GetShareAward_SendData request)
    {
        var left =
            request.configId == BookmarkId ? ClaimBookmark() : ClaimShare(Tables.Row<ShareConfig>(request.configId));
        return Bag.Report(
            new GetShareAward_RecvData
            {
                configId = request.configId,
                count = left,
                level = Account.Level,
                collectionState = BookmarkClaims.Count,
            }
        );
    }

    /// <summary>
    /// The tally runs for ever and allows one claim, so nothing is left afterwards and the answer
    /// is 0.
    /// </summary>
    int ClaimBookmark()
    {
        BookmarkClaims.Claim();
        Bag.GiveAwards(Tables.Number(DictRow.BookmarkAward));
        return 0;
    }

    int ClaimShare(ShareConfig share)
    {
        Uses(share).Use(share.MaxCount);
        // This one share pays what Earnings.Quick yields; the others pay the fixed award of their
        // row.
        Bag.Give(share.Id == QuickCollectionId ? Player.Earnings.Quick : Tables.Rewards(share.AwardID));
        return Uses(share).Left(share.MaxCount);
    }

    Tally Uses(ShareConfig share) => Tally(Period.Day, $"share {share.Id}");
}
