namespace Caromancer.Game;

/// <summary>The packs that are sold during a carnival.</summary>
public sealed class UISeasonGiftController : BaseUi, IUpdateTime, IAutoClose
{
    public bool AutoCloseState => !TimeHelper.FutureTimeInterval(EndTime);

    static CarnivalService Carnival => CarnivalService.Instance;
    static long EndTime => Carnival.CarnivalInfo.carnivalGiftEndTime;

    public void UpdateTime() =>
        Content.Get<Label>("Text_Time").Text = TimeHelper.GetFutureTimeText(EndTime, UITextTimeType.T0);

    public override void UpdatePanel(bool isOpen)
    {
        if (Carnival.CarnConfig is not { } carnival)
            return;
        Content.Get<Label>("Text_Title_1").TextId = carnival.Name;
        var list = Content.Get<ListView>("List_Gift");
        list.ItemRenderer = (index, item) => ((CarnivalGiftItem)item).Init(carnival.PopGiftId[index], OnBought);
        list.Count = carnival.PopGiftId.Count;
    }

    void OnBought()
    {
        Carnival.UpdateShopInfo();
        UpdatePanel(false);
    }
}
