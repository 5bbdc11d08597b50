/*
 * Draws one part's slot and reports clicks on it with itself as argument, so the pool can read
 * EquipPart and later redraw the same slot.
 */
namespace Caromancer.Game;

/// <summary>The wish pool's slot for one part.</summary>
sealed class Com_EquipSlotItem
{
    readonly Container view;
    readonly Btn_ItemContainer cell;

    public Com_EquipSlotItem(Container view, Action<Com_EquipSlotItem> onClickMy)
    {
        this.view = view;
        cell = new Btn_ItemContainer(view.Get<Container>("Com_EquipItem")) { NoClick = true };
        view.Clicked.Add(() => onClickMy(this));
    }

    public EquipPart EquipPart { get; private set; }

    public void SetData(int quality, EquipPart part, EquipConfig? wish)
    {
        EquipPart = part;
        view.GetController("Com_State").IsOn = wish is not null;
        view.Get<Loader>("SlotType").Url = EquipServices.Instance.GetDefaultPartIcon(part);
        // Without a wish the cell keeps its last content; Com_State is off to tell the two cases
        // apart.
        if (wish is not null)
            cell.SetData(new EquipConfigMeg(wish, quality));
    }
}
