/*
 * Keeps the device's running counts and passes control to TellmarAnalysis when a login or a minute
 * of play is due. Init updates the stored counts, sends the login and then starts a timer that
 * drives CountSecond. IsTrack and AddCusHis share a stored history in which a key's presence marks
 * an event as done.
 */
using System.Security.Cryptography;
using System.Text;

namespace Caromancer.Game;

/// <summary>What the analytics client counts on the device: starts, days, play time and once-only events.</summary>
public sealed class TellmarAnalysisTool : Singleton<TellmarAnalysisTool>
{
    const int SecondsPerReport = 60;

    /// <summary>
    /// Only the keys matter; the value is always written as 1.
    /// </summary>
    readonly LocalDataDic<string, int> history = new(PlayerDataKey.TellmarCustomEventHis, [], LocalDataType.Player);
    int unreportedSeconds;

    public LocalDataInt InstallTime { get; } = new(PlayerDataKey.InstallTime, LocalDataType.System, 0);
    public LocalDataInt LoginDayCount { get; } = new(PlayerDataKey.LoginDayCount, LocalDataType.System, 0);
    public LocalDataInt LoginTimeCount { get; } = new(PlayerDataKey.LoginTimeCount, LocalDataType.System, 0);
    public LocalDataInt LastLoginDay { get; } = new(PlayerDataKey.LastLoginDay, LocalDataType.System, 0);
    public LocalDataDouble TotalPlayedTime { get; } = new(PlayerDataKey.TotalPlayedTime, LocalDataType.System, 0);

    public static string GetMD5(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public void Init()
    {
        // The counts are updated before SendLogin, so whatever it reads of them already includes
        // this start.
        var today = TimeHelper.ClintNow();
        LoginTimeCount.Value++;
        if (InstallTime.Value == 0)
            InstallTime.Value = today;
        if (LastLoginDay.Value < today)
            LoginDayCount.Value++;
        LastLoginDay.Value = today;
        TellmarAnalysis.Instance.SendLogin();
        TimerService.Instance.Increase(0, 1, CountSecond);
    }

    public bool IsTrack(string id) => history.Value.ContainsKey(id);

    public void AddCusHis(string id)
    {
        // Assigning a new dictionary runs the setter of Value, which a change inside the old one
        // would not. Adding a known id leaves the content the same.
        history.Value = new(history.Value) { [id] = 1 };
        DataSaveHelper.SaveData(LocalDataType.Player);
    }

    bool CountSecond()
    {
        // Calls 1 to 59 stop here; the 60th resets the counter and adds 60 to the total. A
        // remainder below 60 lives only in memory.
        if (++unreportedSeconds < SecondsPerReport)
            return false;

        unreportedSeconds = 0;
        TotalPlayedTime.Value += SecondsPerReport;
        TellmarAnalysis.Instance.SendGameTime();
        return false;
    }
}
