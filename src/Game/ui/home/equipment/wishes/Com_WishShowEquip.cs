/*
 * Lists the designs of a part and marks the wished one. The pool calls SetData when a slot is
 * clicked; a click on a design moves the mark and passes the design back through onClickEquipItem.
 */
namespace Caromancer.Game;

/// <summary>The ordinary designs of one part, of which the player picks a wish.</summary>
sealed class Com_WishShowEquip
{
    readonly List_Awards awards;
    readonly Action<EquipConfigMeg> onClickEquipItem;
    List<EquipConfigMeg> allEquip = [];
    EquipConfig? select;

    public Com_WishShowEquip(Container view, Action<EquipConfigMeg> onClickEquipItem)
    {
        this.onClickEquipItem = onClickEquipItem;
        awards = new List_Awards(view) { NoClick = true, RenderAward = RenderAward };
        awards.List.ItemClicked.Add(e => OnClickEquip(allEquip[e.Index]));
    }

    public void SetData(EquipPart part, int quality, EquipConfig? wish)
    {
        var designs = EquipServices.Instance.GetallEquip_Grade(EquipGrade.Normal, part);
        (select, allEquip) = (wish, designs.ConvertAll(design => new EquipConfigMeg(design, quality)));
        // The select field must already be set here, since RenderAward compares each cell with it;
        // a null wish marks none.
        awards.SetData(allEquip);
    }

    void RenderAward(Btn_ItemContainer cell)
    {
        var isWished = cell.EquipConfig == select;
        cell.ShowMask(isWished);
        cell.Btn.GetController("IsWished").IsOn = isWished;
    }

    void OnClickEquip(EquipConfigMeg candidate)
    {
        select = candidate.Config;
        awards.List.Refresh();
        onClickEquipItem(candidate);
    }
}
