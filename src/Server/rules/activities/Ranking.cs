/*
 * Scores the player's weekly rank season and moves the player between grades. Score keeps the
 * highest damage, Settle turns it into a place, a grade change and an unpaid result, and Visit
 * pays those results and shows the current room. Room is rebuilt at each call from the grade,
 * role, week and days played, so a season's room must be read before those change. ClaimGrade pays
 * a separate award, once for each grade reached.
 */
namespace Caromancer.Server;

/// <summary>Weekly seasons in a room of bots: the top places move up a grade, the bottom ones down.</summary>
sealed class Ranking(Player player) : Rules(player)
{
    const int LastPromotedPlace = 15;
    const int LastSafePlace = 40;
    const double MostDamage = 1e15;

    RankState State => Account.Rank;
    int Week => Moment.WeekOf(Account.Day);

    public bool IsOfThisSeason(OpenBattle battle) => Moment.WeekOf(battle.Day) == Week;

    /// <summary>
    /// Seasons repeat in table order: with 3 of them, week 7 shows the one at index 1.
    /// </summary>
    public RankInfo_Web Describe() =>
        new()
        {
            levelId = State.Grade,
            awardState = State.Unpaid.Count > 0 ? 0 : 1,
            rankSeason = Tables.All<SeasonConfig>() is { Count: > 0 } seasons ? seasons[Week % seasons.Count].Id : 0,
        };

    public void Score(OpenBattle battle, double damage)
    {
        // The comparison is false for NaN too, so that is refused here.
        Require(damage >= 0, Code.Malformed);
        if (!IsOfThisSeason(battle))
            return;
        // Keeps the highest damage, not a sum. The cap comes before the cast, so that infinity or
        // a huge double still fits a long.
        State.Damage = Math.Max(State.Damage, (long)Math.Min(damage, MostDamage));
        State.BestGrade = Math.Max(State.BestGrade, State.Grade);
    }

    /// <summary>Ends the season. One that the player sat out changes nothing.</summary>
    public void Settle()
    {
        if (State.Damage == 0)
            return;
        // A full week puts each rival at its final score. The room depends on Week and
        // State.Grade, so this must run while Account.Day is still in the ended season and before
        // the grade changes below.
        var place = PlaceIn(Room(Moment.DaysInWeek));
        State.Unpaid.Add(new(State.Grade, place));
        var next =
            State.Grade
            + (
                place <= LastPromotedPlace ? 1
                : place > LastSafePlace ? -1
                : 0
            );
        // Places 1 to 15 go up, 16 to 40 stay and 41 onwards go down. Where the table has no such
        // grade, the present one is kept.
        State.Grade = Tables.Find<QualifyingConfig>(next)?.Id ?? State.Grade;
        State.BestGrade = Math.Max(State.BestGrade, State.Grade);
        State.Damage = 0;
    }

    [Answers("getRankScene")]
    public getRankScene_RecvData Visit()
    {
        Player.Activities.RequireUnlocked(ActivityType.Rank);
        var last = State.Unpaid.LastOrDefault();
        // A room holds as many members as its grade's AwardId has entries, so Place - 1 is a valid
        // index. The results are cleared only after this has read them.
        Bag.GiveAwards(
            State.Unpaid.Select(result => Tables.Row<QualifyingConfig>(result.Grade).AwardId[result.Place - 1])
        );
        State.Unpaid.Clear();

        var monday = Moment.MondayOf(Account.Day);
        // Counts today as well: 1 on Monday, 7 on Sunday.
        var room = Room(daysPlayed: Account.Day - monday + 1);
        return Bag.Report(
            new getRankScene_RecvData
            {
                rankInfo = new()
                {
                    groupId = Week,
                    groupRank = PlaceIn(room),
                    groupInfos = room,
                    damage = State.Damage,
                    levelId = State.Grade,
                    lastLevelId = last?.Grade ?? 0,
                    lastRank = last?.Place ?? 0,
                    seasonStartTime = (int)Now.StartOf(monday),
                    seasonEndTime = (int)EndOfWeek - 1,
                    seasonShowId = Week - Moment.WeekOf(Account.FirstDay) + 1,
                },
                rankLevelAward =
                [
                    .. Tables
                        .All<QualifyingConfig>()
                        .Select(grade => new RankGradeAwardInfo
                        {
                            levelId = grade.Id,
                            state = (int)Claims(grade).State(IsEarned(grade)),
                        }),
                ],
            }
        );
    }

    [Answers("getRankAward")]
    public OnlyAward_RecvData ClaimGrade(getRankAward_SendData request)
    {
        var grade = Tables.Row<QualifyingConfig>(request.levelId);
        Claims(grade).Claim(IsEarned(grade));
        Bag.GiveAwards(grade.FirstAward);
        return Bag.Report();
    }

    // All start in the lowest grade, so the list of awards has no row for it and its hint could never be cleared.
    bool IsEarned(QualifyingConfig grade) => grade.Id > (int)RankGradeType.T0 && grade.Id <= State.BestGrade;

    /// <summary>
    /// Bots have negative ids, so Single finds just the player.
    /// </summary>
    int PlaceIn(RankRoomRole_WebData[] room) => room.Single(member => member.playerId == Account.RoleId).ord;

    RankRoomRole_WebData[] Room(int daysPlayed)
    {
        var me = new RankRoomRole_WebData
        {
            playerId = Account.RoleId,
            // A player without a nick has none here, and the game names them in its language.
            nick = Account.Nick,
            head = Account.Head,
            score = State.Damage,
        };
        var rivals = Rivals.Of(
            Tables.Row<QualifyingConfig>(State.Grade),
            Account.RoleId,
            Week,
            daysPlayed,
            Player.Realm.Address + WebFront.PortraitBase
        );
        // The sort is stable and the player is appended last, so a tie goes to the rival.
        RankRoomRole_WebData[] room = [.. rivals.Append(me).OrderByDescending(member => member.score)];
        foreach (var (index, member) in room.Index())
            member.ord = index + 1;
        return room;
    }

    Tally Claims(QualifyingConfig grade) => Tally(Period.Ever, $"grade {grade.Id}");
}
