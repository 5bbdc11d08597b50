/*
 * Finds and reserves room for occupants of four sizes. A position is the centre of a footprint, so
 * it has an odd coordinate where the footprint is one or three cells long and an even one where it
 * is two. Candidates gives a size's centres, IsUsablePosOccupied sifts out the taken ones, and
 * TryReserve draws one and marks its cells. InitBronPosLst must run before the two smaller sizes
 * can be born, as their lists start empty.
 */
namespace Caromancer.Game;

// Where an occupant of each size fits, and where it is born.
public sealed partial class MapServices
{
    /// <summary>
    /// Covers columns 5 and 7 in rows 11 and 13.
    /// </summary>
    static readonly BoardPos BossBronPos = new(6, 12);
    static readonly BoardPos SuperBossBronPos = new(5, 11);

    public List<BoardPos> BasePosLst { get; } = Centres(1, 1);
    public List<BoardPos> SuperMonsterPosLst { get; } = Centres(1, 2);
    public List<BoardPos> BossPosLst { get; } = Centres(2, 2);
    public List<BoardPos> SuperBossPosLst { get; } = Centres(3, 3);
    public List<BoardPos> BaseBronPosLst { get; } = [];
    public List<BoardPos> SuperMonsterBronPosLst { get; } = [];

    /// <summary>The cells that a footprint covers, column by column.</summary>
    public List<BoardPos> GetChildsPos(BaseCellType baseCellType, BoardPos pos)
    {
        var (columns, rows) = baseCellType switch
        {
            BaseCellType.Base => (1, 1),
            BaseCellType.SuperMonster => (1, 2),
            BaseCellType.Boss => (2, 2),
            BaseCellType.SuperBoss => (3, 3),
            _ => (0, 0),
        };
        // A boss at (6, 12) has its lower left cell at (5, 11) and also covers (5, 13), (7, 11)
        // and (7, 13). Cells may lie off the board.
        var corner = new BoardPos(pos.X - columns + 1, pos.Y - rows + 1);
        List<BoardPos> cells = new(columns * rows);
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < rows; row++)
            cells.Add(corner.Shifted(column, row));
        return cells;
    }

    /// <summary>Takes the highest free cell of each column as its born position, so that obstacles are avoided.</summary>
    public void InitBronPosLst()
    {
        // Run this while obstacles alone stand on the board, since a monster would lower its
        // column's position too.
        BaseBronPosLst.Clear();
        SuperMonsterBronPosLst.Clear();
        foreach (int x in MonColLst)
        {
            int y = MonRowLst.LastOrDefault(row => !IsPosHasBeenOccupy(new(x, row)));
            // A full column gives 0 and gets no born position.
            if (y < AtkRow)
                continue;
            BaseBronPosLst.Add(new(x, y));
            // With y at 13 the centre is 14 and the footprint covers rows 13 and 15. Row 15 has no
            // record and counts as free, so a tall monster is born reaching above the board.
            SuperMonsterBronPosLst.Add(new(x, y + 1));
        }
    }

    /// <summary>Reserves room for a new occupant: a born position or, when random, anywhere off the attack row.</summary>
    public bool TryGetUsablePos(BaseCellType baseCellType, bool random, out BoardPos pos) =>
        TryReserve(baseCellType, random ? FreeAwayFromHero(baseCellType) : GetCurBronPosLst(baseCellType), out pos);

    /// <summary>Draws a landing place for an occupant that jumps; nothing is reserved.</summary>
    public bool TrtGetRandomPos(BaseCellType baseType, BoardPos oldPos, out BoardPos newPos)
    {
        var candidates = FreeAwayFromHero(baseType);
        // FindAll made this list, so removing from it leaves the shared lists alone. The jumper's
        // own cells still count as taken.
        candidates.Remove(oldPos);
        newPos = candidates.Count > 0 ? ListHelper.ListRandom(candidates) : oldPos;
        return candidates.Count > 0;
    }

    public List<BoardPos> GetCurUsablePosLst(BaseCellType baseCellType) =>
        Candidates(baseCellType).FindAll(pos => !IsUsablePosOccupied(baseCellType, pos));

    /// <summary>
    /// The two boss sizes have one fixed place, given whether or not it is taken.
    /// </summary>
    public List<BoardPos> GetCurBronPosLst(BaseCellType baseCellType) =>
        baseCellType switch
        {
            BaseCellType.Base => BaseBronPosLst.FindAll(pos => !IsUsablePosOccupied(baseCellType, pos)),
            BaseCellType.SuperMonster => SuperMonsterBronPosLst.FindAll(pos => !IsUsablePosOccupied(baseCellType, pos)),
            BaseCellType.Boss => [BossBronPos],
            BaseCellType.SuperBoss => [SuperBossBronPos],
            _ => [],
        };

    public bool IsUsablePosOccupied(BaseCellType baseCellType, BoardPos pos) =>
        GetChildsPos(baseCellType, pos).Exists(cell => MapInfos.GetValueOrDefault(cell).Occupy);

    public bool IsUsablePosInMap(BaseCellType baseCellType, BoardPos pos) => Candidates(baseCellType).Contains(pos);

    public void SetPosOcupied(BaseCellType baseCellType, BoardPos pos)
    {
        // Cells already taken keep their record, so a reservation does not wipe out an occupant.
        foreach (var cell in GetChildsPos(baseCellType, pos))
            if (!MapInfos.GetValueOrDefault(cell).Occupy)
                SetMapInfo(new Cell(cell, true));
    }

    bool TryReserve(BaseCellType baseCellType, List<BoardPos> candidates, out BoardPos pos)
    {
        pos = default;
        if (candidates.Count == 0)
            return false;
        pos = ListHelper.ListRandom(candidates);
        SetPosOcupied(baseCellType, pos);
        return true;
    }

    List<BoardPos> FreeAwayFromHero(BaseCellType baseCellType)
    {
        // This keeps row 1 clear. A boss centred at 2 would cover rows 1 and 3, at 4 it covers 3
        // and 5; a super boss centred at 3 would cover rows 1 to 5, at 5 it covers 3 to 7.
        int lowestRow = baseCellType == BaseCellType.SuperBoss ? 4 : 3;
        return GetCurUsablePosLst(baseCellType).FindAll(pos => pos.Y >= lowestRow);
    }

    List<BoardPos> Candidates(BaseCellType baseCellType) =>
        baseCellType switch
        {
            BaseCellType.Base => BasePosLst,
            BaseCellType.SuperMonster => SuperMonsterPosLst,
            BaseCellType.Boss => BossPosLst,
            BaseCellType.SuperBoss => SuperBossPosLst,
            _ => [],
        };

    /// <summary>Every centre at which a footprint of that many cells lies wholly on the board, row by row.</summary>
    static List<BoardPos> Centres(int columns, int rows)
    {
        List<BoardPos> centres = [];
        // Two by two cells give x from 2 to 10 and y from 2 to 12, so 30 centres; one by one gives
        // the 42 cells.
        for (int y = rows; y + rows - 1 <= BornRow; y += BoardPos.Step)
        for (int x = columns; x + columns - 1 <= RightCol; x += BoardPos.Step)
            centres.Add(new(x, y));
        return centres;
    }
}
