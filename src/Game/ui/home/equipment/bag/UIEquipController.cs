namespace Caromancer.Game;

/// <summary>The equipment tab: the hero among its six slots, its attack and HP, and the bag.</summary>
public sealed class UIEquipController : BaseUi
{
    const int FirstSlotHint = 1010;
    const int ComposeHint = 1017;
    const int BagTarget = 1;
    const int WornTarget = 2;

    List<UIEquipped> slots = [];
    EquipBag bag = null!;
    UIhero hero = null!;

    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs switch
        {
            [BagTarget, var index, ..] => bag.List.Items.ElementAtOrDefault(index),
            [WornTarget, ..] => slots.Find(slot => slot.Equip is not null)?.View,
            _ => null,
        };

    protected override void GetAllComponent()
    {
        bag = new EquipBag(Content.Get<ListView>("Com_MyEquipments/List_Equipment"));
        hero = new UIhero(Content.Get<Graph>("Graph_Hero"));
        slots = [.. Content.Get<Container>("List_CurEquip").Children.Select(view => new UIEquipped((Container)view))];
        foreach (var (index, slot) in slots.Index())
        {
            AddHint(new HintController(FirstSlotHint + index, slot.View.GetController("IsHint")));
            OnClick(slot.View, slot.ShowDataWindow);
        }
        OnClick("Btn_Sort", ChangeSort);
        AddHint(new HintController(ComposeHint, OnClick("Btn_Advance", EquipAdvance).GetController("HaveHint")));
    }

    protected override void OpenPanel_Derive()
    {
        foreach (var part in Enum.GetValues<EquipPart>())
            RefreshEquipped(part, isRefreshPro: false);
        bag.Refresh();
        RefreshAttributes();
        hero.Show();
    }

    protected override void AddEvent()
    {
        EventServices.AddListener<EquipPart, bool>(CustomEventType.RefreshEquipped, RefreshEquipped);
        EventServices.AddListener<EquipPart, int>(CustomEventType.ChangeEquipped, hero.ChangeEquip);
        EventServices.AddListener(CustomEventType.RefreshAllEquips, bag.Refresh);
    }

    protected override void DelEvent()
    {
        EventServices.RemoveListener<EquipPart, bool>(CustomEventType.RefreshEquipped, RefreshEquipped);
        EventServices.RemoveListener<EquipPart, int>(CustomEventType.ChangeEquipped, hero.ChangeEquip);
        EventServices.RemoveListener(CustomEventType.RefreshAllEquips, bag.Refresh);
    }

    protected override void DoClosePanel_Derive()
    {
        slots.ForEach(slot => slot.SetData(null));
        bag.Clear();
        hero.Hide();
    }

    static void EquipAdvance() =>
        UIServices.Instance.Open(UiEnum.Panel_EquipAdvance, UiLayer.GuideSpecial, UiPackageEnum.Main);

    void ChangeSort()
    {
        EquipServices.Instance.ChangeSort();
        bag.Rebuild();
    }

    void RefreshEquipped(EquipPart part, bool isRefreshPro)
    {
        slots[(int)part].SetData(EquipServices.Instance.EquipGear[part].Equip);
        if (isRefreshPro)
            RefreshAttributes();
    }

    void RefreshAttributes()
    {
        var attributes = PropertityServices.Instance.MyHeroBaseData;
        Content.Get<Container>("Btn_ATK").Title = $"{(long)attributes.ATK.CurrentVal}";
        Content.Get<Container>("Btn_HP").Title = $"{(long)attributes.HP.CurrentVal}";
    }

    sealed class UIEquipped(Container view)
    {
        readonly Btn_Equip cell = new(view.Get<Container>("Btn_Equip")) { NoClick = true };

        public Container View => view;
        public Equip? Equip => cell.Equip;

        public void SetData(Equip? piece)
        {
            view.GetController("IsEquipped").IsOn = piece is not null;
            if (piece is null)
                cell.ClearData();
            else
                cell.SetData(piece);
        }

        public void ShowDataWindow()
        {
            if (Equip is { } piece)
                UIServices.Instance.OpenEquipData(piece);
        }
    }
}
