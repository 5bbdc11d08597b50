namespace Caromancer.Game;

/// <summary>Watches for one moment of need and asks the server for the gift that goes with it.</summary>
public abstract class PopGiftSignalBase(PopGiftType kind, int functionId)
{
    public PopGiftType PopGiftType => kind;
    public int FunctionId => functionId;

    /// <summary>The moment has come and the gift's window is owed.</summary>
    public bool CanShow { get; set; }

    /// <summary>A request for the gift is on its way.</summary>
    public bool WaitWebBack { get; private set; }

    bool IsGiftRunning => TimeOperateGiftServices.Instance.TimeOperateGifts.GetValueOrDefault(kind)?.HaveTime == true;

    public abstract void SetEvent(bool isAdd);

    public void SetSignal_Data() => CanShow = IsGiftRunning;

    /// <summary>Forgets a request that will get no reply; waiting for it would hold back every pop-up.</summary>
    public void Cancel() => WaitWebBack = CanShow = false;

    protected void SetSignal()
    {
        CanShow = WaitWebBack || (FunctionServices.Instance.IsFunctionOpen(functionId) && !IsGiftRunning);
        if (CanShow && !WaitWebBack)
            GetPopGift();
    }

    protected void Listen(CustomEventType moment, bool isAdd)
    {
        if (isAdd)
            EventServices.AddListener(moment, SetSignal);
        else
            EventServices.RemoveListener(moment, SetSignal);
    }

    void GetPopGift()
    {
        WaitWebBack = true;
        ServerHelper.triggerTimeGift(kind, GetPopGiftOver, (_, _) => Cancel());
    }

    void GetPopGiftOver()
    {
        WaitWebBack = false;
        var ui = UIServices.Instance;
        if (!IsGiftRunning)
        {
            CanShow = false;
        }
        else if (kind == PopGiftType.UpEquip_NoItem && ui.IsWindowOpen(UiEnum.Panel_Equip))
        {
            ui.OpenPopGift(kind);
            CanShow = false;
            ui.UpdateWindow(UiEnum.Panel_Home);
        }
        else
        {
            TimeOperateGiftServices.Instance.TryOpenPopGift(kind);
        }
    }
}

/// <summary>Fires when the player gains a level.</summary>
public sealed class PopGiftSignal_1() : PopGiftSignalBase(PopGiftType.UpLevel_Player, FeatureId.LevelUpGift)
{
    public override void SetEvent(bool isAdd) => Listen(CustomEventType.UpLevel_Player, isAdd);
}

/// <summary>Fires when levelling a piece lacks gold or material.</summary>
public sealed class PopGiftSignal_2() : PopGiftSignalBase(PopGiftType.UpEquip_NoItem, FeatureId.ShortageGift)
{
    public override void SetEvent(bool isAdd) => Listen(CustomEventType.UpEquip_NoItem, isAdd);
}

/// <summary>Fires when a chapter battle is lost.</summary>
public sealed class PopGiftSignal_3() : PopGiftSignalBase(PopGiftType.BattleOver, FeatureId.DefeatGift)
{
    public override void SetEvent(bool isAdd)
    {
        if (isAdd)
            EventServices.AddListener<GameStatus>(CustomEventType.BattleOver, OnBattleOver);
        else
            EventServices.RemoveListener<GameStatus>(CustomEventType.BattleOver, OnBattleOver);
    }

    void OnBattleOver(GameStatus status)
    {
        if (status == GameStatus.Failure && BattleServices.Instance.NowBattleType == BattleType.Main)
            SetSignal();
    }
}
