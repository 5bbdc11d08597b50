/*
 * Feeds one virtual list with two kinds of cell. Rebuild gathers the pieces and materials and sets
 * the count; the list then asks ItemProvider which cell an index needs and Render to fill it. A
 * click stores the scroll offset, which Refresh restores and Clear resets.
 */
namespace Caromancer.Game;

/// <summary>The grid of the pieces that are not worn, followed by a row of materials on a line of its own.</summary>
sealed class EquipBag
{
    const int Columns = 5;

    readonly List<Equip> pieces = [];
    readonly List<ItemData> materials = [];
    int materialsIndex;
    float savedScroll;

    public EquipBag(ListView list)
    {
        List = list;
        (list.IsVirtual, list.Columns, list.ItemRenderer) = (true, Columns, Render);
        list.ItemProvider = index => index < materialsIndex ? Btn_Equip.URL : UIEquipPartGradeMat.URL;
        list.ItemClicked.Add(ClickEquipList);
    }

    public ListView List { get; }

    static EquipServices Equipment => EquipServices.Instance;

    /// <summary>Rebuilds it, and returns to where the player last opened a piece.</summary>
    public void Refresh()
    {
        Rebuild();
        List.ScrollY = savedScroll;
    }

    public void Rebuild()
    {
        Empty();
        Equipment.GetAllEquipOutEquipped(pieces);
        Equipment.EquipSort(pieces);
        ItemServices.Instance.GetPlayerItem(ShowBagType.EquipGradeMat, materials);
        ItemServices.Instance.GetPlayerItem(ShowBagType.AdvanceStone, materials);
        // Rounds up to whole lines, so the material row starts a line of its own: 7 pieces give (7
        // + 4) / 5 * 5 = 10, leaving indices 7 to 9 as blanks and the row at 10.
        materialsIndex = (pieces.Count + Columns - 1) / Columns * Columns;
        List.Count = materials.Count > 0 ? materialsIndex + 1 : pieces.Count;
    }

    public void Clear()
    {
        Empty();
        savedScroll = 0;
    }

    void Empty()
    {
        // The count goes to zero first, so the list counts no cells whose data is already gone.
        List.Count = 0;
        pieces.Clear();
        materials.Clear();
    }

    void Render(int index, Container item)
    {
        if (item is UIEquipPartGradeMat row)
        {
            row.SetItemRenderer(materials);
            return;
        }
        var cell = UIHelper.GetGListChild(item, view => new Btn_Equip(view) { NoClick = true });
        // Blanks between the last piece and the material row are hidden.
        cell.Show(index < pieces.Count);
        if (pieces.ElementAtOrDefault(index) is not { } piece)
            return;
        cell.SetData(piece);
        cell.IsHint.IsOn = Equipment.IsBetter(Equipment.EquipGear[piece.Config.Part].Equip, piece);
    }

    void ClickEquipList(UiEvent e)
    {
        if (e.Item.Data is not Btn_Equip { Equip: { } piece })
            return;
        savedScroll = List.ScrollY;
        UIServices.Instance.OpenEquipData(piece);
    }
}
