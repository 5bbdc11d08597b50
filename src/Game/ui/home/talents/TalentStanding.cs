namespace Caromancer.Game;

/// <summary>Whether the player can learn a talent, and if not, why.</summary>
enum TalentStanding
{
    LevelTooLow,
    NotNext,
    Learned,
    CostShort,
    Learnable,
}

/// <summary>How the player stands towards each talent.</summary>
static class TalentStandings
{
    static PlayerDataServices Player => PlayerDataServices.Instance;

    /// <summary>The id of the last talent learned in a line.</summary>
    public static int LastLearned(TalentType line) =>
        line == TalentType.Advanced ? Player.HighTalentIndex : Player.NormalTalentIndex;

    public static TalentStanding Standing(this TalentConfig talent)
    {
        var next = LastLearned(talent.TalentType) + 1;
        return talent.Id < next ? TalentStanding.Learned
            : Player.PlayerLevel < talent.NeedLv ? TalentStanding.LevelTooLow
            : talent.Id > next ? TalentStanding.NotNext
            : Player.HaveItemNum(talent.ItemId, talent.Comsume) ? TalentStanding.Learnable
            : TalentStanding.CostShort;
    }
}
