/*
 * Tells the server how the battle goes. While it runs, UpdateBattle calls TryFightRecord, which
 * sends a record at random gaps. At the end OnBattleOver settles the chapter and has the mode send
 * its report, whose common fields come from Completed.
 */
namespace Caromancer.Game;

// What the server is told: a record now and then, and the result.
public abstract partial class BattleBase
{
    const int LeastRecordGap = 10;
    const int RecordGapLimit = 30;

    float secondsToRecord = 5;

    public void OnBattleOver()
    {
        // Decide resumes the machine through ChangeState, so it has to be paused again.
        Pause(true);
        if (GameStatus == GameStatus.Success)
            Levels.ChapterVictory();
        else
            Levels.ChapterFailed();
        MapServices.Instance.ClearMapInfos();
        OnBattleOver_Derive();
        EventServices.Broadcast(CustomEventType.BattleOver, GameStatus);
    }

    /// <summary>Sends the result.</summary>
    protected abstract void OnBattleOver_Derive();

    /// <summary>Fills in what every mode's report has.</summary>
    protected T Completed<T>(T report)
        where T : EndFightDataBase
    {
        var drops = new EndFight_AddItem(DropService.Instance.GetRewardLst());
        report.fightResult = GameStatus == GameStatus.Success ? 1 : 0;
        report.drawConfigId = Player.TurnplateAwardID.Value;
        (report.dropGold, report.dropExp, report.dropItems, report.dropEquips) = (
            drops.DropGold,
            drops.DropExp,
            drops.DropItems,
            drops.DropEquips
        );
        report.fightRecord = VerifyRoleData.Create();
        return report;
    }

    protected virtual void EndFight_WebBack(List<ItemData> award)
    {
        BattleScreens.Open(UiEnum.Panel_Settle, UiLayer.Middle, BattleType, award);
        // The save is kept until the server has answered; GameOverError does not clear it.
        RestoreGameService.Instance.ClearSaveData(false);
    }

    protected static void GameOverError(long code, string message) =>
        GameController.Instance.BackMain(MainMenuType.MainBattle);

    void TryFightRecord()
    {
        if ((secondsToRecord -= Time.Delta) > 0)
            return;
        ServerHelper.fightRecord();
        // Gives 10 to 29 seconds, as the upper bound is exclusive. A new battle does not reset the
        // count, so it carries over from the mode's last one.
        secondsToRecord = RandomHelper.RandomNumber(LeastRecordGap, RecordGapLimit);
    }
}
