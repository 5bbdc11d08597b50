/*
 * Turns rows of the mail table into letters held in Account.Letters and lets the player read,
 * claim and delete them. Collect posts what has been earned and returns the letters still kept.
 * The other requests resolve their ids through Named, which sees just the letters in Kept.
 * Deleting sets a flag, and the letter stays in the list as the record that its row was already
 * posted.
 */
namespace Caromancer.Server;

/// <summary>Posts the letters of <see cref="MailConfig"/> as the player earns them.</summary>
sealed class Mailbox(Player player) : Rules(player)
{
    /// <summary>
    /// A letter is still kept in the very second it expires. One whose row is gone has expiry 0 and
    /// drops out here, so RowOf is asked about letters that have a row.
    /// </summary>
    IEnumerable<Letter> Kept => Account.Letters.Where(letter => !letter.IsDeleted && Now.Seconds <= ExpiryOf(letter));

    [Answers("getNewMail")]
    public GetNewMail_RecvData Collect()
    {
        // The ids of deleted and expired letters are excluded too, so a letter the player got rid
        // of does not come back.
        foreach (
            var row in Tables.All<MailConfig>().ExceptBy(Account.Letters.ConvertAll(letter => letter.Id), row => row.Id)
        )
            if (Account.LoginDays >= row.LoginDay && Account.ChapterId >= row.ChapterId)
                Account.Letters.Add(new(row.Id, Now.Seconds));
        return new() { mailList = [.. Kept.Select(Describe)] };
    }

    [Answers("readMail")]
    public ReadMail_RecvData Read(ReadMail_SendData request)
    {
        // Max moves the state upwards only, so reading a claimed letter again does not make its
        // goods claimable.
        foreach (var letter in Named(request))
            letter.State = Math.Max(letter.State, GameMail.Read);
        return new() { mailIds = request.mailIds };
    }

    [Answers("mailAward")]
    public MailAward_RecvData Claim(MailAward_SendData request)
    {
        foreach (var letter in Named(request))
        {
            // The state changes before the next letter is looked at, so an id sent twice is
            // refused on its second turn. A letter without an award fails the same check.
            Require(HoldsGoods(letter), Code.AlreadyClaimed);
            letter.State = GameMail.Claimed;
            Bag.GiveAwards(RowOf(letter).AwardId);
        }
        return Bag.Report(new MailAward_RecvData { mailIds = request.mailIds });
    }

    [Answers("delMail")]
    public DelMail_RecvData Delete(DelMail_SendData request)
    {
        foreach (var letter in Named(request))
        {
            // Goods must be claimed before their letter can go; letters without an award can be
            // deleted at once.
            Require(!HoldsGoods(letter), Code.NotAllowed);
            letter.IsDeleted = true;
        }
        return new() { mailIds = request.mailIds };
    }

    /// <summary>
    /// Finds all the letters before the caller touches one, so an unknown, deleted or expired id is
    /// refused while the states are unchanged. An empty request is refused as well.
    /// </summary>
    List<Letter> Named(Mails_SendData request)
    {
        Require(request.mailIds.Length > 0, Code.Malformed);
        return
        [
            .. request.mailIds.Select(id =>
                Kept.FirstOrDefault(letter => letter.Id == id) ?? throw new Refusal(Code.NotFound)
            ),
        ];
    }

    MailConfig RowOf(Letter letter) => Tables.Row<MailConfig>(letter.Id);

    bool HoldsGoods(Letter letter) => letter.State != GameMail.Claimed && RowOf(letter).AwardId != 0;

    // A letter whose row has left the table counts as expired.
    long ExpiryOf(Letter letter) =>
        Tables.Find<MailConfig>(letter.Id) is { } row ? letter.PostedAt + row.DaysKept * TimeSpan.SecondsPerDay : 0;

    Mail Describe(Letter letter)
    {
        var row = RowOf(letter);
        return new()
        {
            id = letter.Id,
            title = $"{Mail.TextIdMark}{row.Title}",
            text = $"{Mail.TextIdMark}{row.Text}",
            createTime = letter.PostedAt,
            expireTime = ExpiryOf(letter),
            state = letter.State,
            attachments = Tables.Rewards(row.AwardId).ConvertAll(reward => reward.ToWire()),
        };
    }
}
