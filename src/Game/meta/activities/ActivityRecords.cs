namespace Caromancer.Game;

/// <summary>Whether a reward can be claimed.</summary>
public enum BoxStateType
{
    Lock = 0,
    CanGet = 1,
    IsGet = 2,
}

/// <summary>A difficulty of the daily challenge and the buffs that it shows today.</summary>
public sealed record SelectChallengeMeg(ChallengeDayConfig Challenge, List<int> ShowBuff);
