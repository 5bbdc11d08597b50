namespace Caromancer.Game;

/// <summary>A timed activity. It reads the clock and the server's counters afresh for every answer.</summary>
public class ActivityDataBase(ActivityConfig config)
{
    const int Weekly = 1;
    const int DaysInWeek = 7;
    const int Monday = 1;
    const int Sunday = 7;
    const int SecondsInDay = 86400;
    const int MostEntries = 9999;

    public ActivityConfig Config => config;

    public List<ItemConfig> AwardItems { get; } =
    [.. config.ShowAwardItems.Select(ConfigService.sharedInstance.Require<ItemConfig>)];

    public bool IsLock => !FunctionServices.Instance.IsFunctionOpen(config.FunctionId);
    public int JoinCount => Counters?.count ?? 0;
    public int CanBuyCount => Counters?.leftBuyCount ?? 0;

    /// <summary>The free and the bought entries that are left today.</summary>
    public virtual int HaveJoinCount =>
        Math.Clamp(config.Times - JoinCount + (config.MaxBuyCount - Counters?.leftBuyCount ?? 0), 0, MostEntries);

    /// <summary>The entry tickets held.</summary>
    public virtual int PropNumber => 0;

    public long StartTime => TimeHelper.TodayTime() + config.BeginTime * 60;
    public long EndTime => TimeHelper.TodayTime() + config.EndTime * 60;
    public long NowTime => TimeHelper.ClientNowSeconds();

    public virtual bool IsInActivityTime => IsInActivityDay() && StartTime <= NowTime && NowTime <= EndTime;

    /// <summary>Seconds until the activity closes.</summary>
    public virtual long RemainingTime =>
        IsInActivityDay() && !IsLock && StartTime < NowTime && NowTime < EndTime ? EndTime - NowTime : 0;

    /// <summary>Seconds until the activity opens next.</summary>
    public virtual long OpneNeedTime =>
        StartTime - NowTime + (IsInActivityDay() && NowTime < StartTime ? 0 : DaysToNextListedDay() * SecondsInDay);

    public string RemainingTimeText => TimeHelper.SencondToUI(RemainingTime, UITextTimeType.T4);
    public string OpenNeedTimeText => TimeHelper.SencondToUI(OpneNeedTime, UITextTimeType.T0);

    protected static bool IsSunday => TimeHelper.GetWeek() == Sunday;
    protected static long SecondsToNextWeek => TimeHelper.GetNextWeekNeedSecond(Monday, 0);

    /// <summary>Seconds left of an activity that lasts the week and ends with Sunday's window.</summary>
    protected long RemainingTimeOfWeek =>
        !IsInActivityDay() || IsLock ? 0
        : IsSunday ? Math.Max(0, EndTime - NowTime)
        : SecondsToNextWeek;

    ActivityMeg_Web? Counters =>
        PlayerDataServices.Instance.TryGetActivityMeg(config.Id, out var counters) ? counters : null;

    int Today => config.Tye == Weekly ? TimeHelper.GetWeek() : TimeHelper.Day;

    public bool IsInActivityDay() => config.ActivityDays.Contains(Today);

    /// <summary>Enters a battle that the server has opened, at the strength of the chapter that it named.</summary>
    public void BeginBattle(int chapterId, int difficultyId, Action? onBegin = null) =>
        GameController.Instance.BeginActivity(
            config.Id,
            config.BattleType,
            ConfigService.sharedInstance.Require<ChapterConfig>(chapterId).Index,
            difficultyId,
            config.BaseHpIndex,
            config.BaseATKIndex,
            onBegin
        );

    int DaysToNextListedDay()
    {
        var today = Today;
        var cycle = config.Tye == Weekly ? DaysInWeek : TimeHelper.GetMaxDay();
        return config.ActivityDays.FirstOrDefault(day => day > today, cycle + config.ActivityDays[0]) - today;
    }
}

/// <summary>The reel or the cavern, each played in a chapter of its own.</summary>
public sealed class CommonActivity(ActivityConfig config) : ActivityDataBase(config)
{
    public ActivityDataConfig ActivityData { get; } =
        ConfigService.sharedInstance.Require<ActivityDataConfig>(config.ConfigId);
}

/// <summary>The rank battle, open all day until its season ends on Sunday.</summary>
public sealed class RankingActivity(ActivityConfig config) : ActivityDataBase(config)
{
    /// <summary>The item that buys one more entry.</summary>
    public const int RankingGood = 2055;

    public override int PropNumber => PlayerDataServices.Instance.GetItemNum(RankingGood);
    public override bool IsInActivityTime => IsSunday ? base.IsInActivityTime : IsInActivityDay();
    public override long RemainingTime => RemainingTimeOfWeek;
    public override long OpneNeedTime => SecondsToNextWeek;
}

/// <summary>The trial tower, whose countdown runs to the end of the week.</summary>
public sealed class PagodaActivity(ActivityConfig config) : ActivityDataBase(config)
{
    public override long RemainingTime => RemainingTimeOfWeek;
}
