/*
 * Checks when timed activities are open, how long they wait or remain, how many entries are left
 * and which buffs a challenge lists. Most tests go through At, which writes one activity row,
 * starts the account, moves the clock and returns the activity built from that row. Times in the
 * cases are seconds after the starting Monday at 00:00.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class ActivityTests : MetaGame
{
    const int Hour = 3600;
    const int Day = 24 * Hour;
    /// <summary>
    /// Minutes after midnight: 600 is 10:00 and 1320 is 22:00.
    /// </summary>
    const string Evenings = "BeginTime=600 EndTime=1320";

    // The clock starts on Monday the 8th, in a month of 31 days.
    [IsolatedTheory]
    [InlineData("Tye=1 ActivityDays=1|3|5", 10 * Hour - 60, 60)]
    [InlineData("Tye=1 ActivityDays=1|3|5", 23 * Hour, 35 * Hour)]
    [InlineData("Tye=1 ActivityDays=1|3|5", Day + 12 * Hour, 22 * Hour)]
    [InlineData("Tye=1 ActivityDays=1|3|5", 4 * Day + 23 * Hour, 2 * Day + 11 * Hour)]
    [InlineData("Tye=1 ActivityDays=2|3", 5 * Day + 10 * Hour, 3 * Day)]
    [InlineData("Tye=2 ActivityDays=2|5", 10 * Hour, 25 * Day)]
    public void A_closed_activity_counts_down_to_its_next_opening(string days, int seconds, int wait)
    {
        // With Tye=1 the days are weekdays, 1 being Monday: from Monday 23:00 to Wednesday 10:00
        // is 1 + 24 + 10 = 35 hours. With Tye=2 they are days of the month: from the 8th, the next
        // 2nd is 25 days away.
        var activity = At(seconds, $"ActivityType=3 {days}");
        Assert.Equal((false, wait), (activity.IsInActivityTime, activity.OpneNeedTime));

        // Checks both sides of the boundary: closed one second before the wait ends, open on the
        // very second.
        SkipAhead(TimeSpan.FromSeconds(wait - 1));
        Assert.False(activity.IsInActivityTime);
        SkipAhead(TimeSpan.FromSeconds(1));
        Assert.True(activity.IsInActivityTime);
    }

    [IsolatedTheory]
    [InlineData(ActivityType.Challenge, 21 * Hour, true, Hour)]
    [InlineData(ActivityType.Challenge, 22 * Hour, true, 0)]
    [InlineData(ActivityType.Challenge, 22 * Hour + 1, false, 0)]
    [InlineData(ActivityType.Rank, 2 * Day + Hour, true, 5 * Day - Hour)]
    [InlineData(ActivityType.Rank, 6 * Day + 21 * Hour, true, Hour)]
    [InlineData(ActivityType.Rank, 6 * Day + 23 * Hour, false, 0)]
    [InlineData(ActivityType.Pagoda, 2 * Day + Hour, false, 5 * Day - Hour)]
    public void Each_kind_has_its_own_window(ActivityType kind, int seconds, bool isOpen, int remaining)
    {
        // Challenge closes daily, and 22:00 exactly is still open with 0 left. Rank is open even
        // at 01:00 on Wednesday and counts to Monday 00:00, but on Sunday it counts to 22:00 and
        // then closes. Pagoda has the same weekly count on Wednesday, yet is closed at 01:00.
        var activity = At(seconds, $"ActivityType={(int)kind} Tye=1 ActivityDays=1|2|3|4|5|6|7");

        Assert.Equal((isOpen, remaining), (activity.IsInActivityTime, activity.RemainingTime));
    }

    [IsolatedFact]
    public void Entries_left_are_the_free_and_the_bought_less_the_used()
    {
        var activity = At(0, "ActivityType=3 Times=3 MaxBuyCount=2");
        Assert.Equal(3, activity.HaveJoinCount);

        Player.SyncWeb_ActivityMeg([
            new()
            {
                configId = 1,
                count = 2,
                leftBuyCount = 1,
            },
        ]);
        // One of the two purchases is still unused, so one was bought: 3 free + 1 bought - 2 used
        // = 2.
        Assert.Equal(2, activity.HaveJoinCount);
    }

    [IsolatedTheory]
    [InlineData(new[] { 7, 8 }, new[] { 7, 8 })]
    [InlineData(new[] { 7, 99, 8 }, new[] { 7 })]
    public void A_challenge_shows_its_buffs_up_to_one_the_tables_do_not_know(int[] sent, int[] shown)
    {
        Table<ChallengeDayConfig>("Id=1", "Id=2 Difficulty=1");
        Table<BuffShowUiConfig>("Id=7", "Id=8");
        At(0, "ActivityType=3");
        Assert.Empty(ActivityServices.Instance.GetBuff_Challenge(onBallte: false));

        // Buff 8 under configId 1 is a decoy: only the list for the current configId, 2, may be
        // shown. In the case 7, 99, 8 the listing ends at 99, so the known 8 is left out as well.
        Player.SyncWeb_ChallengeMeg(
            new()
            {
                configId = 2,
                bufferPS = [new() { configId = 1, bufferIds = [8] }, new() { configId = 2, bufferIds = [.. sent] }],
            }
        );

        Assert.Equal(shown, ActivityServices.Instance.GetBuff_Challenge(onBallte: false).Select(buff => buff.Id));
    }

    /// <summary>
    /// The row must be set before Start, which builds the tables. Single also demands that it
    /// yields exactly one activity.
    /// </summary>
    ActivityDataBase At(int seconds, string row)
    {
        Table<ActivityConfig>($"Id=1 {Evenings} {row}");
        Start();
        SkipAhead(TimeSpan.FromSeconds(seconds));
        ActivityServices.Instance.InitData();
        return ActivityServices.Instance.Activitys.Values.Single();
    }
}
