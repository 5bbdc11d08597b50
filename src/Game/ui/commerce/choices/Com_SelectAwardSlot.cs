namespace Caromancer.Game;

/// <summary>One reward of a pack. Where there are several candidates, a click lets the player choose.</summary>
public sealed class Com_SelectAwardSlot : Btn_ItemContainer
{
    /// <summary>The page of a slot that shows a reward; those before it are the looks of an empty one.</summary>
    public const int FilledPage = 2;

    const int ChooseFirstText = 302101;
    const int SlotsWithWideFirst = 3;

    readonly Container view;
    SaveGiftSelectType kind;
    int giftId;
    int uiSlotIndex;

    Com_SelectAwardSlot(Container view)
        : base(view.Get<Container>("Btn_Item"))
    {
        this.view = view;
        view.TouchBegan.Set(TouchBegin);
        view.Clicked.Set(OnClickMy);
    }

    public GiftSelectSlotMeg Record { get; private set; } = null!;

    /// <summary>Shows a pack's slots in a list.</summary>
    /// <param name="widths">Of the first of exactly three slots, and of any other; by default the layout's.</param>
    public static void Fill(
        ListView list,
        SaveGiftSelectType kind,
        int giftId,
        List<GiftSelectSlotMeg> slots,
        (float Wide, float Plain)? widths = null
    )
    {
        list.ItemRenderer = (index, item) =>
        {
            if (widths is var (wide, plain))
                item.Width = index == 0 && slots.Count == SlotsWithWideFirst ? wide : plain;
            var slot = UIHelper.GetGListChild(item, view => new Com_SelectAwardSlot(view));
            (slot.kind, slot.giftId, slot.uiSlotIndex, slot.Record) = (kind, giftId, index, slots[index]);
            slot.Update();
        };
        list.Count = slots.Count;
    }

    /// <summary>Whether a pack may be bought; if a choice is still open, tells the player so.</summary>
    public static bool CheckChosen(bool selectOver)
    {
        if (!selectOver)
            UIServices.Instance.ShowToast(ChooseFirstText);
        return selectOver;
    }

    /// <param name="value">The candidate, from 1.</param>
    public void SetSelect(int value)
    {
        if (kind == SaveGiftSelectType.OptionalGift)
            PlayerDataServices.Instance.SetOptionalGiftItem(giftId, Record.index, value);
        else
            ServerHelper.saveGiftSelect(kind, giftId, uiSlotIndex, value);
        Record.select = value;
        Update();
    }

    public override void OnClickMy(UiEvent e)
    {
        if (!Record.IsCanSelect)
        {
            base.OnClickMy(e);
            return;
        }

        e.Stop();
        UIServices.Instance.TipsUI.HideTip();
        UIServices.Instance.OpenSpecialActivityUI(
            UiEnum.Panel_GiftAwardSelect,
            UiLayer.Middle,
            animation: WindowAnimationType.Scale,
            values: [this]
        );
    }

    void Update()
    {
        view.GetController("BG_State").Page = Record.IsSettled ? FilledPage : Record.bgState;
        view.GetController("CanChange").IsOn = Record.IsCanSelect;
        if (Record.IsSettled)
            SetData(Record.IsCanSelect ? Record.SelectItemData : Record.DefaultItemData);
    }
}
