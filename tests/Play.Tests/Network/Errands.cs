/*
 * Sends the client's requests to the server in groups that follow a player's activities. Prepare
 * sets up an account rich enough for them, and each other method takes a running game and passes
 * its requests one by one through Do. Within a method the order matters, because later requests
 * use what earlier ones changed. Purchases go through Pay, which asks for the goods only when the
 * store has answered.
 */
namespace Caromancer.Play.Tests;

/// <summary>A seasoned player's way through each family of paths, with the real client and the real server.</summary>
static class Errands
{
    static PlayerDataServices Player => PlayerDataServices.Instance;
    static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    public static void Prepare(AccountEditor account)
    {
        // Chapter, level, tower floor and grade are raised together, as the requests below reach
        // into features that a new account has not opened.
        account.FitFor(14).SetLevel(40).ReachFloor(0, bestFloor: 1).SetBestGrade(RankGradeType.T1);
        account
            .Set(GoodsId.Gem, 9000)
            .Set(GoodsId.Gold, 90_000)
            .Set(GoodsId.WeaponMat, 20)
            .Set(GoodsId.TrialMedal, 9000);
        // The one unit of 2010 is what EquipmentAndTalents spends to advance a piece without using
        // up a second one.
        account.Set(2010, 1).Set(1010, 99).Set(1011, 99).Set(1012, 99);
        // Three copies of each piece are needed: the epics serve as the piece advanced, the piece
        // used up and the piece advanced by material.
        for (var i = 0; i < 3; i++)
            account.AddPiece(5001, level: 3).AddPiece(5002, EquipQuality.Purple);
    }

    public static void Chapters(HeadlessGame game)
    {
        // The revival and the gem payment belong to a running battle, so they are sent between its
        // start and its end.
        game.Do(() => ServerHelper.startFight(10014, false, false));
        game.Do(() => ServerHelper.resurgence(0));
        game.Do(() => ServerHelper.consumeResources((int)GoodsId.Gem, 20));
        // The report carries one kind of each drop, so gold, experience, items and equipment are
        // all credited on this path.
        game.Do(() =>
            ServerHelper.endFight(
                new EndFight_Common
                {
                    fightResult = 1,
                    dropGold = 900,
                    dropExp = 90,
                    dropItems = [new(2001, 2)],
                    dropEquips = [new() { configId = 5001 }],
                },
                null,
                null
            )
        );
        game.Do(() => ServerHelper.chapterAward(28));
        game.Do(() => ServerHelper.quickFight(Row<ChapterConfig>(10003), 1));
    }

    public static void EquipmentAndTalents(HeadlessGame game)
    {
        var pieces = EquipServices.Instance;
        // The copy fixes the three epics in place, since the group itself loses a piece when one
        // is used up.
        var epics = pieces.EquipIdGroups[5002].ToList();

        game.Do(() => pieces.Equip(epics[0], null));
        game.Do(() => pieces.UpGrade(epics[1], null));
        game.Do(() => pieces.FastUpGrade(epics[0], null));
        // The first advance uses up epics[1], so nothing after this line may refer to that piece.
        // The second pays with the unit of 2010 instead.
        game.Do(() => pieces.Advance(epics[0], [epics[1]], [], null));
        game.Do(() => pieces.Advance(epics[2], [], new() { [2010] = 1 }, null));
        // Both pieces were advanced above, which gives the step back and the decompose something
        // to undo.
        game.Do(() => pieces.Retrogress(epics[0], null));
        game.Do(() => ServerHelper.decomposeEquip(epics[2].SaveData.Identify));
        game.Do(() => pieces.QuickAdvance(null));
        game.Do(() => pieces.Unload(EquipPart.Ring, null));
        // Talents are learned in order, so the next one is found from the index of the last one
        // learned.
        game.Do(() => Player.BuyTalent(Row<TalentConfig>(Player.NormalTalentIndex + 1), null));
    }

    public static void ShopAndGifts(HeadlessGame game)
    {
        var shop = ShopServices.Instance;

        // Only the weapon slot is given a wish, so the request also covers a list that is not
        // full.
        game.Do(() =>
            shop.SaveEquipWishID(
                new Dictionary<EquipPart, EquipConfig?> { [EquipPart.Weapon] = Row<EquipConfig>(5001) }
            )
        );
        // Two different daily items are bought, one for an advertisement and one for resources, so
        // neither purchase uses up the other's limit.
        game.Do(() => ServerHelper.buyShop(shop.GetSellItems(ShopModelType.DailyShop)[0], BuyShopType.IsAD, 1));
        game.Do(() => ServerHelper.buyShop(shop.GetSellItems(ShopModelType.DailyShop)[1], BuyShopType.UseResource, 1));
        game.Do(() => ServerHelper.buyGift((int)BuyShopType.IsAD, 101, null));
        game.Do(() => ServerHelper.buyOptionalShopItem(Offers.OptionalGiftMegs[0], BuyShopType.IsAD));
        game.Do(() => ServerHelper.CarnivalRechargeItem(CarnivalService.Instance.ItemInfoLst[^1].shopId, 2));
        game.Do(() => ServerHelper.buyShop(shop.GetSellItems(ShopModelType.BoxTime)[0], BuyShopType.UseResource, 10));
    }

    public static void PaymentsAndThePass(HeadlessGame game)
    {
        void Buy(int payId, Action askForGoods, string? product = null) => Pay(game, payId, askForGoods, product);
        var crate = Offers.GetOperationGiftMeg()[0];
        var carnivalGift = Row<PopGiftConfig>(CarnivalService.Instance.CarnConfig!.PopGiftId[0]);
        // The gift has to be triggered before the next line, which takes the first pop-up offer
        // from the list.
        game.Do(() => ServerHelper.triggerTimeGift(PopGiftType.BattleOver));
        var popUp = TimeOperateGiftServices.Instance.GetPopGiftModelData()[0];

        Buy(
            Row<ShopItemConfig>(1000).PayID,
            () => ServerHelper.buyShop(Row<ShopItemConfig>(1000), BuyShopType.IsPay, 1)
        );
        Buy(Offers.SavingPot!.PayID, () => ServerHelper.getSavingPot());
        Buy(Row<GradeChapterAwardConfig>(1).PayID, () => ServerHelper.buyGradeChapter());
        Buy(BattlePassServices.Instance.Config.PayID, () => ServerHelper.openSeniorWar(""));
        Buy(carnivalGift.PayID, () => ServerHelper.CarnivalGiftItem(carnivalGift.Id));
        Buy(popUp.payId, () => ServerHelper.buyOperateGift(popUp));
        // This crate is bought by its product name, so the pay id is 0 and the name goes along as
        // the third argument.
        Buy(0, () => ServerHelper.buyTimeLimitGift(crate), crate.payId);
        // The claims come after the payments, so that those which depend on a purchase find it
        // recorded.
        game.Do(() => ServerHelper.receivePayAward(null, 1, 2));
        game.Do(() => ServerHelper.receiveGradeChapterAward(null, 1));
        game.Do(() => ServerHelper.receiveRechargeLogin(2, 0));
        game.Do(() => ServerHelper.levelUpByDiamond());
        game.Do(() => ServerHelper.getWarAwards(2, 2));
    }

    public static void TasksMailAndEarnings(HeadlessGame game)
    {
        var tasks = TaskService.Instance;

        game.Do(() => tasks.GetTaskAward(tasks.DailyTask[0], null));
        game.Do(() => ServerHelper.mailAward([MailServices.Instance.Mails[0].id]));
        game.Do(() => ServerHelper.buyEnergy(isBuy: true));
        game.Do(() => ServerHelper.getEarning(OffLineTargetType.Gou, isFast: true, isAD: false));
        game.Do(() => ServerHelper.getShareAward(0));
    }

    public static void LettersEnergyAndCashPacks(HeadlessGame game)
    {
        var pack = Row<GiftConfig>(102);
        // Find returns null when there is no such gift, and the first use of the result would then
        // fail.
        var custom = Offers.OptionalGiftMegs.Find(gift => gift.configId == 2)!;

        // First throws when no unread letter is left, so this needs a mailbox that has not been
        // read through.
        game.Do(() => ServerHelper.readMail([MailServices.Instance.Mails.First(mail => !mail.IsRead).id]));
        // The battle start comes first because it spends energy. The half hour then leaves time
        // for some of it to return before the update is asked for.
        game.Do(() => ServerHelper.startFight(10014, false, false));
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Do(() => ServerHelper.updateEnergy());
        Pay(game, pack.PayID, () => ServerHelper.buyGift((int)BuyShopType.IsPay, pack.Id, null));
        Pay(game, custom.Config.PayID, () => ServerHelper.buyOptionalShopItem(custom, BuyShopType.IsPay));
    }

    public static void NextDay(HeadlessGame game)
    {
        game.Clock.Advance(TimeSpan.FromDays(1));
        // Moving the clock does not change the player's data by itself. The game runs until the
        // second sign-in is counted, and only then can the daily values be checked.
        game.RunUntil(() => Player.SigninCount == 2);

        // The quick collections used the day before are counted from zero again.
        Assert.Equal(0, Player.UseOffLineCount);
        // The new day leaves the offline clock where the last collection set it.
        Assert.True(Player.GetOffLineRevenueTime(OffLineTargetType.Gou) >= TimeSpan.FromDays(1));
        Assert.Equal(2, TaskService.Instance.GetTaskLstByType(TaskType.DailyLogin).Max(task => task.Value));
        game.Do(ServerHelper.getNewMail);
        // This is the ordinary collection, neither fast nor for an advertisement, and it draws on
        // the day that has just built up.
        game.Do(() => ServerHelper.getEarning(OffLineTargetType.Gou, isFast: false, isAD: false));
    }

    public static void ChallengeRankAndTower(HeadlessGame game)
    {
        var challenge = ActivityServices.Instance.GetActivity(ActivityType.Challenge).Config;
        var rank = ActivityServices.Instance.GetActivity(ActivityType.Rank).Config;
        // The report is sent from the callback of the start request, so the activity is never
        // ended before its start has been answered.
        void Play(ActivityConfig activity, EndActivityDataBase report) =>
            game.Do(() =>
                ServerHelper.startChallengeDay(
                    activity,
                    null,
                    false,
                    _ => ServerHelper.endChallengeDay(report, activity, null, null)
                )
            );

        // The difficulty is chosen before the challenge is played, so the battle and its award
        // rest on that choice.
        game.Do(() => ServerHelper.changeDifficult(Player.CanSelectChallengeMeg[0].Challenge));
        game.Do(() => ServerHelper.buyChallengeTime(challenge.Id));
        Play(
            challenge,
            new EndActivity_DailyChallenge
            {
                configId = challenge.Id,
                fightResult = 1,
                maxLevel = 99,
            }
        );
        game.Do(() => ServerHelper.getChallengeAward(0));
        Play(rank, new EndActivity_Rank { configId = rank.Id, damage = 5000 });
        // The award is claimed from within the answer to the ranking request, so the ranking is
        // there first.
        game.Do(() => ServerHelper.getRankScene(() => ServerHelper.getRankAward(RankGradeType.T1)));
        game.Do(() => ServerHelper.clearanceTower([PagodaServices.Instance.UnLockSkills[0]]));
        game.Do(() => ServerHelper.buyTrialShop(Player.PagodaShopMegs[0].Config));
        game.Do(() => ServerHelper.handleRefresh());
        // The reset comes last, so the clearance, the trial shop and its refresh still act on the
        // tower as it was climbed.
        game.Do(() => ServerHelper.resetTower());
    }

    /// <summary>Pays through the simulated store, and then asks the server for the goods.</summary>
    static void Pay(HeadlessGame game, int payId, Action askForGoods, string? product = null) =>
        game.Do(() =>
        {
            // The goods are asked for in the callback of the payment, which waits for the press on
            // the store's confirm button below. Both steps share one Do, since the payment cannot
            // finish without that press.
            SDKHelper.Instance.Pay(payId, _ => askForGoods(), product);
            game.Click("Plugin_Purchase/Btn_Confirm");
        });

    static T Row<T>(int id)
        where T : IConfig, new() => ConfigService.sharedInstance.Require<T>(id);
}
