/*
 * UpdatePanel fetches the current gifts and pairs each with a card; UpdateTime moves the
 * countdowns and rebuilds the panel once a gift has run out. When no gift is left, the rebuild
 * closes the panel.
 */
namespace Caromancer.Game;

/// <summary>The packs that are on offer for a short time after a level-up, a shortage or a defeat.</summary>
public sealed class UIPopGiftController : BaseUi, IUpdateTime
{
    const int GiftsWithWideFirst = 3;

    readonly List<Com_TimeOperateGiftItem> cards = [];
    List<TimeOperateGift> showModel = [];

    public override WinType WinType => WinType.Screen;

    public override void UpdatePanel(bool isOpen)
    {
        // Needed on each rebuild: cards[index] below finds the card just added only if the list
        // starts empty.
        cards.Clear();
        showModel = TimeOperateGiftServices.Instance.GetPopGiftModelData();
        foreach (var (index, (item, gift)) in Content.Get<ListView>("ListContent").Fill(showModel).Index())
        {
            cards.Add(UIHelper.GetGListChild(item, view => new Com_TimeOperateGiftItem(view)));
            cards[index].SetData(gift, needMax: index == 0 && showModel.Count == GiftsWithWideFirst);
        }

        if (showModel.Count == 0)
            AutoClose();
    }

    public void UpdateTime()
    {
        cards.ForEach(card => card.UpdateTime());
        if (showModel.Exists(gift => !gift.HaveTime))
            UpdatePanel(false);
    }
}
