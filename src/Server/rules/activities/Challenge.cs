/*
 * Runs the daily challenge on the state in Account.Challenge, which Draw replaces whole. The
 * player picks a difficulty with Choose, Enter fixes the chapter, and Record raises the best level
 * from a battle's result. Boxes turns the difficulty and the chapter into award boxes, which
 * BoxStates shows and OpenBox pays. The order matters: Enter refuses without a difficulty, and
 * there are no boxes before Enter.
 */
namespace Caromancer.Server;

/// <summary>The daily challenge: rules drawn each day, one difficulty chosen, and boxes for the levels cleared.</summary>
sealed class Challenge(Player player) : Rules(player)
{
    ChallengeState Today => Account.Challenge;

    /// <summary>
    /// One buff is drawn from each comma-separated pool, and pools that yield the same one leave a
    /// shorter list.
    /// </summary>
    public void Draw() =>
        Account.Challenge = new()
        {
            Buffs = Tables
                .All<ChallengeDayConfig>()
                .ToDictionary(
                    row => row.Id,
                    row => row.ShowBuffId.Select(pool => Random.OneOf(Tables.Numbers(pool, ','))).Distinct().ToList()
                ),
        };

    public ChallengeMeg_Web Describe() =>
        new()
        {
            configId = Today.ChosenId,
            maxLevel = Today.BestLevel,
            baseChapterId = Today.ChapterId,
            challengeAward = BoxStates(),
            bufferPS =
            [
                .. Today.Buffs.Select(drawn => new SelectChallengeMeg_Wed
                {
                    configId = drawn.Key,
                    bufferIds = drawn.Value,
                }),
            ],
        };

    public int[] BoxStates() =>
        [.. Boxes().Select((box, index) => (int)Claims(index).State(Today.BestLevel >= box.Level))];

    public int Enter()
    {
        Require(Today.ChosenId != 0, Code.NotAllowed);
        if (Today.ChapterId == 0)
            Today.ChapterId = Account.ChapterId;
        return Today.ChapterId;
    }

    public void Record(OpenBattle battle, int clearedLevels)
    {
        // A battle begun on an earlier day must not count towards today's draw. The clamp's lower
        // bound keeps the best from falling: with a best of 5 and a maximum of 10, 3 leaves 5 and
        // 12 gives 10.
        if (battle.Day == Account.Day)
            Today.BestLevel = Math.Clamp(
                clearedLevels,
                Today.BestLevel,
                Tables.Row<ChallengeDayConfig>(Today.ChosenId).MaxLevelNumber
            );
    }

    [Answers("changeDifficult")]
    public void Choose(ChangeDifficult_SenData request)
    {
        Player.Activities.RequireUnlocked(ActivityType.Challenge);
        var row = Tables.All<ChallengeDayConfig>().FirstOrDefault(row => (int)row.Difficulty == request.cDayDifficult);
        Require(row is not null, Code.NotFound);
        // Once the chapter is fixed, only the same difficulty may be sent again, since the best
        // level and the boxes belong to it.
        Require(Today.ChapterId == 0 || Today.ChosenId == row.Id, Code.NotAllowed);
        Today.ChosenId = row.Id;
    }

    [Answers("getChallengeAward")]
    public GetChallengeAward_RecvData OpenBox(GetChallengeAward_SenData request)
    {
        // An index out of range gives (0, 0), and the zero AwardId then makes the claim's
        // condition false.
        var box = Boxes().ElementAtOrDefault(request.index);
        Claims(request.index).Claim(box.AwardId != 0 && Today.BestLevel >= box.Level);
        Bag.GiveAwards(box.AwardId);
        var grant = Bag.Report();
        return new()
        {
            changeResources = grant.changeResources,
            dropItems = grant.changeItems,
            dropEquips = grant.changeEquips,
            awardReceive = BoxStates(),
        };
    }

    /// <summary>None until the day's first battle has fixed the chapter.</summary>
    IEnumerable<(int Level, int AwardId)> Boxes()
    {
        if (Today.ChapterId == 0)
            return [];
        var difficulty = Tables.Row<ChallengeDayConfig>(Today.ChosenId).Difficulty;
        var boxes = Tables.Row<ChapterConfig>(Today.ChapterId).BattleDayAward.ElementAtOrDefault((int)difficulty);
        // Boxes are split by ':' and their fields by '_', so "5_101:10_102" gives (5, 101) and
        // (10, 102).
        return boxes?.Split(':').Select(box => Tables.Numbers(box, '_')).Select(fields => (fields[0], fields[1])) ?? [];
    }

    Tally Claims(int index) => Tally(Period.Day, $"challenge box {index}");
}
