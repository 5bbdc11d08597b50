/*
 * Builds the configuration tables that Client passes to the server as overrides. Table turns the
 * rows of one config class into text, and Tables collects these texts under the class names. Rows
 * refer to one another by id, for example to Award, and the tests write out results that follow
 * from the numbers here. A change to a price, limit or opening time therefore needs a look at the
 * tests that use it.
 */
using Tellmar;

namespace Caromancer.Server.Tests;

/// <summary>Small chapters and activities in place of the game's, so that tuning those breaks no test of the rules.</summary>
static class Fixture
{
    /// <summary>
    /// This and the next three are the ids of the activity rows below, which tests send as
    /// configId, so a row and its constant must stay in step.
    /// </summary>
    public const int Cavern = 2;
    public const int Challenge = 3;
    public const int Rank = 4;
    public const int Tower = 5;

    /// <summary>Some gems.</summary>
    public const int Award = 200001;

    /// <summary>
    /// Must stay above Tables: static initializers run from top to bottom, and the activity rows
    /// would otherwise be given null for their days.
    /// </summary>
    static readonly List<int> EveryDay = [1, 2, 3, 4, 5, 6, 7];

    /// <summary>
    /// Built once and shared by all clients. The chapters run from 10001 to 10015, each naming the
    /// next and the last naming 0. The Cavern opens only on day 3, from minute 540 to minute 660,
    /// which takes in the client's start on a Wednesday at 10:00; the other activities run all day,
    /// every day. Two tables of the same class would throw here, as their keys would be equal.
    /// </summary>
    public static Dictionary<string, string> Tables { get; } =
        new([
            Table(
                Enumerable
                    .Range(1, 15)
                    .Select(index => new ChapterConfig
                    {
                        Id = 10000 + index,
                        Index = index,
                        NextChapterID = index < 15 ? 10001 + index : 0,
                        LevelNum = 20,
                        Use = 5,
                        ADSweepUse = 10,
                        earningsAwards1 = [10, 1],
                        TurntableReward = [100, 5],
                        BattleDayAward = [$"5_{Award}:10_{Award}"],
                    })
            ),
            Table(
                new DropConfig
                {
                    Id = 10001,
                    CoinMax = 1000,
                    ExpMax = 100,
                    ItemMax = 3,
                    EquipMax = 1,
                    ItemList = ["2001:1"],
                    DropList = ["1:1"],
                    AotuItemMax = 2,
                    AotuEquipMax = 1,
                }
            ),
            Table(
                new TurnplateAwardConfig
                {
                    Id = 10001,
                    TargetType = 1,
                    RateValue = 3,
                }
            ),
            Table(
                new ActivityConfig
                {
                    Id = Cavern,
                    ActivityType = ActivityType.Cavern,
                    Tye = 1,
                    ActivityDays = [3],
                    BeginTime = 9 * 60,
                    EndTime = 11 * 60,
                    Times = 1,
                },
                new ActivityConfig
                {
                    Id = Challenge,
                    ActivityType = ActivityType.Challenge,
                    Tye = 1,
                    ActivityDays = EveryDay,
                    EndTime = 1440,
                    Times = 1,
                    MaxBuyCount = 1,
                    BuyExpendGem = 30,
                    NeedSP = 5,
                },
                new ActivityConfig
                {
                    Id = Rank,
                    ActivityType = ActivityType.Rank,
                    Tye = 1,
                    ActivityDays = EveryDay,
                    EndTime = 1440,
                    Times = 1,
                },
                new ActivityConfig
                {
                    Id = Tower,
                    ActivityType = ActivityType.Pagoda,
                    Tye = 1,
                    ActivityDays = EveryDay,
                    EndTime = 1440,
                    Times = 5,
                }
            ),
            Table(
                new ChallengeDayConfig
                {
                    Id = 1,
                    MaxLevelNumber = 10,
                    ShowBuffId = ["1,2", "101,102"],
                }
            ),
            Table(
                Enumerable
                    .Range(101, 3)
                    .Select(id => new QualifyingConfig
                    {
                        Id = id,
                        FirstAward = Award,
                        AwardId = [.. Enumerable.Repeat(Award, 50)],
                        RobotHurtMin = 100,
                        RobotHurtMax = 1000,
                    })
            ),
            Table(
                Enumerable
                    .Range(1, 3)
                    .Select(floor => new TrialTowerConfig
                    {
                        Id = floor,
                        Chapter = floor,
                        Medal = 10,
                        FirstAward = Award,
                        ChapterId = [30000 + floor],
                    })
            ),
            Table(
                new TrialShopConfig
                {
                    Id = 1,
                    Price = "1008_5",
                    limitedNum = 1,
                    AwardId = Award,
                },
                new TrialShopConfig
                {
                    Id = 2,
                    Price = "1008_5",
                    limitedNum = 1,
                    limitedType = 2,
                    AwardId = Award,
                }
            ),
        ]);

    /// <summary>
    /// Takes rows listed one by one or a whole sequence. The key is the name of T, so T must be the
    /// config class itself. The word "header" fills the first line, ahead of the data: two rows
    /// give three lines, and no rows give the header alone.
    /// </summary>
    static KeyValuePair<string, string> Table<T>(params IEnumerable<T> rows)
        where T : IConfig =>
        new(typeof(T).Name, string.Join('\n', rows.Select(row => row.CopyValueToExcel()).Prepend("header")));
}
