/*
 * Runs a countdown in which the player may revive the hero or let the battle be lost. Both ways of
 * reviving stop the countdown, wait for the server's reply and end in Revive; running out of time
 * or closing ends in GiveUp. The clock belongs to one opening and is ended whenever the panel
 * closes.
 */
namespace Caromancer.Game;

/// <summary>Offers for five seconds to bring the fallen hero back, for gems or an advertisement.</summary>
public sealed class UIReviveController : BaseUi
{
    const string ReviveAdScene = "Resurgence_AD";
    const int ReviveText = 130153;
    const int TickSound = 11023;
    const int OfferSeconds = 5;
    const int GemPrice = 100;
    const int GemReviveBuff = 4001;
    const int ByGems = 0;
    const int ByAd = 1;
    const int GemHealthPercent = 100;
    const int AdHealthPercent = 50;

    Btn_AD btn_AdRevive = null!;
    Clock clock = null!;

    static Hero MyHero => HeroServices.Instance.GetMyHero();

    Transition Drain => Content.GetTransition("Drain");

    protected override void GetAllComponent()
    {
        OnClick("Btn_Revive", ReviveForGems).Get<Label>("amount").Text = $"{GemPrice}";
        btn_AdRevive = new Btn_AD(
            Content.Get<Container>("Btn_AdRevive"),
            OnAdOver,
            () =>
            {
                StopCountdown();
                return true;
            }
        );
    }

    protected override void OpenPanel_Derive()
    {
        clock = TimerService.Instance.Decrease(OfferSeconds, GiveUp, onTimer: Tick);
        ShowTime();
        Drain.Play();
        btn_AdRevive.SetData(ReviveAdScene, 1, 1, ReviveText);
    }

    /// <summary>
    /// Without this the clock could still reach GiveUp after the hero has been revived.
    /// </summary>
    protected override void DoClosePanel_Derive() => clock.isTerminate = true;

    // Once the revive has been asked for, its reply would raise the hero in a battle already lost.
    protected override void OnClickBtn_Close()
    {
        if (!NetworkServices.Instance.ContainsSigle("resurgence"))
            GiveUp();
    }

    /// <summary>
    /// Rounds before the cast, which would only cut: 3.98 seconds left shows as 4 and not 3.
    /// </summary>
    void ShowTime() => Content.Get<Label>("Txt_Time").Text = $"{(int)MathF.Round(clock.time)}";

    bool Tick()
    {
        AudioServices.Instance.Play2DSound(TickSound);
        ShowTime();
        return false;
    }

    void StopCountdown()
    {
        clock.Pause();
        Drain.Stop();
    }

    void GiveUp()
    {
        ClosePanel();
        MyHero.SetGameOver();
    }

    void ReviveForGems()
    {
        // Stopped before the gems are checked, so the hero is not lost while the player reads the
        // message that follows.
        StopCountdown();
        if (!PlayerDataServices.Instance.HaveItemNum(GoodsId.Gem, GemPrice))
        {
            UIServices.Instance.ShowNoItem((int)GoodsId.Gem);
            return;
        }
        // The hero rises only in the reply. Here the gems are merely counted, not taken.
        ServerHelper.resurgence(
            ByGems,
            () =>
            {
                Revive(GemHealthPercent);
                // Gems give full health and this buff, an advertisement half the health and no
                // buff. The buff is added after the hero has risen.
                MyHero.BuffState.AddBuff(GemReviveBuff, MyHero);
            }
        );
    }

    void OnAdOver(bool isRewarded)
    {
        // Without a reward nothing is asked of the server, and the panel stays open.
        if (isRewarded)
            ServerHelper.resurgence(ByAd, () => Revive(AdHealthPercent));
    }

    void Revive(int healthPercent)
    {
        ClosePanel();
        MyHero.Resurgence(healthPercent, true);
    }
}
