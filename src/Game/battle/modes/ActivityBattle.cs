/*
 * Lets an activity play its own chapter's levels while TakeDifficulty borrows drops and base
 * strength from the chapter DifficultyID, and sends the result to the server as an activity
 * report.
 */
namespace Caromancer.Game;

/// <summary>A battle of an activity: its own chapter's levels, at the strength and with the drops of a campaign chapter.</summary>
public abstract class ActivityBattle(BattleType battleType, ActivityType activity) : BattleBase(battleType)
{
    const float Percent = 0.01f;

    protected virtual EndActivityDataBase NewReport() => new EndActivity_Common();

    protected sealed override void OnBattleOver_Derive()
    {
        var config = ActivityServices.Instance.GetActivity(activity).Config;
        var report = Completed(NewReport());
        report.configId = config.Id;
        ServerHelper.endChallengeDay(report, config, OnEndActivityBattleBack, GameOverError);
    }

    protected virtual void OnEndActivityBattleBack(
        List<ItemData> changeItems,
        ServerHelper.EndChallengeDay_RecvData endData
    ) => EndFight_WebBack(changeItems);

    protected void TakeDifficulty(DropSrcType drops)
    {
        DropService.Instance.InitByChapterID(drops, DifficultyID);
        // The row's indexes are percentages, so 150 scales a drop by 1.5; without a row no scale
        // is set here.
        if (ConfigService.sharedInstance.Get<ActivityConfig>(Player.ActivityId.Value) is { } row)
            DropService.Instance.InitDropScale(
                row.ExpIndex * Percent,
                row.GoldIndex * Percent,
                row.EquipIndex * Percent,
                row.PropIndex * Percent,
                row.TurnplateIndex * Percent
            );
        InitMonsterCfgByChapter(DifficultyID);
    }

    void InitMonsterCfgByChapter(int chapterId)
    {
        // Overwrites just the two base values of this battle's chapter. ChapterConfig must already
        // be set both here and in Levels, whose boss ratios are read again below, so this belongs
        // after InitChapterData.
        if (ConfigService.sharedInstance.Get<ChapterConfig>(chapterId) is { } strength)
            (ChapterConfig.BaseHp, ChapterConfig.BaseATK) = (strength.BaseHp, strength.BaseATK);
        else
            LogHelper.LogError($"InitMonsterCfgByChapter maxChapterCfg is null {chapterId}");
        Levels.InitChapterBossHpLst();
    }
}
