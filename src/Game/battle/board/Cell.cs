namespace Caromancer.Game;

/// <summary>One of the 42 board cells; a cell that is taken but has no occupant is reserved.</summary>
public readonly record struct Cell(BoardPos Pos, bool Occupy, MapCell? CellObj = null);

/// <summary>What kind of thing stands on a cell.</summary>
public enum CellType
{
    Monster = 0,
    CellObj = 1,
    Obstacle = 2,
}

/// <summary>The reward that a board object gives.</summary>
public enum CellObjType
{
    BallAddOne = 1,
    SkillBox = 2,
}

/// <summary>How an occupant gets from one cell to another.</summary>
public enum MoveType
{
    None = 0,
    Move = 1,
    Jupm = 2,
    Transfer = 3,
    Impact = 4,
}
