/*
 * Sends the requests for challenge days, ranks and other activities, and writes the replies into
 * Player and the services. Where a method takes onComplete, it is called last in the reply
 * handler, so the caller finds the changes made there in place. The start and end of an activity
 * battle are shared by several activity types, which are told apart by ActivityType where only one
 * of them needs a value. Rank damage is only reported, and its reply serves to detect a refusal.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>
    /// The choice is stored only in the reply handler. Player and BattleServices each hold it, so
    /// both must be set together.
    /// </summary>
    public static void changeDifficult(ChallengeDayConfig challenge, Action? onComplete = null) =>
        Send(
            "changeDifficult",
            new ChangeDifficult_SenData { cDayDifficult = (int)challenge.Difficulty },
            () =>
            {
                Player.SelectChallengeDayConfig = challenge;
                BattleServices.Instance.SelectChallengeDayConfig = challenge;
                onComplete?.Invoke();
            }
        );

    public static void buyChallengeTime(int activityId, Action? onComplete = null) =>
        Send<BuyChallengeTime_RecvData>(
            "buyChallengeTime",
            new BuyChallengeTime_SendData { configId = activityId },
            reply =>
            {
                // The remaining count and the spending are applied before the window is updated,
                // so that it draws the new figures.
                Player.SetActivityCanBuyCountCount(activityId, reply.remainCount);
                Apply(reply, MenuSpending);
                UIServices.Instance.UpdateWindow(UiEnum.Panel_Activity);
                onComplete?.Invoke();
            }
        );

    public static void getChallengeAward(int index, Action? onComplete = null) =>
        Send<GetChallengeAward_RecvData>(
            "getChallengeAward",
            new GetChallengeAward_SenData { index = index },
            reply =>
            {
                // The index only goes out with the request; which awards are claimed is taken
                // whole from the reply.
                Player.ChallengeMeg.challengeAward = reply.awardReceive;
                ChangeProps(
                    0,
                    reply.changeResources,
                    reply.dropItems,
                    reply.dropEquips,
                    default,
                    RefreshUIEffectType.JiangLi_Fei,
                    false
                );
                onComplete?.Invoke();
            }
        );

    /// <param name="onComplete">Receives the chapter that sets the battle's difficulty.</param>
    public static void startChallengeDay(
        ActivityConfig activityConfig,
        string? activityInfo,
        bool isRestoreFight,
        Action<int>? onComplete = null
    )
    {
        // The activityInfo text is passed on unchanged and may be null; the tower uses it for a
        // JSON object with its floor and chapter.
        var request = new StartChallengeDay_SendData
        {
            configId = activityConfig.Id,
            isRestoreFight = isRestoreFight,
            activityInfo = activityInfo,
        };
        Send<StartChallengeDay_RecvData>(
            "startChallengeDay",
            request,
            reply =>
            {
                Apply(reply);
                // The count is stored under the id that the reply names, not the one in
                // activityConfig.
                Player.SetActivityJoinCount(reply.configId, reply.count);
                // Only the Challenge type keeps the base chapter, but onComplete receives it for
                // every type.
                if (activityConfig.ActivityType == ActivityType.Challenge)
                    Player.ChallengeMeg.baseChapterId = reply.baseChapterId;
                onComplete?.Invoke(reply.baseChapterId);
            }
        );
    }

    public static void endChallengeDay(
        EndFightDataBase endFightData,
        ActivityConfig config,
        Action<List<ItemData>, EndChallengeDay_RecvData>? onComplete,
        NetworkErrorDelegate? onError
    ) =>
        Send<EndChallengeDay_RecvData>(
            "endChallengeDay",
            endFightData,
            reply =>
            {
                // Stands before the check, so the saved battle is cleared for a refused result
                // too.
                RestoreGameService.Instance.ClearSaveData(false);
                // On a refusal WasAccepted has already told BattleServices. The handler then
                // stops: no level, drop or award is applied, and onComplete isn't called.
                if (!WasAccepted(reply.flag, reply.code))
                    return;

                if (config.ActivityType == ActivityType.Rank)
                    ActivityServices.Instance.NeedRefreshRank = reply.needRefresh;
                if (config.ActivityType == ActivityType.Challenge)
                {
                    Player.ChallengeMeg.maxLevel = reply.challengeMaxLevel;
                    Player.ChallengeMeg.challengeAward = reply.awardReceive;
                }

                // The level is set first because Apply takes the number of levels gained as an
                // argument.
                var levelsGained = Player.SetRoleLevel(reply.level, false);
                // This only sends another request, so the battle pass may still show its old
                // figures when onComplete runs.
                getWarInfo();
                var gained = Apply(reply, levelsGained: levelsGained);
                onComplete?.Invoke(gained, reply);
            },
            onError
        );

    public static void getRankScene(Action? onComplete = null) =>
        Send<getRankScene_RecvData>(
            "getRankScene",
            new OnlyRole_SendData(),
            reply =>
            {
                Apply(reply);
                Player.SycnWed_RankInfo(reply.rankInfo, reply.rankLevelAward);
                onComplete?.Invoke();
            }
        );

    public static void getRankAward(RankGradeType rankGradeType, Action? onComplete = null) =>
        Send<OnlyAward_RecvData>(
            "getRankAward",
            new getRankAward_SendData { levelId = (int)rankGradeType },
            reply =>
            {
                ApplyAndShow(reply);
                // Marks the grade that was asked for, which the handler captured from the call;
                // the reply supplies only the award.
                Player.SetRankGradeAwardState(rankGradeType);
                onComplete?.Invoke();
            }
        );

    public static void recordRankDamage()
    {
        var battle = BattleServices.Instance;
        // The values are read at the moment of the call, so the sample describes the battle as it
        // stands then, with the roll count as its level.
        var sample = new RecordRankDamage_SendData
        {
            ballNum = VerifyRoleData.Create().ballNumber,
            damage = (long)battle.OnBattleData.HarmValue_ToBoss,
            level = battle.RollCount,
        };
        SendBattleSample("recordRankDamage", sample);
    }
}
