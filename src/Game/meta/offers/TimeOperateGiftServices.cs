namespace Caromancer.Game;

/// <summary>Mirrors the running pop-up gifts and queues their window for a free moment.</summary>
public sealed class TimeOperateGiftServices : Singleton<TimeOperateGiftServices>
{
    readonly List<PopGiftSignalBase> popGiftSignals =
    [
        new PopGiftSignal_1(),
        new PopGiftSignal_3(),
        new PopGiftSignal_2(),
    ];
    bool isListening;

    /// <summary>The gifts of the server's last report, in its order.</summary>
    public Dictionary<PopGiftType, TimeOperateGift> TimeOperateGifts { get; } = [];

    public PopGiftType DefaultShow => TimeOperateGifts.Keys.FirstOrDefault(PopGiftType.N);
    public bool HaveWaitWebBack => popGiftSignals.Exists(signal => signal.WaitWebBack);
    public bool HavePopGiftModel => TimeOperateGifts.Values.Any(gift => gift.HaveTime);

    /// <summary>Starts watching after a login, or stops on the way back to the login screen.</summary>
    public void SetEvent(bool isAdd)
    {
        if (!isAdd)
            popGiftSignals.ForEach(signal => signal.Cancel());
        if (isAdd != isListening)
            popGiftSignals.ForEach(signal => signal.SetEvent(isAdd));
        isListening = isAdd;
    }

    public void SyncWeb_TimeOperate(IEnumerable<TimeOperateGift>? gifts)
    {
        TimeOperateGifts.Clear();
        foreach (var gift in gifts ?? [])
            TimeOperateGifts[gift.PopGiftType] = gift;
    }

    /// <summary>After a login, offers the gifts that are still running.</summary>
    public void TryOpenTimeOperate_Data()
    {
        popGiftSignals.ForEach(signal => signal.SetSignal_Data());
        TryOpenPopGift(PopGiftType.N);
    }

    public void TryOpenPopGift(PopGiftType kind)
    {
        if (CheckHavePop())
            UIServices.Instance.SetCheckPanel(
                false,
                WaitOpenUIType.PopGift,
                kind == PopGiftType.N ? DefaultShow : kind
            );
    }

    /// <summary>Whether any window is owed; asking settles the debt.</summary>
    public bool CheckHavePop()
    {
        var isOwed = popGiftSignals.Exists(signal => signal.CanShow);
        popGiftSignals.ForEach(signal => signal.CanShow = false);
        return isOwed;
    }

    public List<TimeOperateGift> GetPopGiftModelData() => [.. TimeOperateGifts.Values.Where(gift => gift.HaveTime)];

    /// <summary>The countdown of the gift that ends first.</summary>
    public string GetMinTime() =>
        GetPopGiftModelData().MinBy(gift => gift.endTime) is { } first
            ? TimeHelper.GetFutureTimeText(first.endTime, UITextTimeType.T4)
            : "";
}
