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
        OnClick("Btn_Common", Confirm);
    }

    protected override void OpenPanel_Derive()
    {
        foreach (var (item, candidate) in list.Fill(openSlot.GetAwardItemMeg()))
            UIHelper
                .GetGListChild(item, view => new Com_SelectAwardItem(view.Get<Loader>("Container")))
                .SetData(candidate);

        list.SelectedIndex = openSlot.NowSelectIndex - 1;
    }

    void Confirm()
    {
        if (list.SelectedIndex < 0)
            return;

        // If the pack has ended meanwhile, the slot now shows another's reward.
        if (openSlot.Record == record)
            openSlot.SetSelect(openSlot.UISlotIndex, list.SelectedIndex + 1);

        ClosePanel();
    }

    /// <summary>A candidate. Its loader takes clicks only while it is the chosen one, so a second click explains it.</summary>
    sealed class Com_SelectAwardItem : Com_ItemBase
    {
        public Com_SelectAwardItem(Loader container)
            : base(container.Content!) => container.Clicked.Set(OnClickMy);
    }
}
