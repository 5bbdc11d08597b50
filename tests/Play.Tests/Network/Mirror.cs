/*
 * Renders the state held by the game's services as lines of text, so that two moments can be
 * compared and a difference can be read. Do compares the lines before and after a request;
 * AssertMirrorsServer compares them before and after a new login. That login writes into the very
 * services that Read looks at, so the game's own belief must be read first and is gone afterwards.
 * AssertNoError lets lost replies pass only while Http.Latency is set.
 */
namespace Caromancer.Play.Tests;

/// <summary>Holds what the game believes of the player against what a fresh login says.</summary>
static class Mirror
{
    /// <summary>Sends something, and requires that the server accepts it and that the game's mirror changes, or that the player hears of a lost reply.</summary>
    public static void Do(this HeadlessGame game, Action send)
    {
        // The number of problems is taken along with the state, because a new problem decides
        // which of the two outcomes is required below.
        var (before, problems) = (Read(), game.Problems.Count);
        send();
        game.Settle();
        AssertNoError(game);
        // AssertNoError has passed, so a new problem can only be a lost reply. In that case the
        // state may be unchanged, but the player must see the notice.
        if (game.Problems.Count == problems)
            Assert.NotEqual(before, Read());
        else
            game.WaitFor("Panel_PopWindow");
    }

    public static void AssertMirrorsServer(this HeadlessGame game)
    {
        // Replies still under way would change the state between the two readings.
        game.Settle();
        // Has to come before ReadFreshLogin, which replaces the state being read here.
        var believed = Read();
        var told = game.ReadFreshLogin();

        AssertNoError(game);
        // Order counts too, while the message lists only the lines that one side lacks. If just
        // the order differs, both of its lists are empty.
        Assert.True(
            believed.SequenceEqual(told),
            $"Game: {string.Join('\n', believed.Except(told))}\nServer: {string.Join('\n', told.Except(believed))}"
        );
    }

    /// <summary>
    /// Logs in again with the device's own id and reads the services inside the callback, when the
    /// reply has been applied.
    /// </summary>
    public static string[] ReadFreshLogin(this HeadlessGame game)
    {
        // Stays empty if the login doesn't succeed before the game settles, so a comparison with
        // it then fails.
        string[] told = [];
        ServerHelper.login(SdkTool.GetCusDeviceId(), () => told = Read(), null);
        game.Settle();
        return told;
    }

    /// <summary>Whether it tells of a request that was given up, on a network that loses replies.</summary>
    public static bool IsLostReply(this LogEntry problem) =>
        Http.Latency is not null && $"{problem}".Contains("Request timeout");

    // A refusal is logged as an error.
    public static void AssertNoError(this HeadlessGame game) =>
        Assert.All(game.Problems, problem => Assert.True(problem.IsLostReply(), $"{problem}"));

    /// <summary>
    /// Gives one line for each fact, led by a word for its kind; LostReplyTests picks lines by that
    /// word, so renaming one changes what is compared there. Lists go through Json.Write because
    /// plain interpolation would print a type name and hide their contents.
    /// </summary>
    public static string[] Read()
    {
        // Items, offers and boxes are walked in the order of the tables, and an item gets its line
        // whether or not the player has any. That keeps the lines of two readings side by side.
        var tables = ConfigService.sharedInstance;
        // In the lines for offers, HaveAd fills left before the tuple reads it, so those two
        // values can't change places.
        var (player, shop, offers) = (
            PlayerDataServices.Instance,
            ShopServices.Instance,
            SpecialActivityServices.Instance
        );
        // A missing saving pot or carnival configuration prints as empty or null instead of
        // throwing, so an account without them can be read too.
        var (pass, tower, carnival) = (BattlePassServices.Instance, PagodaServices.Instance, CarnivalService.Instance);
        // Task ids are sorted, since the order in which they were gathered need not be the same
        // after a new login.
        var tasks = TaskService.Instance;
        return
        [
            .. tables.GetAll<ItemConfig>().Select(item => $"item {item.Id}: {player.GetItemNum(item.Id)}"),
            .. EquipServices.Instance.AllEquips.Select(piece =>
                $"piece {piece.SaveData.Identify}: {(piece.Config.Id, piece.SaveData.EquipQuality, piece.SaveData.Level, EquipServices.Instance.IsEquipped(piece))}"
            ),
            $"growth {(player.PlayerLevel, player.NormalTalentIndex, player.HighTalentIndex, LevelService.Instance.UnlockChapter, player.SigninCount)}",
            $"boxes {Json.Write(player.ChapterBoxData)}",
            $"daily {(shop.HaveBuyEnergyCount(true), shop.HaveBuyEnergyCount(false), player.UseOffLineCount, TimeHelper.NextRefreshTime, player.IsGetCollectAward)}",
            .. tables
                .GetAll<ShopItemConfig>()
                .Select(offer =>
                    $"offer {offer.Id}: {(shop.CanBuyDailyShopItem(offer.Id), shop.HaveAd(offer.Id, out var left, out _), left, offer.PayID > 0 && shop.HaveBuyRecord(offer.Id))}"
                ),
            .. tables
                .GetAll<ShopBoxConfig>()
                .Select(box =>
                    $"box {box.Id}: {(shop.GetBoxOutPurpleEquip(box.Id, true), shop.GetBoxOutPurpleEquip(box.Id, false))}"
                ),
            $"wishes {Json.Write(shop.equipWishIDs)}",
            $"gifts {Json.Write(GiftServices.Instance.Gifts)} {Json.Write(offers.OptionalGiftMegs)} {Json.Write(offers.GetOperationGiftMeg())}",
            $"timed gifts {Json.Write(TimeOperateGiftServices.Instance.GetPopGiftModelData())}",
            $"pot {(offers.SavingPot?.Id, offers.SavingPotValue)}",
            $"plan {offers.GetPayPlanNowMax(0)} {Json.Write(offers.PayPlanMegs)} {Json.Write(RechargeLoginService.Instance.RechargeLoginDatas.Values.Select(tier => tier.AwardState))}",
            $"chapter pass {offers.BuyGradeChapterAwardLevel} {Json.Write(offers.GetShowGradeChapterAward())}",
            $"pass {(pass.CurBPLevel, pass.CurBPExp, pass.IsBuyBattlePass)} {Json.Write(pass.CurReceiveCompleteList)}",
            $"carnival {carnival.GetCarnivalID()} {Json.Write(carnival.ItemInfoLst.Select(trade => trade.LeftCount))} {Json.Write(carnival.CarnConfig?.PopGiftId.Select(carnival.GetGiftLeftCount))}",
            $"activities {Json.Write(player.ActivityMegs)} {(player.SelectChallengeDayConfig?.Id, player.ChallengeMeg.maxLevel, player.NowRankGrade)} {Json.Write(player.ChallengeMeg.challengeAward)}",
            $"tower {tower.PassPagodaIndex} {Json.Write(tower.EquipedSkills)} {Json.Write(player.PagodaShopMegs)}",
            $"mail {Json.Write(MailServices.Instance.Mails)}",
            .. tasks
                .RunTaskData.Values.SelectMany(ids => ids)
                .Order()
                .Select(id => $"task {Json.Write(tasks.GetTaskData(id)!.OutWebData())}"),
        ];
    }
}
