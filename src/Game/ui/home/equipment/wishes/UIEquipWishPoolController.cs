/*
 * Keeps a working copy of the wishes in equipWishID, filled from the shop on opening and handed
 * back by the save button. A click on a slot opens the picker for its part; a click on a design
 * there changes the copy and redraws that slot. The close button asks for confirmation when
 * VerifyEquipWishID returns false.
 */
namespace Caromancer.Game;

/// <summary>The wish pool: one ordinary design for each part, which the chests then favour.</summary>
public sealed class UIEquipWishPoolController : BaseUi
{
    const Quality ShowQuality = Quality.Purple;

    static readonly EquipPart[] ShowEquipPart =
    [
        EquipPart.Weapon,
        EquipPart.Cap,
        EquipPart.Ring,
        EquipPart.Clothes,
        EquipPart.Bracelet,
        EquipPart.Shoe,
    ];

    readonly OrderedDictionary<EquipPart, EquipConfig?> equipWishID = [];
    ListView slots = null!;
    Com_WishShowEquip picker = null!;
    Com_EquipSlotItem seleckSlotItem = null!;

    static int ShownStep => EquipServices.Instance.QualityToEquipQuality(ShowQuality, 0);

    protected override void GetAllComponent()
    {
        slots = Content.Get<ListView>("ListSlot");
        slots.ItemRenderer = RenderSlot;
        picker = new Com_WishShowEquip(Content.Get<Container>("Com_WishShowEquip"), OnClickEquip);
        OnClick("Btn_Save", OnClickBtn_Save);
    }

    protected override void OpenPanel_Derive()
    {
        // Gives every part a key in the order of ShowEquipPart, so RenderSlot can use the index: 2
        // is Ring. Later writes replace the value and keep the place. This also drops choices that
        // were not saved.
        foreach (var part in ShowEquipPart)
            equipWishID[part] = null;

        // Ids without a design are skipped, and a later id for the same part wins.
        foreach (var id in ShopServices.Instance.equipWishIDs)
            if (ConfigService.sharedInstance.Get<EquipConfig>(id) is { } design)
                equipWishID[design.Part] = design;

        slots.Count = ShowEquipPart.Length;
        HidePicker();
    }

    protected override void OnClickBtn_Close()
    {
        if (ShopServices.Instance.VerifyEquipWishID())
            ClosePanel();
        else
            UIServices.Instance.Pop(UiEnum.Panel_EquipWishQuery, UiLayer.Middle, UiPackageEnum.Store);
    }

    void RenderSlot(int index, Container item)
    {
        var (part, wish) = equipWishID.GetAt(index);
        UIHelper.GetGListChild(item, view => new Com_EquipSlotItem(view, OnClickSlot)).SetData(ShownStep, part, wish);
    }

    void OnClickSlot(Com_EquipSlotItem slot)
    {
        Content.GetController("ComState").IsOn = true;
        picker.SetData(slot.EquipPart, ShownStep, equipWishID[slot.EquipPart]);
        // OnClickEquip redraws this slot, so one must have been clicked before the picker is used.
        seleckSlotItem = slot;
    }

    void OnClickEquip(EquipConfigMeg wish)
    {
        equipWishID[wish.Config.Part] = wish.Config;
        seleckSlotItem.SetData(wish.EquipQuality, wish.Config.Part, wish.Config);
    }

    void OnClickBtn_Save()
    {
        HidePicker();
        ShopServices.Instance.SaveEquipWishID(equipWishID);
    }

    void HidePicker()
    {
        Content.GetController("ComState").IsOn = false;
        slots.ClearSelection();
    }
}
