namespace Caromancer.Game;

/// <summary>Ids for objects that the server doesn't know.</summary>
public static class IdGenerate
{
    static int increase;

    public static int GenerateId() => ++increase + (int)(TimeHelper.ClientNowmMicroseconds() % TimeSpan.TicksPerSecond);
}
