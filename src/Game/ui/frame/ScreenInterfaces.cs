namespace Caromancer.Game;

/// <summary>A screen that is told the time at the end of each opening, and then once a second.</summary>
public interface IUpdateTime
{
    void UpdateTime();
}

/// <summary>A screen that closes by itself when what it offers has ended.</summary>
public interface IAutoClose
{
    bool AutoCloseState { get; }
}

/// <summary>A screen that is refreshed when a new day starts.</summary>
public interface INewDayUpdateUI;
