/*
 * Runs an activity's battle from entry to reward. Start checks the opening hours, charges for the
 * entry through Enter and stores the battle in the account; End collects that battle's spoils,
 * then hands the result to the rules of the challenge, ranking or tower. Entries used and entries
 * bought are separate daily tallies for each activity, and Allowance joins them into the day's
 * limit. A refusal at any step discards the whole change to the account, so charges need no
 * undoing.
 */
namespace Caromancer.Server;

/// <summary>Opening hours, entries, and the start and end of every activity's battle.</summary>
sealed class Activities(Player player) : Rules(player)
{
    const int Weekly = 1;

    /// <summary>The reports of all modes in one: each fills in its own field.</summary>
    public sealed class Report : EndActivityDataBase
    {
        public int maxLevel = 0;
        public double damage = 0;
    }

    public ActivityConfig? Find(ActivityType type) =>
        Tables.All<ActivityConfig>().FirstOrDefault(row => row.ActivityType == type);

    /// <summary>
    /// An activity without a row is refused as Closed, one whose feature is not open as Locked.
    /// </summary>
    public void RequireUnlocked(ActivityType type) =>
        RequireFeature((Find(type) ?? throw new Refusal(Code.Closed)).FunctionId);

    public List<ActivityMeg_Web> Describe() =>
        [
            .. Tables
                .All<ActivityConfig>()
                .Select(row => new ActivityMeg_Web
                {
                    configId = row.Id,
                    count = Entries(row).Count,
                    leftBuyCount = Bought(row).Left(row.MaxBuyCount),
                }),
        ];

    [Answers("buyChallengeTime")]
    public BuyChallengeTime_RecvData BuyEntry(BuyChallengeTime_SendData request)
    {
        var activity = Tables.Row<ActivityConfig>((int)request.configId);
        RequireOpen(activity);
        // Each purchase counted here also raises Allowance by one, which is how the bought entry
        // becomes usable.
        Bought(activity).Use(activity.MaxBuyCount);
        Bag.Take(GoodsId.Gem, activity.BuyExpendGem);
        return Bag.Report(new BuyChallengeTime_RecvData { remainCount = Bought(activity).Left(activity.MaxBuyCount) });
    }

    [Answers("startChallengeDay")]
    public StartChallengeDay_RecvData Start(StartChallengeDay_SendData request)
    {
        var activity = Tables.Row<ActivityConfig>(request.configId);
        // A restored fight skips Enter, so it pays nothing and keeps the stored battle; the check
        // below then refuses it if there is none or it belongs to another activity.
        if (!request.isRestoreFight)
            Account.Battle = new(Enter(activity, request.activityInfo), Account.Day, activity.Id);
        Require(Account.Battle?.ActivityId == activity.Id, Code.NoBattle);
        return Bag.Report(
            new StartChallengeDay_RecvData
            {
                configId = activity.Id,
                count = Entries(activity).Count,
                baseChapterId = Account.Battle!.ChapterId,
            }
        );
    }

    [Answers("endChallengeDay")]
    public EndChallengeDay_RecvData End(Report report)
    {
        var activity = Tables.Row<ActivityConfig>(report.configId);
        // Comes first because the battle it returns is what the mode's own rules record, score or
        // climb with.
        var battle = Player.Spoils.Collect(report, activity);
        var isWon = report.fightResult == Spoils.Victory;

        // A rank battle can't be won.
        if (isWon || activity.ActivityType == ActivityType.Rank)
            Player.Pass.AddBattle(activity.BattleType);
        var firstClearAward = 0;
        if (activity.ActivityType == ActivityType.Challenge)
            Player.Challenge.Record(battle, report.maxLevel);
        else if (activity.ActivityType == ActivityType.Rank)
            Player.Ranking.Score(battle, report.damage);
        else if (activity.ActivityType == ActivityType.Pagoda && isWon)
            firstClearAward = Player.Tower.Climb(battle);

        // Built after the result is recorded, so the best level, box states and tower description
        // already include this battle.
        var reply = Bag.Report(
            new EndChallengeDay_RecvData
            {
                flag = true,
                level = Account.Level,
                leftCount = Entries(activity).Left(Allowance(activity)),
                challengeMaxLevel = Account.Challenge.BestLevel,
                awardReceive = Player.Challenge.BoxStates(),
                needRefresh = !Player.Ranking.IsOfThisSeason(battle),
                trailTowerInfo = Player.Tower.Describe(),
            }
        );

        // The tower shows this award apart, and applies its totals after the battle's.
        Bag.GiveAwards(firstClearAward);
        Bag.Report(reply.trailTowerInfo.firstCompleteAward);
        return reply;
    }

    /// <summary>Pays for an entry, and answers with the chapter that sets the battle's difficulty and drops.</summary>
    int Enter(ActivityConfig activity, string? info)
    {
        RequireOpen(activity);
        // The tower returns here, so neither the entry tally nor NeedSP below applies to it.
        if (activity.ActivityType == ActivityType.Pagoda)
            return Player.Tower.Enter(info);

        // Once the day's entries are used up, a rank battle costs one RankingGood instead and
        // leaves the tally alone. Energy is still taken below.
        if (activity.ActivityType == ActivityType.Rank && Entries(activity).Left(Allowance(activity)) == 0)
            Bag.Take(RankingActivity.RankingGood, 1);
        else
            Entries(activity).Use(Allowance(activity));
        Bag.Take(GoodsId.Energy, activity.NeedSP);
        return activity.ActivityType == ActivityType.Challenge ? Player.Challenge.Enter() : Account.ChapterId;
    }

    /// <summary>
    /// The day must be listed in either case: weekly rows list weekdays from 1 for Monday, others
    /// days of the month. Rank then ignores the hours except on Sunday. Hours are minutes since
    /// midnight with both ends included: an EndTime of 1200 admits 20:00:00, but 20:00:30 is 1200.5
    /// and too late.
    /// </summary>
    void RequireOpen(ActivityConfig activity)
    {
        RequireFeature(activity.FunctionId);
        var isOpenAllDay = activity.ActivityType == ActivityType.Rank && Now.Date.DayOfWeek != DayOfWeek.Sunday;
        var minutes = Now.TimeOfDay.TotalMinutes;
        Require(activity.ActivityDays.Contains(activity.Tye == Weekly ? Now.Weekday : Now.Date.Day), Code.Closed);
        Require(isOpenAllDay || (minutes >= activity.BeginTime && minutes <= activity.EndTime), Code.Closed);
    }

    /// <summary>
    /// With 2 regular entries and 1 bought today, the limit is 3.
    /// </summary>
    int Allowance(ActivityConfig activity) => activity.Times + Bought(activity).Count;

    Tally Entries(ActivityConfig activity) => Tally(Period.Day, $"entry {activity.Id}");

    Tally Bought(ActivityConfig activity) => Tally(Period.Day, $"bought entry {activity.Id}");
}
