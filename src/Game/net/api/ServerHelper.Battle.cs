/*
 * Starts and ends chapter battles, reports samples of them, and collects the rewards and costs
 * around them. In endFight a result must first pass WasAccepted; only then are the save cleared,
 * chapters and boxes unlocked, the level and drops applied, and fresh battle-pass data requested.
 * Samples go through SendBattleSample, which recordRankDamage also uses, and change nothing unless
 * the server refuses them. The remaining methods apply their reply and then call onComplete.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>
    /// States in Player.ChapterBoxData: endFight sets a box to claimable when the reply lists it,
    /// and chapterAward sets it to claimed.
    /// </summary>
    const int BoxClaimable = 0;
    const int BoxClaimed = 1;

    public static void startFight(
        int chapterId,
        bool isRestoreFight,
        bool isGuide,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    )
    {
        var request = new StartFight_SendData
        {
            chapterId = chapterId,
            isRestoreFight = isRestoreFight,
            isGuide = isGuide,
        };
        Send<StartFight_RecvData>(
            "startFight",
            request,
            reply =>
            {
                Apply(reply);
                onComplete?.Invoke();
            },
            onError
        );
    }

    public static void endFight(
        EndFightDataBase endFightData,
        Action<List<ItemData>>? onComplete,
        NetworkErrorDelegate? onError
    ) =>
        Send<EndFight_RecvData>(
            "endFight",
            endFightData,
            reply =>
            {
                // A refused result returns before anything is changed, so the saved battle stays,
                // and neither callback is called from this handler.
                if (!WasAccepted(reply.flag, reply.code))
                    return;

                RestoreGameService.Instance.ClearSaveData(false);
                if (LevelService.Instance.UpdateUnlockChapterData(reply.chapterId))
                    TrackCustom.GameNewLevelUnlock();
                // Writes through the indexer, so a box that already has an entry is overwritten,
                // where Add would throw.
                foreach (var box in reply.chapterAwardIds)
                    Player.ChapterBoxData[box] = BoxClaimable;

                // Arguments are evaluated before the call, so the new level is already set when
                // Apply starts on the drops. The items it returns are what onComplete receives.
                var gained = Apply(reply, BattleGrant, levelsGained: Player.SetRoleLevel(reply.level, false));
                Offers.SyncWeb_SavingPotValue(reply.savingPotValue);
                Offers.Update_GradeChapterAward();
                // Sends a separate request whose reply comes later, so onComplete can't count on
                // new battle-pass data.
                getWarInfo();
                onComplete?.Invoke(gained);
            },
            onError
        );

    public static void quickFight(ChapterConfig chapter, int fightType, Action? onComplete = null) =>
        Send<QuickFight_RecvData>(
            "quickFight",
            new QuickFight_SendData { chapterId = chapter.Id, fightType = fightType },
            reply =>
            {
                ApplyAndShow(reply, levelsGained: Player.SetRoleLevel(reply.level, false));
                getWarInfo();
                onComplete?.Invoke();
            }
        );

    /// <summary>
    /// VerifyRoleData is created anew for each call, so the record holds the values of that moment.
    /// </summary>
    public static void fightRecord() =>
        SendBattleSample("fightRecord", new FightRecord_SendData { fightRecord = VerifyRoleData.Create() });

    public static void resurgence(int type, Action? onComplete = null) =>
        Send<Resurgence_RecvData>(
            "resurgence",
            new Resurgence_SenData { useType = type, useAdVolume = Player.IsUseGuangGaoJuan },
            reply =>
            {
                Apply(reply, Because(Reason.Battle, ChangeScene.Gameing));
                onComplete?.Invoke();
            }
        );

    public static void chapterAward(int awardId, Action? onComplete = null) =>
        Send<ChapterAward_RecvData>(
            "chapterAward",
            new ChapterAward_SendData { awardId = awardId },
            reply =>
            {
                // Tracking uses the id that was asked for, while the box state below follows the
                // id in the reply.
                TrackCustom.self_chest(awardId);
                Player.ChapterBoxData[reply.awardId] = BoxClaimed;
                ApplyAndShow(reply, MenuReward);
                onComplete?.Invoke();
            }
        );

    public static void receiveLevelAward(Action<List<ItemData>>? onComplete, NetworkErrorDelegate? onError = null) =>
        Send<OnlyAward_RecvData>(
            "receiveLevelAward",
            new OnlyRole_SendData(),
            reply =>
            {
                // The granted items are handed to the caller, which decides how to present them.
                var gained = Apply(reply, Because(Reason.Reward, ChangeScene.GameComplete));
                onComplete?.Invoke(gained);
            },
            onError
        );

    public static void consumeResources(int configID, int consumeNum, Action? onComplete = null) =>
        Send<ConsumeResources_RecvData>(
            "consumeResources",
            new ConsumeResources_SendData { configId = configID, consumeCount = consumeNum },
            reply =>
            {
                // The reply's count is the new total, not the amount spent, so it is set and not
                // subtracted. The change that this call returns is what gets tracked.
                var (_, change) = Player.ForceSetItemNum(reply.configId, reply.count, RefreshUIEffectType.N);
                onComplete?.Invoke();
                TrackCustom.TarckItem(configID, change);
            }
        );

    /// <summary>
    /// WasAccepted is called only for its effect on a refusal; its result is dropped.
    /// </summary>
    static void SendBattleSample(string path, object sample) =>
        Send<fightRecord_RecvData>(path, sample, reply => WasAccepted(reply.flag, reply.code));

    /// <summary>Tells the player when the server has refused a battle.</summary>
    static bool WasAccepted(bool flag, int code)
    {
        // The server's code goes to BattleServices, and the false result tells the caller to stop
        // applying the reply.
        if (!flag)
            BattleServices.Instance.OnVeriftBackError(code);
        return flag;
    }
}
