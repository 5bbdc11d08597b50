/*
 * Prepares a new account, opens a session at login and gathers the player's whole state into one
 * reply. LogIn runs in a fixed order: set up the account, store the profile, replace the session,
 * turn the day, recover energy, and only then take the snapshot, so that it shows the results of
 * those steps. Snapshot draws on many of the player's other rule classes as well as on Account.
 * Link ties a further account to the same role and updates the profile in the same way.
 */
using System.Security.Cryptography;

namespace Caromancer.Server;

/// <summary>New accounts, the login's snapshot, and linking a second account to a role.</summary>
sealed class Logins(Player player) : Rules(player)
{
    const int HeroId = 1000;
    const int LongestProfileField = 1024;
    const int AccountHasOwner = 1;

    public void SetUpIfNew()
    {
        // A FirstDay of zero marks an account that is not set up. Later logins stop here, so the
        // starting goods and the first piece are given once.
        if (Account.FirstDay != 0)
            return;
        Account.FirstDay = Now.Day;
        // Both clocks start now, so nothing accrues for the time before the account existed.
        Account.EnergySince = Account.EarningSince = Now.Seconds;
        foreach (var item in Tables.All<ItemConfig>().Where(item => item.DefaultNum > 0))
            Bag.Set(item.Id, item.DefaultNum);
        // The starting piece and the first saving pot are the first rows of their tables, so
        // reordering those tables changes what new players get.
        Bag.AddPiece(Tables.All<EquipConfig>()[0].Id, (int)EquipQuality.Gray);
        Player.SavingPot.Begin(Tables.All<SavingPotConfig>()[0]);
    }

    public Login_RecvData LogIn(Login_SendData request)
    {
        SetUpIfNew();
        SetProfile(request.nick, request.head);
        // A greeting still held by the old session passes its first-login and first-of-day flags
        // on to this login. It has to be read before the session is replaced below.
        var unheard = Account.Session.Greeting;
        var isFirst = Account.LoginDays == 0 || unheard is { WasFirstLogin: true };
        Account.Session = new() { Token = NewToken() };
        // Turn stands on the left of the || so that it runs at each login; the other way round, a
        // flag carried over would skip it.
        var isFirstOfDay = Player.Days.Turn() || unheard is { WasFirstOfDay: true };
        // The snapshot reports both the energy held and the time of the next point, so the points
        // due are added first.
        Player.Energy.Recover();

        var snapshot = Snapshot();
        (snapshot.firstLogin, snapshot.dayFirstLogin) = (isFirst, isFirstOfDay);
        return Player.Days.Describe(snapshot);
    }

    [Answers("relevanceAccount")]
    public ThridAccountRecvData Link(ThridAccountSendData request)
    {
        var database = Player.Realm.Database;
        // An account that already has a role is answered with a result code instead of a refusal,
        // and neither the link nor the profile changes.
        if (database.RoleOf(request.newAccount) is not null)
            return new() { result = AccountHasOwner };
        database.Link(request.newAccount, Account.RoleId);
        SetProfile(request.nick, request.head);
        return new();
    }

    // Positive, and exact even in a reader that takes every JSON number for a double.
    static long NewToken() => (BitConverter.ToInt64(RandomNumberGenerator.GetBytes(sizeof(long))) >>> 12) + 1;

    void SetProfile(string nick, string head)
    {
        Require(nick.Length <= LongestProfileField && head.Length <= LongestProfileField, Code.Malformed);
        // An empty nick leaves both fields as they were, even when a head was sent; a nick with an
        // empty head replaces both.
        if (nick != "")
            (Account.Nick, Account.Head) = (nick, head);
    }

    /// <summary>
    /// Building the snapshot also changes the account, because Mailbox.Collect posts the letters
    /// that have come due. The worn equipment has one entry for each EquipPart in the order of the
    /// enum's values, with the default where nothing is worn.
    /// </summary>
    Login_RecvData Snapshot()
    {
        // A lookup gives an empty sequence for a key it lacks, so a player without resources or
        // without items needs no special case.
        var goods = Account.Goods.ToLookup(held => Bag.IsResource(held.Key), held => new Item2(held.Key, held.Value));
        return new()
        {
            tokenId = Account.Session.Token,
            roleId = Account.RoleId,
            heroId = HeroId,
            nick = Account.Nick,
            head = Account.Head,
            level = Account.Level,
            levelAward = Account.AwardedLevel < Account.Level,
            smallTalentLevelId = Account.NormalTalent,
            bigTalentLevelId = Account.AdvancedTalent,
            resources = [.. goods[true]],
            items = [.. goods[false]],
            equips = [.. Account.Pieces.Select(piece => piece.ToWire())],
            wearEquips = [.. Enum.GetValues<EquipPart>().Select(part => Account.Worn.GetValueOrDefault(part))],
            wishEquipIds = Account.Wishes,
            chapterId = Account.ChapterId,
            chapterAwards =
            [
                .. Account.ChapterBoxes.Select(box => new ChapterAward { awardId = box.Key, state = box.Value }),
            ],
            fightChapterId = Account.Battle is not null,
            tasks = Player.Tasks.States(),
            taskCollects = Player.Tasks.Counters(),
            mailList = Player.Mailbox.Collect().mailList,
            nextEnergySeconds = Player.Energy.NextPointAt,
            lastEarningTime = Account.EarningSince,
            collectionState = Player.Shares.BookmarkClaims.Count,
            data = Account.CustomData,
            mapData = Json.Write(Account.SavedKeys),
            activityShopGift = Player.Shop.TimedBoxes(),
            buyNewbieShopItems = Player.Shop.Bought(ShopModelType.GiftTyro),
            buyChapterShopItems = Player.Shop.Bought(ShopModelType.GiftChapter),
            buyDiamondShopItems = Player.Shop.Bought(ShopModelType.Resource_Diamond),
            boxInfoS = Player.Boxes.Describe(),
            timeOperateGifts = Player.SlotGifts.DescribeTimed(),
            timeLimitGIft = Player.SlotGifts.DescribeWeekly(),
            savingPotConfigId = Account.Payments.PotId,
            savingPotValue = Account.Payments.PotValue,
            totalPayUs = (float)Account.Payments.Total.Dollars,
            totalPayCn = (float)Account.Payments.Total.Yuan,
            gradeChapterLevel = Account.Payments.ChapterPassLevel,
            gradeChapterAwardIds = Player.ChapterPass.Claimed(),
        };
    }
}
