/*
 * Runs the equipment screen from opening to closing. GetAllComponent builds the bag, the slots and
 * the hero; opening fills them from the equipment services, and events then refresh single slots,
 * the bag or the hero's clothes. Closing empties the cells and hides the hero. The slots are
 * indexed by the numeric value of EquipPart, so their order in the layout has to match that enum.
 */
namespace Caromancer.Game;

/// <summary>The equipment tab: the hero among its six slots, its attack and HP, and the bag.</summary>
public sealed partial class UIEquipController : BaseUi
{
    const int FirstSlotHint = 1010;
    const int ComposeHint = 1017;
    const int BagTarget = 1;
    const int WornTarget = 2;

    readonly List<UIEquipped> uiEquippeds = [];
    UIhero uIhero = null!;

    static EquipServices Equipment => EquipServices.Instance;

    /// <summary>
    /// The first argument picks the kind of target: [1, 3] gives the fourth item of the bag list,
    /// and [2] the first slot that holds a piece. An index out of range, or any other pattern,
    /// gives null.
    /// </summary>
    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs switch
        {
            [BagTarget, var index, ..] => list.Items.ElementAtOrDefault(index),
            [WornTarget, ..] => uiEquippeds.Find(slot => slot.Equip is not null)?.View,
            _ => null,
        };

    protected override void GetAllComponent()
    {
        AddHint(new HintController(ComposeHint, OnClick("Btn_Advance", EquipAdvance).GetController("HaveHint")));
        OnClick("Btn_Sort", ChangeSort);
        BindList();
        foreach (var (index, view) in Content.Get<Container>("List_CurEquip").Children.Cast<Container>().Index())
        {
            // Hint ids follow the slot order: slot 0 uses 1010, slot 2 uses 1012.
            AddHint(new HintController(FirstSlotHint + index, view.GetController("IsHint")));
            uiEquippeds.Add(new UIEquipped(view, this));
            uiEquippeds[index].Init();
        }

        uIhero = new UIhero(Content.Get<Graph>("Graph_Hero"));
    }

    protected override void OpenPanel_Derive()
    {
        // The attributes are left out for each part and written once below.
        foreach (var part in Enum.GetValues<EquipPart>())
            RefreshEquipped(part, isRefreshPro: false);

        RefreshEquip();
        RefreshAttributes();
        uIhero.SetHeroModel();
    }

    protected override void AddEvent()
    {
        // Needs the hero and slots from GetAllComponent. Each listener added here must be removed
        // in DelEvent with the same signature and target.
        EventServices.AddListener<EquipPart, bool>(CustomEventType.RefreshEquipped, RefreshEquipped);
        EventServices.AddListener<EquipPart, int>(CustomEventType.ChangeEquipped, uIhero.ChangeEquip);
        EventServices.AddListener(CustomEventType.RefreshAllEquips, RefreshEquip);
        uiEquippeds.ForEach(slot => slot.RegisterEvent());
    }

    protected override void DelEvent()
    {
        EventServices.RemoveListener<EquipPart, bool>(CustomEventType.RefreshEquipped, RefreshEquipped);
        EventServices.RemoveListener<EquipPart, int>(CustomEventType.ChangeEquipped, uIhero.ChangeEquip);
        EventServices.RemoveListener(CustomEventType.RefreshAllEquips, RefreshEquip);
        uiEquippeds.ForEach(slot => slot.RemoveEvent());
    }

    protected override void DoClosePanel_Derive()
    {
        uiEquippeds.ForEach(slot => slot.SetData(null));
        EmptyList();
        // Opening scrolls to this offset, so the reset makes the next opening start at the top.
        lastSelectIndex = 0;
        uIhero.Hide();
    }

    static void EquipAdvance() =>
        UIServices.Instance.Open(UiEnum.Panel_EquipAdvance, UiLayer.GuideSpecial, UiPackageEnum.Main);

    void RefreshEquipped(EquipPart part, bool isRefreshPro)
    {
        uiEquippeds[(int)part].SetData(Equipment.EquipGear[part].Equip);
        if (isRefreshPro)
            RefreshAttributes();
    }

    /// <summary>
    /// The casts drop the fraction: an attack of 152.9 is shown as 152.
    /// </summary>
    void RefreshAttributes()
    {
        var attributes = PropertityServices.Instance.MyHeroBaseData;
        Content.Get<Container>("Btn_ATK").Title = $"{(long)attributes.ATK.CurrentVal}";
        Content.Get<Container>("Btn_HP").Title = $"{(long)attributes.HP.CurrentVal}";
    }
}
