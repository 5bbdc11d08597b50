/*
 * Holds the bag half of the equipment screen. BindList connects the virtual list once,
 * FirstSetEquipList refills the two data lists and the count, and the renderers read those lists
 * by index. RefreshEquip adds the return to the remembered scroll offset, whereas a change of sort
 * order rebuilds without it.
 */
namespace Caromancer.Game;

// The grid of the pieces that are not worn, followed by a row of materials on a line of its own.
public sealed partial class UIEquipController
{
    const int ColumnCount = 5;

    readonly List<Equip> equips = [];
    readonly List<ItemData> itemDatas = [];
    ListView list = null!;
    int maxEquipsIndex;
    /// <summary>
    /// A vertical scroll offset, despite the name; ClickEquipList sets it and closing the panel
    /// resets it to 0.
    /// </summary>
    float lastSelectIndex;

    static void UpdateHint(Btn_Equip cell, Equip piece) =>
        cell.IsHint.IsOn = Equipment.IsBetter(Equipment.EquipGear[piece.Config.Part].Equip, piece);

    void BindList()
    {
        list = Content.Get<ListView>("Com_MyEquipments/List_Equipment");
        (list.IsVirtual, list.Columns, list.ItemRenderer) = (true, ColumnCount, EquipItemRenderer);
        list.ItemProvider = index => index < maxEquipsIndex ? Btn_Equip.URL : UIEquipPartGradeMat.URL;
        list.ItemClicked.Add(ClickEquipList);
    }

    /// <summary>Rebuilds the list, and returns to where the player last opened a piece.</summary>
    void RefreshEquip()
    {
        FirstSetEquipList();
        list.ScrollY = lastSelectIndex;
    }

    void FirstSetEquipList()
    {
        EmptyList();
        Equipment.GetAllEquipOutEquipped(equips);
        Equipment.EquipSort(equips);
        ItemServices.Instance.GetPlayerItem(ShowBagType.EquipGradeMat, itemDatas);
        ItemServices.Instance.GetPlayerItem(ShowBagType.AdvanceStone, itemDatas);
        // Index of the material row, a multiple of the column count: 11 pieces give 15, and
        // exactly 10 give 10 with no blanks. Without materials the padding is not needed and the
        // count is that of the pieces.
        maxEquipsIndex = (equips.Count + ColumnCount - 1) / ColumnCount * ColumnCount;
        list.Count = itemDatas.Count > 0 ? maxEquipsIndex + 1 : equips.Count;
    }

    void EmptyList()
    {
        // Must come before the lists are cleared, because the renderers look up their data by
        // index.
        list.Count = 0;
        equips.Clear();
        itemDatas.Clear();
    }

    void EquipItemRenderer(int index, Container item)
    {
        if (item is UIEquipPartGradeMat row)
            row.SetItemRenderer(itemDatas);
        else
            EquipRenderer(index, item);
    }

    void EquipRenderer(int index, Container item)
    {
        var cell = UIHelper.GetGListChild(item, view => new Btn_Equip(view) { NoClick = true });
        cell.Show(index < equips.Count);
        if (equips.ElementAtOrDefault(index) is not { } piece)
            return;

        cell.SetData(piece);
        UpdateHint(cell, piece);
    }

    void ClickEquipList(UiEvent e)
    {
        // Lets through only an item whose Data is an equipment cell that holds a piece, so other
        // clicks leave the remembered offset alone.
        if (e.Item.Data is not Btn_Equip { Equip: { } piece })
            return;

        lastSelectIndex = list.ScrollY;
        UIServices.Instance.OpenEquipData(piece);
    }

    void ChangeSort()
    {
        Equipment.ChangeSort();
        FirstSetEquipList();
    }
}
