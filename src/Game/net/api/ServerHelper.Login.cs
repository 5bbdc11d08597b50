/*
 * Logs the player in and spreads the resulting snapshot over the game's services. The snapshot
 * comes from the server or, for the Test connection type, from a profile built in place; both
 * routes meet in ApplyLoginData. That method hands it out in fixed stages, from identity and
 * belongings to progress, shop, offers and activities, then initialises the player's run data and
 * calls onLogged. The server route also renews the token, the role id and the player data instance
 * before the first stage. Linking another account is a separate request that leaves this state
 * alone.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    const int CarnivalGiftGuide = 6;

    /// <summary>
    /// With any other connection type nothing happens and neither callback is called. The Test
    /// route makes no request, so it never uses failed.
    /// </summary>
    public static void login(string account, Action? onLogged, NetworkErrorDelegate? failed)
    {
        if (GameController.Instance.ConnectType == ConnectType.Server)
            InitFromServer(account, onLogged, failed);
        else if (GameController.Instance.ConnectType == ConnectType.Test)
            InitFromTest(onLogged);
    }

    /// <summary>
    /// backAct receives true only for a result of 0. No failure handler is passed along, so a
    /// caller cannot count on backAct being called when the request itself fails.
    /// </summary>
    public static void LinkThridAccount(string newAccountId, Action<bool>? backAct)
    {
        LogHelper.Log($"昵称 {Player.TempUserName} 头像 {Player.TempUserImageUrl}");
        var request = new ThridAccountSendData
        {
            newAccount = newAccountId,
            nick = Base62.Encode(Player.TempUserName),
            head = Base62.Encode(Player.TempUserImageUrl),
        };
        Send<ThridAccountRecvData>("relevanceAccount", request, reply => backAct?.Invoke(reply.result == 0));
    }

    static void InitFromServer(string account, Action? onLogged, NetworkErrorDelegate? onFailed)
    {
        var request = new Login_SendData
        {
            accountId = account,
            nick = Base62.Encode(Player.TempUserName),
            head = Base62.Encode(Player.TempUserImageUrl),
        };
        Send<Login_RecvData>(
            "login",
            request,
            snapshot =>
            {
                // Whatever was sent while the login was under way carries the token that it has just replaced.
                NetworkServices.Instance.Reset();
                // Token and role id are stored before the snapshot is applied, because onLogged
                // runs at the end of that and may send requests of its own.
                cacheToken = snapshot.tokenId;
                cacheRoleId = snapshot.roleId;
                // The player data is recreated before the first write to Player, so the snapshot
                // lands on the new instance and not on the one from an earlier login.
                PlayerDataServices.ReCreateInstance();
                Player.AccountId = snapshot.roleId;
                ApplyLoginData(snapshot, onLogged);
            },
            onFailed
        );
    }

    /// <summary>
    /// Fields left out here keep the defaults of Login_RecvData, roleId among them, so the stages
    /// of ApplyLoginData have to cope with those defaults. A stage that starts reading another
    /// field may need a value for it here too.
    /// </summary>
    static void InitFromTest(Action? onLogged)
    {
        var profile = new Login_RecvData
        {
            heroId = 1000,
            level = 1,
            resources =
            [
                Held(GoodsId.Gem, 998),
                Held(GoodsId.Gold, 9999),
                Held(GoodsId.EXP, 0),
                Held(GoodsId.Energy, 20),
            ],
            items = [Held(GoodsId.BoxKeyNormal, 14), Held(GoodsId.TalentMat, 19)],
            equips =
            [
                new()
                {
                    id = 3,
                    configId = 1001,
                    qualityId = 1,
                    level = 1,
                },
            ],
            wearEquips = new long[6],
            chapterId = 10001,
            chapterAwards = [new() { awardId = 10001, state = true }],
            bigTalentLevelId = 1000,
        };
        ApplyLoginData(profile, onLogged);

        static Item2 Held(GoodsId goods, int count) => new((int)goods, count);
    }

    // The order matters throughout: later services read what earlier ones were given.
    static void ApplyLoginData(Login_RecvData snapshot, Action? onLogged)
    {
        GameController.Instance.ClearPlayerRunData();
        ApplyIdentity(snapshot);
        ApplyBelongings(snapshot);
        ApplyProgress(snapshot);
        ApplyShop(snapshot);
        ApplyOffers(snapshot);
        ApplyActivities(snapshot);

        // Runs after the last stage, so it can build on the level, hero, gear and talents the
        // snapshot has set.
        GameController.Instance.InitPlayerData();
        EnergyCountServices.Instance.ResetRecoverTime(-1, snapshot.nextEnergySeconds);
        onLogged?.Invoke();

        // The gift panel is queued only while the carnival is open and its guide has been
        // completed, so it does not cut in on a player still being guided. Both answers depend on
        // data applied in the stages above.
        if (CarnivalService.Instance.IsOpen && GuideServices.Instance.IsGuideComplete(CarnivalGiftGuide))
            UIServices.Instance.SetCheckPanel(false, WaitOpenUIType.CarnivalGift);
        // Subscribed once the snapshot is in place and onLogged has returned; the handler takes
        // itself off again through the notice it shows.
        NetworkServices.Instance.onNetworkError += OnNetworkError;
    }

    static void ApplyIdentity(Login_RecvData snapshot)
    {
        Player.IsGetCollectAward = snapshot.collectionState == 1;
        SaveMapDataService.Instance.SyncWeb_Data(snapshot.mapData);
        DataSaveHelper.LoadData(LocalDataType.Player);
        // Assigned after LoadData, so the server's role, hero and level replace whatever the local
        // load may have put there.
        Player.RoleId.Value = snapshot.roleId;
        Player.CurUseHeroId.Value = snapshot.heroId;
        Player.PlayerLevel.Value = snapshot.level;
        if (snapshot.levelAward)
            UIServices.Instance.SetCheckPanel(false, WaitOpenUIType.GradeUp);
    }

    static void ApplyBelongings(Login_RecvData snapshot)
    {
        // These are holdings and not gains, so they bypass ChangeProps: no gained list is built
        // and no award window opens.
        foreach (var item in snapshot.resources.Concat(snapshot.items))
            Player.AddNewItem(item.configId, item.count);
        foreach (var piece in snapshot.equips)
            Player.AddEquip(ToEquipSaveData(piece));
        // The worn gear is given as ids, so the pieces must have been added before they can be
        // matched to it.
        Player.SyncWeb_EquipGear(snapshot.wearEquips);
        Shop.SyncWeb_EquipWishIDs(snapshot.wishEquipIds);
    }

    static void ApplyProgress(Login_RecvData snapshot)
    {
        LevelService.Instance.UpdateUnlockChapterData(snapshot.chapterId);
        Player.InitChapterBox(snapshot.chapterAwards);
        CarnivalService.Instance.SyncData(snapshot.carnivalInfo);
        Player.FirtLogin = snapshot.firstLogin;
        Player.DayFirtLogin = snapshot.dayFirstLogin;
        Player.SigninCount = snapshot.loginDays;

        var tasks = TaskService.Instance;
        tasks.SyncWeb_Task(snapshot.tasks, snapshot.taskCollects);
        // Only the first login of a day adds to the daily task; logging in again the same day
        // leaves its count as it was. The addition follows SyncWeb_Task, which would otherwise
        // bring in the server's counts after it.
        if (snapshot.dayFirstLogin)
            tasks.AddTaskValue(TaskType.DailyLogin, 0, 1);
        CheckLoginTask();
        tasks.CheckTaskMaxValue(TaskType.PlayerLevel, 0, snapshot.level);

        Player.NormalTalentIndex.Value = snapshot.smallTalentLevelId;
        Player.HighTalentIndex.Value = snapshot.bigTalentLevelId;
    }

    static void ApplyShop(Login_RecvData snapshot)
    {
        Shop.SyncWeb_BoxTime(snapshot.activityShopGift);
        Shop.SyncWeb_GiftChapter(snapshot.buyChapterShopItems);
        Shop.SyncWeb_BuyGiftTyro(snapshot.buyNewbieShopItems);
        Shop.SyncWeb_Resource(snapshot.buyDiamondShopItems);
        Shop.SyncWeb_GiftDaily(snapshot.buyDayShopItems, true);
        TimeHelper.SetNextRefreshTime(snapshot.nextRefreshTime);
        Shop.SyncWeb_DailyShop(snapshot.nextRefreshTime, snapshot.dailyshop);
        Shop.SyncWeb_BoxGeneral(snapshot.boxInfoS);
        Shop.SyncWeb_AdData(snapshot.shopAdInfos);
        Mailbox.InitMails([.. snapshot.mailList.Select(mail => mail.ToGameMail())]);
        ApplyEnergyRefills(snapshot);
        Player.SyncWeb_OffLine(snapshot.lastEarningTime, snapshot.fastEarningCount);
    }

    static void ApplyOffers(Login_RecvData snapshot)
    {
        Offers.SyncWeb_SavingPot(snapshot.savingPotConfigId, snapshot.savingPotValue);
        Offers.SyncWeb_PayPlan(snapshot.totalRechargeInfo);
        Offers.SyncWeb_GradeChapterAward(snapshot.gradeChapterAwardIds, snapshot.gradeChapterLevel);
        Offers.SyncWeb_OptionalGift(snapshot.optionalShopItemList);
        Offers.SyncWeb_SevenDay(snapshot.task7EndTime);
        Offers.SyncWeb_OperationGift(snapshot.timeLimitGIft);
        Player.SyncWeb_PayInfo(snapshot.totalPayUs, snapshot.totalPayCn);
    }

    static void ApplyActivities(Login_RecvData snapshot)
    {
        ApplyActivityCounters(snapshot);
        // A null list skips both calls, leaving the pop-up gifts as they are. Otherwise the gifts
        // are synced first, since the attempt to open one works from that data.
        if (snapshot.timeOperateGifts is { } popGifts)
        {
            TimeOperateGiftServices.Instance.SyncWeb_TimeOperate(popGifts);
            TimeOperateGiftServices.Instance.TryOpenTimeOperate_Data();
        }
        Player.fightChapterId = snapshot.fightChapterId;
        Player.SyncWeb_Share(snapshot.shareItemList);
        ApplyCustomData(snapshot.data);
        GiftServices.Instance.InitGift(snapshot.giftList);
        RechargeLoginService.Instance.InitData(snapshot.rechargeLogin);
        getWarInfo(snapshot.warItemP, isInGame: false);
        Tower.InitData(snapshot.trailTowerInfo);
        Player.SyncWeb_PagodaShop(snapshot.trialShopList);
    }

    static void ApplyCustomData(string json)
    {
        // With no record, or one that does not parse, Player.CoustomData keeps its present value
        // and Init is not called.
        if (string.IsNullOrEmpty(json))
            return;

        // A damaged record costs the guides and unlock shows already seen, which is better than no login at all.
        if (!ServerReply.TryParse<PlayerCoustomData>(json, out var data))
            return;
        Player.CoustomData = data;
        data.Init();
    }

    /// <summary>
    /// The removal works because converting the same static method to a delegate gives an equal one
    /// each time, so -= finds what += added.
    /// </summary>
    static void OnNetworkError(long code, string error) =>
        ConnectionLostNotice.Show(canStay: true, () => NetworkServices.Instance.onNetworkError -= OnNetworkError);
}
