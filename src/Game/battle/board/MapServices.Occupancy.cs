/*
 * Records for the board's cells whether each is taken and by whom. Occupants write to MapInfos
 * through MapCell.SetMapInfo, reservations through SetPosOcupied, and the searches here read it.
 * ClearMapInfos must run first: it creates the keys, and SetMapInfo ignores a position without
 * one, so the set of cells stays fixed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

// Who stands where. The occupants keep these records current themselves.
public sealed partial class MapServices
{
    public Dictionary<BoardPos, Cell> MapInfos { get; } = [];

    public bool IsPosInMap(BoardPos pos) => MapInfos.ContainsKey(pos);

    public void SetMapInfo(Cell cell)
    {
        if (IsPosInMap(cell.Pos))
            MapInfos[cell.Pos] = cell;
    }

    public void ClearMapInfos()
    {
        foreach (var pos in BasePosLst)
            MapInfos[pos] = new Cell(pos, false);
    }

    public bool IsPosHasBeenOccupy(BoardPos pos)
    {
        if (MapInfos.TryGetValue(pos, out var cell))
            return cell.Occupy;
        // A position off the board counts as free, so callers must keep within it themselves.
        LogHelper.LogError($"地图上不包含改点：{pos}");
        return false;
    }

    public bool IsPosHasObstacle(BoardPos pos) =>
        MapInfos.GetValueOrDefault(pos) is { Occupy: true, CellObj: Obstacle };

    /// <summary>
    /// Anything on a born position counts, be it a monster, a pick-up or a reservation.
    /// </summary>
    public bool IsBronRowHaveMonster() => BaseBronPosLst.Exists(IsPosHasBeenOccupy);

    /// <summary>Reserves a random free cell that lies on neither the attack row nor the born row.</summary>
    public bool TryGetNullPos(out BoardPos pos) =>
        TryReserve(
            BaseCellType.Base,
            GetCurUsablePosLst(BaseCellType.Base).FindAll(free => free.Y is not (AtkRow or BornRow)),
            out pos
        );

    public bool TryGetCellObj<T>(BoardPos pos, [NotNullWhen(true)] out T? obj)
        where T : MapCell
    {
        // A reserved cell has no occupant, and one still being born is inactive, so neither is
        // found.
        obj = MapInfos.GetValueOrDefault(pos) is { Occupy: true, CellObj: T { IsActive: true } occupant }
            ? occupant
            : null;
        return obj is not null;
    }

    public List<T> GetRowCells<T>(BoardPos pos)
        where T : CellBase => VisibleOccupants<T>(MonColLst.Select(x => pos with { X = x }));

    public List<T> GetColCells<T>(BoardPos pos)
        where T : CellBase => VisibleOccupants<T>(MonRowLst.Select(y => pos with { Y = y }));

    /// <summary>The occupants that touch a monster, corners included, and last the monster itself.</summary>
    public List<T> GetRoundMonster<T>(CellBase monster)
        where T : CellBase
    {
        var own = GetChildsPos(monster.BaseType, monster.Pos);
        // The 3 by 3 footprint round each own cell supplies the neighbours: a one-cell monster at
        // (5, 5) gets the 8 cells around it.
        var around = VisibleOccupants<T>(
            own.SelectMany(cell => GetChildsPos(BaseCellType.SuperBoss, cell)).Except(own)
        );
        if (monster is T self)
            around.Add(self);
        return around;
    }

    List<T> VisibleOccupants<T>(IEnumerable<BoardPos> cells)
        where T : CellBase
    {
        List<T> found = [];
        // A large occupant is recorded in several cells, so Contains keeps it from being listed
        // twice.
        foreach (var cell in cells)
            if (TryGetCellObj<T>(cell, out var occupant) && !occupant.IsHideStatus() && !found.Contains(occupant))
                found.Add(occupant);
        return found;
    }
}
