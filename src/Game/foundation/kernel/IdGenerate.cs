namespace Caromancer.Game;

/// <summary>Ids for objects that the server doesn't know.</summary>
public static class IdGenerate
{
    static int increase;
    static int gameIdCount;

    public static int GenerateId() => ++increase + (int)(TimeHelper.ClientNowmMicroseconds() % TimeSpan.TicksPerSecond);

    public static string GetOnlyIdWithGuidAndTime() => $"{Guid.NewGuid()}-{TimeHelper.ClientNowmMicroseconds()}";

    /// <summary>1, 2, 3 and so on, in each run.</summary>
    public static int GenerateGameId() => ++gameIdCount;
}
