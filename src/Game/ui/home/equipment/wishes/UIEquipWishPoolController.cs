namespace Caromancer.Game;

/// <summary>The wish pool: one ordinary design for each part, which the chests then favour.</summary>
public sealed class UIEquipWishPoolController : BaseUi
{
    static readonly EquipPart[] SlotOrder =
    [
        EquipPart.Weapon,
        EquipPart.Cap,
        EquipPart.Ring,
        EquipPart.Clothes,
        EquipPart.Bracelet,
        EquipPart.Shoe,
    ];

    readonly OrderedDictionary<EquipPart, EquipConfig?> wishes = [];
    List<EquipConfig> candidates = [];
    ListView slots = null!;
    List_Awards picker = null!;

    static EquipServices Equipment => EquipServices.Instance;

    protected override void GetAllComponent()
    {
        slots = Content.Get<ListView>("ListSlot");
        slots.ItemRenderer = RenderSlot;
        slots.ItemClicked.Add(e => ShowPicker(SlotOrder[e.Index]));
        picker = new List_Awards(Content.Get<Container>("Com_WishShowEquip"))
        {
            NoClick = true,
            RenderAward = RenderAward,
        };
        picker.List.ItemClicked.Add(e => OnClickEquip(candidates[e.Index]));
        OnClick("Btn_Save", OnClickBtn_Save);
    }

    protected override void OpenPanel_Derive()
    {
        foreach (var part in SlotOrder)
            wishes[part] = null;
        foreach (var id in ShopServices.Instance.equipWishIDs)
            if (ConfigService.sharedInstance.Get<EquipConfig>(id) is { } design)
                wishes[design.Part] = design;
        slots.Count = SlotOrder.Length;
        HidePicker();
    }

    protected override void OnClickBtn_Close()
    {
        if (ShopServices.Instance.VerifyEquipWishID())
            ClosePanel();
        else
            UIServices.Instance.Pop(UiEnum.Panel_EquipWishQuery, UiLayer.Middle, UiPackageEnum.Store);
    }

    static EquipConfigMeg AsShown(EquipConfig design) =>
        new(design, Equipment.QualityToEquipQuality(Quality.Purple, 0));

    void RenderSlot(int index, Container slot)
    {
        var (part, wish) = wishes.GetAt(index);
        slot.GetController("Com_State").IsOn = wish is not null;
        slot.Get<Loader>("SlotType").Url = Equipment.GetDefaultPartIcon(part);
        if (wish is not null)
            Btn_ItemContainer.Of(slot.Get<Container>("Com_EquipItem")).SetData(AsShown(wish));
    }

    void RenderAward(Btn_ItemContainer cell)
    {
        var isWished = wishes[cell.EquipConfig!.Part] == cell.EquipConfig;
        cell.ShowMask(isWished);
        cell.Btn.GetController("IsWished").IsOn = isWished;
    }

    void ShowPicker(EquipPart part)
    {
        Content.GetController("ComState").IsOn = true;
        candidates = Equipment.GetallEquip_Grade(EquipGrade.Normal, part);
        picker.SetData(candidates.ConvertAll(AsShown));
    }

    void HidePicker()
    {
        Content.GetController("ComState").IsOn = false;
        slots.ClearSelection();
    }

    void OnClickEquip(EquipConfig design)
    {
        wishes[design.Part] = design;
        picker.List.Refresh();
        slots.Refresh();
    }

    void OnClickBtn_Save()
    {
        HidePicker();
        ShopServices.Instance.SaveEquipWishID(wishes);
    }
}
