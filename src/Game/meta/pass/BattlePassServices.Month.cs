/*
 * Tracks when the current month ends and which name the pass bears. ReadMonth loads both and then
 * chooses its next trigger: the first web time if none has arrived yet, otherwise a one-second
 * tick. CountDown runs on that tick and calls ReadMonth again once the seconds run out, so the
 * month rolls over during play.
 */
namespace Caromancer.Game;

// The pass takes its name from the month, and ends with it.
public sealed partial class BattlePassServices
{
    long monthLastDayUtc;

    public int CurMonthPassNameID { get; private set; }

    /// <summary>Seconds left in the month.</summary>
    public int LastDaySecends => (int)(monthLastDayUtc - TimeHelper.ClientNowSeconds());

    void ReadMonth()
    {
        monthLastDayUtc = TimeHelper.GetMonthLastDayUtc();
        CurMonthPassNameID = NameOf(TimeHelper.GetCurMonth(true));

        // Both handlers come off before one goes on, so repeated calls leave a single
        // subscription.
        TimeHelper.FirstGetWebTime -= ReadMonth;
        TimerService.Instance.OneSecondIncrease -= CountDown;
        if (TimeHelper.IsGetWebTime)
            TimerService.Instance.OneSecondIncrease += CountDown;
        else
            TimeHelper.FirstGetWebTime += ReadMonth;
    }

    void CountDown()
    {
        if (LastDaySecends <= 0)
            ReadMonth();
    }

    int NameOf(int month)
    {
        if (month <= Config.WarName.Count)
            return Config.WarName[month - 1];

        LogHelper.LogError($"没有获取到战令名字ID{month} ------   the pass has only {Config.WarName.Count} names");
        return Config.WarName[0];
    }
}
