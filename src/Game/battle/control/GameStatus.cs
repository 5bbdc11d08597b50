namespace Caromancer.Game;

/// <summary>The outcome of a battle.</summary>
public enum GameStatus
{
    Playing = 0,
    Success = 1,
    Failure = 2,
}

/// <summary>What the battle screen's progress tip shows.</summary>
public enum BattleTipDataType
{
    N = 0,
    Level = 1,
    Boss = 2,
    Roll = 3,
}
