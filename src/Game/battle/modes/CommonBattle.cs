/*
 * Runs a campaign chapter on the base battle's own states, with the chapter's drops at a scale of
 * 1, and reports the result to the server when it is over.
 */
namespace Caromancer.Game;

/// <summary>A chapter of the campaign.</summary>
public sealed class CommonBattle() : BattleBase(BattleType.Main)
{
    protected override void OnPreStartBattle()
    {
        base.OnPreStartBattle();
        DropService.Instance.InitByChpaterIndex(DropSrcType.Common, ChapterConfig.Index);
        DropService.Instance.InitDropScale(1, 1, 1, 1, 1);
        UIServices.Instance.OpenBattle(0, BattleTipDataType.Level);
    }

    protected override void OnBattleOver_Derive()
    {
        // Winning alone advances the chapter task, but the report below is sent whatever the
        // outcome.
        if (GameStatus == GameStatus.Success)
            TaskService.Instance.CheckTaskMaxValue(TaskType.PassChapter, 0, Player.ChapterIndex.Value);
        ServerHelper.endFight(
            Completed(new EndFight_Common { leveIdx = Levels.Level }),
            EndFight_WebBack,
            GameOverError
        );
    }
}
