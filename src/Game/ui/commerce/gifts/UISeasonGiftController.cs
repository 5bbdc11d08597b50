/*
 * Fills a card for each pack of the current carnival and counts down to the end of the sale, which
 * also decides when the panel closes itself. Without a carnival configuration the title and the
 * cards are left untouched.
 */
namespace Caromancer.Game;

/// <summary>The packs that are sold during a carnival.</summary>
public sealed class UISeasonGiftController : BaseUi, IUpdateTime, IAutoClose
{
    public bool AutoCloseState => !TimeHelper.FutureTimeInterval(EndTime);

    static CarnivalService Carnival => CarnivalService.Instance;
    static long EndTime => Carnival.CarnivalInfo.carnivalGiftEndTime;

    public void UpdateTime() =>
        Content.Get<Label>("Text_Time").Text = TimeHelper.GetFutureTimeText(EndTime, UITextTimeType.T0);

    protected override void SetText()
    {
        if (Carnival.CarnConfig is { } carnival)
            Content.Get<Label>("Com_Title/Text_Title_1").TextId = carnival.Name;
    }

    protected override void OpenPanel_Complete() => FillGifts();

    void FillGifts()
    {
        if (Carnival.CarnConfig is not { } carnival)
            return;
        foreach (var (item, giftId) in Content.Get<ListView>("List_Gift").Fill(carnival.PopGiftId))
            ((CarnivalGiftItem)item).Init(giftId, OnBuyItemEnd);
    }

    void OnBuyItemEnd()
    {
        // Comes before the redraw, in which each card asks the service again how many purchases
        // are left.
        Carnival.UpdateShopInfo();
        FillGifts();
    }
}
