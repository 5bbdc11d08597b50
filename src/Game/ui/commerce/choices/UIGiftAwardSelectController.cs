namespace Caromancer.Game;

/// <summary>Lets the player choose the reward of one slot of a pack.</summary>
public sealed class UIGiftAwardSelectController : BaseUi
{
    Com_SelectAwardSlot openSlot = null!;
    GiftSelectSlotMeg record = null!;
    ListView list = null!;

    public override void SetValues(object?[] values)
    {
        openSlot = (Com_SelectAwardSlot)values[0]!;
        record = openSlot.Record;
    }

    protected override void GetAllComponent()
    {
        list = Content.Get<ListView>("ListContent");
        list.ItemRenderer = (index, item) =>
            UIHelper.GetGListChild(item, CreateCell).SetData(record.itemInfo[index].ToItemData());
        OnClick("Btn_Common", Confirm);
    }

    protected override void OpenPanel_Derive() =>
        (list.Count, list.SelectedIndex) = (record.itemInfo.Count, record.select - 1);

    // The loader takes clicks only while its cell is the chosen one, so a second click explains the reward.
    static Com_ItemBase CreateCell(Container view)
    {
        var loader = view.Get<Loader>("Container");
        var cell = new Com_ItemBase(loader.Content!);
        loader.Clicked.Set(cell.OnClickMy);
        return cell;
    }

    void Confirm()
    {
        if (list.SelectedIndex < 0)
            return;
        // If the pack has ended meanwhile, the slot now shows another's reward.
        if (openSlot.Record == record)
            openSlot.SetSelect(list.SelectedIndex + 1);
        ClosePanel();
    }
}
