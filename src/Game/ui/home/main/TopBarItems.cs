namespace Caromancer.Game;

/// <summary>A slot of the resource bar, which follows the player's count of one kind of goods.</summary>
public abstract class TopBarItemBase(Container view, GoodsId goods)
{
    const float CountUpSeconds = 0.5f;

    public Container Com => view;
    public GoodsId GoodId => goods;

    /// <summary>Where flying goods land, in the root's coordinates.</summary>
    public Vector2 LandingPoint => (view.Find("icon") ?? view).CentreInRoot;

    protected static PlayerDataServices Player => PlayerDataServices.Instance;

    public virtual void AddEvent() => Player.SetItemChangeAction(goods, Refresh);

    public virtual void DelEvent() => Player.RemoveItemChangeAction(goods, Refresh);

    /// <summary>While a gain is still to fly in, the old number stays.</summary>
    public virtual void Refresh()
    {
        if (ItemServices.Instance.CanUseRefreshEffect(goods))
            return;
        // A count-up that ran on would end on a number that is out of date.
        Tween.KillAll(this);
        SetValue(Player.GetItemNum(goods));
    }

    /// <summary>Counts up to what the player holds, from what was held before a gain.</summary>
    public void DoUseRefreshEffect(int gained)
    {
        Tween.KillAll(this);
        var end = Player.GetItemNum(goods);
        var begin = Math.Max(0, end - gained);
        if (begin == end)
            Refresh();
        else
            Tween
                .Between(0f, 1f, CountUpSeconds, share => SetValue(begin + (int)((end - begin) * (double)share)))
                .For(this);
    }

    public void PlayToBig() => view.FindTransition("ToBig")?.Play();

    protected virtual void SetValue(int value) => view.Title = value.ToKMB();
}

/// <summary>A slot that shows a plain count.</summary>
public sealed class TopBarItem(Container view, GoodsId goods) : TopBarItemBase(view, goods);

/// <summary>The player's level, and the way to the next.</summary>
public sealed class ExpBarItem(ProgressBar bar) : TopBarItemBase(bar, GoodsId.EXP)
{
    public override void AddEvent()
    {
        base.AddEvent();
        EventServices.AddListener(CustomEventType.UpLevel_Player, Refresh);
    }

    public override void DelEvent()
    {
        base.DelEvent();
        EventServices.RemoveListener(CustomEventType.UpLevel_Player, Refresh);
    }

    public override void Refresh()
    {
        int level = Player.PlayerLevel.Value;
        bar.Get<Label>("Text_Lv").Text = $"{level}";
        bar.Max = ConfigService.sharedInstance.Require<PlayerExpConfig>(level).NeedExp;
        bar.Value = Player.GetItemNum(GoodId);
    }
}

/// <summary>Energy against its maximum, with the time until the next point.</summary>
public sealed class EnergyItem(Container view) : TopBarItemBase(view, GoodsId.Energy)
{
    readonly Label time = view.Get<Label>("Text_Time");

    public override void Refresh()
    {
        RefreshEnergyValue();
        AddToSecondCall();
        RefreshEnergyTime();
    }

    public void RemoveSecondCall() => TimerService.Instance.OneSecondIncrease -= RefreshEnergyTime;

    protected override void SetValue(int value) => Com.Title = $"{value}/{Player.MaxEnergy}";

    void RefreshEnergyValue() => base.Refresh();

    void AddToSecondCall()
    {
        RemoveSecondCall();
        TimerService.Instance.OneSecondIncrease += RefreshEnergyTime;
    }

    void RefreshEnergyTime()
    {
        if (!Player.NotMaxEnergy())
        {
            RemoveSecondCall();
            RefreshEnergyValue();
            time.Visible = false;
            return;
        }
        var remaining = EnergyCountServices.Instance.NextrecoverTime - TimeHelper.ClientNowSeconds();
        time.Visible = TimeHelper.IsGetWebTime && remaining >= 0;
        if (time.Visible)
            time.Text = TimeHelper.SencondToUI(remaining, UITextTimeType.T5);
    }
}
