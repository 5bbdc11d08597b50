/*
 * Ends a battle in timed stages: after a pause a won battle gathers its drops while any other
 * skips that, and after a second pause the result is reported once. IsDone returns false on every
 * path, so this state doesn't move on by itself.
 */
namespace Caromancer.Game;

/// <summary>The battle is decided: a winner collects what still lies about, and the result is reported.</summary>
public sealed class GameOver() : BattleFsmState(FlowType.GameOver)
{
    const float PickDelay = 0.5f;
    const float ReportDelay = 0.5f;

    bool isPickComplete;
    bool isReported;
    float sincePick;

    bool IsWon => Battle.GameStatus == GameStatus.Success;

    protected override void Enter()
    {
        (isPickComplete, isReported, sincePick) = (false, false, 0);
        if (IsWon)
            Monsters.AllMonsterDead();
    }

    protected override bool IsDone(float seconds)
    {
        if (TimeInState < PickDelay || isReported)
            return false;
        if (!isPickComplete)
        {
            isPickComplete = !IsWon || Collect();
            return false;
        }
        // Counted only from the frame after the picking has ended, so the delay separates the last
        // drop from the report.
        sincePick += seconds;
        isReported = sincePick >= ReportDelay;
        if (isReported)
            Battle.OnBattleOver();
        return false;
    }

    protected override FlowType GetNextFlowType() => FlowType.None;

    static bool Collect()
    {
        if (Monsters.IsPickUpComplete(true, out var lying))
            return true;
        if (lying is DropState.Idle or DropState.None)
            DropService.Instance.PickUpDrops();
        return false;
    }
}
