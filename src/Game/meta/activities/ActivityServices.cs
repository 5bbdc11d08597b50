namespace Caromancer.Game;

/// <summary>Keeps one object for each kind of activity, and looks up the daily challenge.</summary>
public sealed class ActivityServices : Singleton<ActivityServices>
{
    public Dictionary<ActivityType, ActivityDataBase> Activitys { get; private set; } = [];

    /// <summary>Whether the last rank battle ended in a new season.</summary>
    public bool NeedRefreshRank { get; set; }

    static PlayerDataServices Player => PlayerDataServices.Instance;

    public void InitData() =>
        Activitys = ConfigService.sharedInstance.GetAll<ActivityConfig>().ToDictionary(row => row.ActivityType, Create);

    public ActivityDataBase GetActivity(ActivityType type) => Activitys[type];

    public void GetAllActivitys(List<ActivityDataBase> result) => result.AddRange(Activitys.Values);

    public bool HasAnyActivityJoin() =>
        Activitys.Values.Any(activity => !activity.IsLock && activity.HaveJoinCount > 0 && activity.IsInActivityTime);

    /// <summary>The hub's order: open activities, then closed ones, then locked ones.</summary>
    public int SortActivity(ActivityDataBase x, ActivityDataBase y) => HubOrder(x).CompareTo(HubOrder(y));

    /// <param name="onBallte">Asks the running battle's copy, which a day change leaves alone.</param>
    public SelectChallengeMeg? GetChallengeMeg(int challengeID, bool onBallte)
    {
        var offered = onBallte ? BattleServices.Instance.CanSelectChallengeMeg : Player.CanSelectChallengeMeg;
        if (offered.Find(choice => choice.Challenge.Id == challengeID) is { } found)
            return found;

        LogHelper.LogError(
            $"未知挑战信息:{challengeID}\n{string.Join('_', offered.Select(choice => choice.Challenge.Id))}"
        );
        return null;
    }

    public List<BuffShowUiConfig> GetBuff_Challenge(bool onBallte)
    {
        var chosen = onBallte ? BattleServices.Instance.SelectChallengeDayConfig : Player.SelectChallengeDayConfig;
        var ids = chosen is null ? null : GetChallengeMeg(chosen.Id, onBallte)?.ShowBuff ?? [];
        // The server names the buffs, so one that the tables lack ends the list rather than the battle.
        List<BuffShowUiConfig> buffs =
        [
            .. (ids ?? [])
                .Select(ConfigService.sharedInstance.Get<BuffShowUiConfig>)
                .TakeWhile(buff => buff is not null)
                .OfType<BuffShowUiConfig>(),
        ];
        if (ids is null || buffs.Count < ids.Count)
            LogHelper.LogError("数据错误:GetBuff_Challenge");
        return buffs;
    }

    public BoxStateType GetBoxAwardState_Challenge(int index) =>
        (BoxStateType)(Player.ChallengeMeg?.challengeAward?.ElementAtOrDefault(index) ?? 0);

    static (int, int, long) HubOrder(ActivityDataBase activity) =>
        activity.IsLock ? (2, -activity.Config.Id, 0)
        : activity.IsInActivityTime ? (0, -activity.HaveJoinCount, activity.RemainingTime)
        : (1, 0, -activity.OpneNeedTime);

    static ActivityDataBase Create(ActivityConfig row) =>
        row.ActivityType switch
        {
            ActivityType.Reel or ActivityType.Cavern => new CommonActivity(row),
            ActivityType.Rank => new RankingActivity(row),
            ActivityType.Pagoda => new PagodaActivity(row),
            _ => new ActivityDataBase(row),
        };
}
