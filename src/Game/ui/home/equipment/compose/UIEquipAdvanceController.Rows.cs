/*
 * Builds a row for each stone or piece held, then locks, hints and sorts the rows by what is
 * picked as the main piece. InitEquipData starts afresh; Toggle changes the picks and calls
 * Regroup when the main piece changes. The list shows rendererList by index, so a change of order
 * must be followed by a redraw.
 */
namespace Caromancer.Game;

// Everything that could go into a compose, in the order shown, and what the player has picked of it.
public sealed partial class UIEquipAdvanceController
{
    const float CellScale = 0.95f;

    readonly List<RenderObj> rendererList = [];

    // The main piece, then its materials in the order in which they were picked.
    readonly List<RenderObj> consumeEquips = [];

    Equip? Main => consumeEquips.FirstOrDefault()?.Equip;
    /// <summary>
    /// With nothing picked the right side is null and the test is false. A ComposeNum of 2 needs 3
    /// rows, the main piece included.
    /// </summary>
    bool IsComplete => consumeEquips.Count == Main?.QualityConfig.ComposeNum + 1;
    List<Equip> MaterialPieces => [.. consumeEquips.Skip(1).Select(row => row.Equip).OfType<Equip>()];

    static bool Serves(RenderObj row, Equip main) =>
        row.Equip is { } piece
            ? Equipment.AdvEquipmentMats.GetValueOrDefault(main.SaveData.Identify, []).Contains(piece.SaveData.Identify)
            : main.QualityConfig.ComposeReplaceItem.Contains(row.StoneId);

    /// <summary>Lists what the player holds now, with nothing picked.</summary>
    void InitEquipData()
    {
        list.Count = 0;
        consumeEquips.Clear();
        rendererList.ForEach(ReferencePool.Release);
        rendererList.Clear();

        // A stack of 3 stones becomes 3 rows, so that single stones can be picked.
        List<ItemData> stones = [];
        ItemServices.Instance.GetPlayerItem(ShowBagType.AdvanceStone, stones);
        foreach (var unit in stones.SelectMany(stone => Enumerable.Repeat(stone, stone.Num)))
            AddRow(unit);

        Equipment.ReflushAllCanAdvanceEquipments();
        foreach (var piece in Equipment.AllEquips)
            AddRow(piece);

        Regroup();
        RefreshAdvancePreviewView();
    }

    void AddRow(object shown)
    {
        rendererList.Add(ReferencePool.Acquire<RenderObj>());
        rendererList[^1].RefRenderObj = shown;
    }

    /// <summary>Picks a row or puts it back. Putting the main piece back clears all.</summary>
    void Toggle(RenderObj row)
    {
        var mainBefore = Main;
        // Remove itself puts a picked material back; a row that was not picked is added if it is
        // unlocked and there is room.
        if (consumeEquips.FirstOrDefault() == row)
            consumeEquips.Clear();
        else if (!consumeEquips.Remove(row) && !row.IsLock && !IsComplete)
            consumeEquips.Add(row);

        row.IsSelect = consumeEquips.Contains(row);
        // Of the picks, only the main piece affects locks and hints, so a change of materials
        // needs no new sort or jump to the start.
        if (Main == mainBefore)
            list.Refresh();
        else
            Regroup();

        RefreshAdvancePreviewView();
    }

    void Regroup()
    {
        RefreshRenderObjStatus();
        SortRenderObjects();
        list.Count = rendererList.Count;
        list.ScrollToStart();
    }

    void RefreshRenderObjStatus()
    {
        // Picked rows keep their flags, so consumeEquips[0].IsHint still tells whether the main
        // piece was hinted before it was picked.
        foreach (var row in rendererList.Except(consumeEquips))
        {
            row.IsSelect = false;
            if (Main is { } main)
            {
                row.IsLock = !Serves(row, main);
                row.IsHint = !row.IsLock && (row.RType == RenderType.ForgedStone || consumeEquips[0].IsHint);
            }
            else
            {
                // For a stone the left side is null, which differs from 1, so it is locked and
                // can't become the main piece.
                row.IsLock = row.Equip?.QualityConfig.IsCompose != 1;
                row.IsHint = row.Equip is { } piece && Equipment.CanAdvanceEquipments.Contains(piece.SaveData.Identify);
            }
        }
    }

    void SortRenderObjects()
    {
        var comparePieces = Equipment.GetSortComparison(Equipment.GetCurEquipSortType());
        rendererList.Sort(
            (x, y) =>
                Rank(x).CompareTo(Rank(y)) is var order and not 0 ? order
                : x.Equip is null ? 0
                : comparePieces(x.Equip, y.Equip!)
        );

        // False sorts before true, so unlocked rows come first and, among them, hinted ones. Rows
        // that tie here share RType and StoneId, hence the y.Equip! above once x is known to be a
        // piece.
        static (bool, bool, RenderType, int) Rank(RenderObj row) => (row.IsLock, !row.IsHint, row.RType, row.StoneId);
    }

    void EquipRenderer(int index, Container item)
    {
        var (row, cell) = (rendererList[index], Btn_AdvEquip.Of(item));
        item.Scale = new(CellScale);
        cell.SetPieceOrStone(row.RefRenderObj!);
        cell.SetHint(row.IsHint);
        cell.SetCom_State(
            row.IsLock ? ComposeCellState.Locked
            : row.IsSelect ? ComposeCellState.Picked
            : ComposeCellState.Normal
        );
    }
}
