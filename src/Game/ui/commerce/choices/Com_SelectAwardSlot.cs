namespace Caromancer.Game;

/// <summary>One reward of a pack. Where there are several candidates, a click lets the player choose.</summary>
public abstract class Com_SelectAwardSlot : Btn_ItemContainer
{
    /// <summary>The page of a slot that shows a reward; those before it are the looks of an empty one.</summary>
    public const int FilledPage = 2;

    const int ChooseFirstText = 302101;
    const int SlotsWithWideFirst = 3;

    readonly Container view;

    protected Com_SelectAwardSlot(Container view)
        : base(view.Get<Container>("Btn_Item"))
    {
        this.view = view;
        view.TouchBegan.Set(TouchBegin);
        view.Clicked.Set(OnClickMy);
    }

    public GiftSelectSlotMeg Record { get; private set; } = null!;
    public int GiftId { get; private set; }
    public int UISlotIndex { get; private set; }
    public abstract SaveGiftSelectType SaveGiftSelectType { get; }

    /// <summary>The chosen candidate, from 1; 0 for none.</summary>
    public int NowSelectIndex => Record.select;
    public bool IsSelectSlot => Record.IsCanSelect;

    /// <summary>Of the first of exactly three slots, and of any other; by default the layout's.</summary>
    protected virtual (float Wide, float Plain) Widths => (view.Width, view.Width);

    /// <summary>Shows a pack's slots in a list.</summary>
    public static void Fill(
        ListView list,
        int giftId,
        List<GiftSelectSlotMeg> records,
        Func<Container, Com_SelectAwardSlot> create
    )
    {
        foreach (var (index, (item, record)) in list.Fill(records).Index())
        {
            var slot = UIHelper.GetGListChild(item, create);
            (slot.GiftId, slot.UISlotIndex, slot.Record) = (giftId, index, record);
            item.Width = index == 0 && records.Count == SlotsWithWideFirst ? slot.Widths.Wide : slot.Widths.Plain;
            slot.Update();
        }
    }

    /// <summary>Whether a pack may be bought; if a choice is still open, tells the player so.</summary>
    public static bool CheckChosen(bool selectOver)
    {
        if (!selectOver)
            UIServices.Instance.ShowToast(ChooseFirstText);

        return selectOver;
    }

    public List<ItemData> GetAwardItemMeg() => Record.GetAwardItemMeg();

    /// <param name="value">The candidate, from 1.</param>
    public void SetSelect(int slot, int value)
    {
        SaveSelect(slot, value);
        Record.select = value;
        Update();
    }

    public override void OnClickMy(UiEvent e)
    {
        if (!IsSelectSlot)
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

    protected virtual void SaveSelect(int slot, int value) =>
        ServerHelper.saveGiftSelect(SaveGiftSelectType, GiftId, slot, value);

    void Update()
    {
        view.GetController("CanChange").IsOn = IsSelectSlot;
        if (Record.IsSettled)
            SetHaveSelect(IsSelectSlot ? Record.SelectItemData : Record.DefaultItemData);
        else
            SetNeedSelect(Record.bgState);
    }

    void SetNeedSelect(int ground) => view.GetController("BG_State").Page = ground;

    void SetHaveSelect(ItemData reward)
    {
        view.GetController("BG_State").Page = FilledPage;
        SetData(reward);
    }
}
