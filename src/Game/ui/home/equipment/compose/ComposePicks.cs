namespace Caromancer.Game;

/// <summary>A cell of the compose screen's list: an owned piece, or one unit of a stone.</summary>
sealed class RenderObj : IReference
{
    public Equip? Equip { get; set; }
    public int StoneId { get; set; }
    public bool IsHint { get; set; }
    public bool IsLock { get; set; }

    public void Clear() => (Equip, StoneId, IsHint, IsLock) = (null, 0, false, false);

    public void ShowIn(Btn_AdvEquip cell)
    {
        if (Equip is null)
            cell.SetData(StoneId, ItemData.GoodsQuality);
        else
            cell.SetData(Equip);
    }
}

/// <summary>Everything that could go into a compose, in the order shown, and what the player has picked of it.</summary>
sealed class ComposePicks
{
    readonly List<RenderObj> rows = [];
    readonly List<RenderObj> picked = [];

    public IReadOnlyList<RenderObj> Rows => rows;

    /// <summary>The main piece, then its materials in the order in which they were picked.</summary>
    public IReadOnlyList<RenderObj> Picked => picked;

    public Equip? Main => picked.FirstOrDefault()?.Equip;
    public bool IsComplete => picked.Count == Main?.QualityConfig.ComposeNum + 1;
    public List<Equip> MaterialPieces => [.. picked.Skip(1).Select(row => row.Equip).OfType<Equip>()];
    public Dictionary<int, int> Stones => new(picked.Where(row => row.Equip is null).CountBy(row => row.StoneId));

    static EquipServices Equipment => EquipServices.Instance;

    /// <summary>Lists what the player holds now, with nothing picked.</summary>
    public void Rebuild()
    {
        picked.Clear();
        rows.ForEach(ReferencePool.Release);
        rows.Clear();
        List<ItemData> stones = [];
        ItemServices.Instance.GetPlayerItem(ShowBagType.AdvanceStone, stones);
        foreach (var id in stones.SelectMany(stone => Enumerable.Repeat(stone.Id, stone.Num)))
            AddRow().StoneId = id;
        Equipment.ReflushAllCanAdvanceEquipments();
        foreach (var piece in Equipment.AllEquips)
            AddRow().Equip = piece;
        Regroup();
    }

    /// <summary>Picks a row or puts it back. Putting the main piece back clears all.</summary>
    /// <returns>Whether the main piece changed, and with it the order of the rows.</returns>
    public bool Toggle(RenderObj row)
    {
        var mainBefore = Main;
        if (picked.FirstOrDefault() == row)
            picked.Clear();
        else if (!picked.Remove(row) && !row.IsLock && !IsComplete)
            picked.Add(row);
        if (Main == mainBefore)
            return false;
        Regroup();
        return true;
    }

    public void Sort()
    {
        var comparePieces = Equipment.GetSortComparison(Equipment.GetCurEquipSortType());
        rows.Sort(
            (x, y) =>
                Rank(x).CompareTo(Rank(y)) is var order and not 0 ? order
                : x.Equip is null ? 0
                : comparePieces(x.Equip, y.Equip!)
        );

        static (bool, bool, bool, int) Rank(RenderObj row) =>
            (row.IsLock, !row.IsHint, row.Equip is not null, row.StoneId);
    }

    static bool Serves(RenderObj row, Equip main) =>
        row.Equip is { } piece
            ? Equipment.AdvEquipmentMats.GetValueOrDefault(main.SaveData.Identify, []).Contains(piece.SaveData.Identify)
            : main.QualityConfig.ComposeReplaceItem.Contains(row.StoneId);

    RenderObj AddRow()
    {
        rows.Add(ReferencePool.Acquire<RenderObj>());
        return rows[^1];
    }

    void Regroup()
    {
        foreach (var row in rows.Except(picked))
        {
            if (Main is { } main)
            {
                row.IsLock = !Serves(row, main);
                row.IsHint = !row.IsLock && (row.Equip is null || picked[0].IsHint);
            }
            else
            {
                row.IsLock = row.Equip?.QualityConfig.IsCompose != 1;
                row.IsHint = row.Equip is { } piece && Equipment.CanAdvanceEquipments.Contains(piece.SaveData.Identify);
            }
        }
        Sort();
    }
}
