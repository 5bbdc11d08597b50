namespace Caromancer.Game;

/// <summary>Asks the server for the player's energy whenever the next point is due.</summary>
public sealed class EnergyCountServices : Singleton<EnergyCountServices>
{
    const int RecoverTimeConstant = 3;
    const int DefaultRecoverTime = 480;
    const float SendDelay = 0.5f;

    // Every network failure opens an error box, so the next try keeps its distance.
    const int SecondsAfterFailure = 30;

    bool isSendServerData;
    bool isWaitingToSend;
    long quietUntil;

    /// <summary>Seconds for one point of energy.</summary>
    public int RecoverTime { get; private set; }

    /// <summary>The Unix second at which the server grants the next point.</summary>
    public long NextrecoverTime { get; private set; }

    static PlayerDataServices Player => PlayerDataServices.Instance;

    public void Init()
    {
        var text = ConfigService.sharedInstance.Get<Dictconfig>(RecoverTimeConstant)?.value;
        RecoverTime = int.TryParse(text, out var seconds) && seconds != 0 ? seconds : DefaultRecoverTime;
    }

    /// <param name="energy">The amount held; a login, which has set the amount already, passes -1.</param>
    public void ResetRecoverTime(int energy, long nextRecoverTime)
    {
        if (energy < 0)
            OnLogin();
        else
            Player.ForceSetItemNum(GoodsId.Energy, energy);

        NextrecoverTime = nextRecoverTime;
        Rearm();
    }

    public void TryRecoverEnergy()
    {
        isSendServerData = true;
        if (isWaitingToSend)
            return;

        isWaitingToSend = true;
        TimerService.Instance.Decrease(SendDelay, Send, SendDelay, null);
    }

    void OnLogin()
    {
        isSendServerData = false;
        quietUntil = 0;
    }

    void Send()
    {
        isWaitingToSend = false;
        ServerHelper.updateEnergy(
            () => isSendServerData = false,
            (_, _) =>
            {
                isSendServerData = false;
                quietUntil = TimeHelper.ClientNowSeconds() + SecondsAfterFailure;
                Rearm();
            }
        );
    }

    void Rearm()
    {
        TimerService.Instance.OneSecondIncrease -= CheckDue;
        if (Player.NotMaxEnergy())
            TimerService.Instance.OneSecondIncrease += CheckDue;
    }

    void CheckDue()
    {
        if (!TimeHelper.IsGetWebTime || isSendServerData)
            return;
        if (TimeHelper.ClientNowSeconds() >= Math.Max(NextrecoverTime, quietUntil))
            TryRecoverEnergy();
    }
}
