namespace Caromancer.Game;

/// <summary>An item cell inside a wrapper that has its own "showMask", and that can hold an owned piece.</summary>
public class Com_ItemBase : Com_GameItemBase
{
    public Com_ItemBase(Container wrapper)
        : base(wrapper.Get<Container>("Com_GameItemBase")) => showMask = wrapper.GetController("showMask");

    public Equip? Equip { get; private set; }

    public virtual Com_ItemBase SetData(Equip piece)
    {
        Equip = piece;
        SetData(piece.Config.Id, piece.SaveData.EquipQuality, 0);
        return this;
    }

    public void SetData(ItemConfig item) => SetData(item.Id, (int)item.Quality, 0);

    public void SetData(EquipConfigMeg piece) => SetData(piece.Config.Id, piece.EquipQuality, 0);

    public virtual void Show(bool shown) { }

    public void ClearData() => (Equip, EquipConfig) = (null, null);
}

/// <summary>The standard reward cell: a button whose loader "Container" scales the cell to its size.</summary>
public class Btn_ItemContainer : Com_ItemBase
{
    public const string URL = "ui://mt02cqvylyyw49";

    public Btn_ItemContainer(Container button)
        : base(button.Get<Loader>("Container").Content!)
    {
        Btn = button;
        button.TouchBegan.Set(TouchBegin);
        button.Clicked.Set(OnClickMy);
    }

    public Container Btn { get; }

    /// <summary>The cell kept with a list's item or a layout's child.</summary>
    public static Btn_ItemContainer Of(Container button) =>
        UIHelper.GetGListChild(button, view => new Btn_ItemContainer(view));

    /// <summary>Lets its goods fly to their counter, if they are of a kind that does.</summary>
    public void FlyToCounter()
    {
        if (ItemConfig is { } goods && ItemServices.Instance.CanFlyItem(goods.Id, Quality))
            UIServices.Instance.OpenFlyItem(goods, Btn.CentreInRoot, Number);
    }

    public override void SetSize(float size) => Btn.Size = new(size);

    public override void Show(bool shown) => Btn.Alpha = shown ? 1 : 0;
}
