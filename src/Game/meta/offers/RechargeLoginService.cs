/*
 * Tracks which daily rewards of each paid tier can be claimed. The tiers are built once from
 * configuration, and server data is then written into their existing arrays, so references to a
 * tier stay valid across refreshes. InitData wipes the days before loading, while the refresh
 * methods overwrite just what they receive.
 */
namespace Caromancer.Game;

/// <summary>A tier that pays one reward a day once the player has paid its price.</summary>
public sealed class RechargeData(RechargeLoginConfig config)
{
    public RechargeLoginConfig Config => config;

    /// <summary>A <see cref="BoxStateType"/> for each day.</summary>
    public int[] AwardState { get; } = new int[config.AwardId.Count];

    /// <summary>
    /// Total and price are picked by the same language test, so yuan is compared with yuan and the
    /// other currency with its own price.
    /// </summary>
    public bool IsActive =>
        RechargeLoginService.Instance.GetPayCount(LanguageHelper.DeviceLanguage)
        >= (LanguageHelper.DeviceLanguage == SystemLanguage.ChineseSimplified ? config.Price_CN : config.Price);
}

/// <summary>Mirrors the recharge-login tiers and the totals paid towards them.</summary>
public sealed class RechargeLoginService : Singleton<RechargeLoginService>
{
    float totalPayCn;
    float totalPayUs;

    public Dictionary<int, RechargeData> RechargeLoginDatas { get; } =
        ConfigService
            .sharedInstance.GetAll<RechargeLoginConfig>()
            .ToDictionary(row => row.Id, row => new RechargeData(row));

    public bool IsAnyCanAward => Days.Contains((int)BoxStateType.CanGet);

    IEnumerable<int> Days => RechargeLoginDatas.Values.SelectMany(tier => tier.AwardState);

    public void InitData(RechargeLogin? record)
    {
        record ??= new();
        // RefreshInfos leaves unmentioned days alone, so without this wipe states from an earlier
        // load would survive.
        foreach (var tier in RechargeLoginDatas.Values)
            Array.Clear(tier.AwardState);
        RefreshData(record.totalPayCn, record.totalPayUs, record.rechargeInfo);
    }

    public void RefreshData(float yuan, float dollars, IEnumerable<ServerHelper.RechargeInfo>? infos)
    {
        totalPayCn = yuan;
        totalPayUs = dollars;
        RefreshInfos(infos);
    }

    public void RefreshInfos(IEnumerable<ServerHelper.RechargeInfo>? infos)
    {
        foreach (var info in infos ?? [])
        {
            // The id must belong to a configured tier, or the lookup throws.
            var days = RechargeLoginDatas[info.id].AwardState;
            // The shorter length wins: with 5 states for a 7-day tier the last two days keep their
            // values, and surplus states are dropped.
            info.awardState?.CopyTo(0, days, 0, Math.Min(info.awardState.Count, days.Length));
        }
    }

    public float GetPayCount(SystemLanguage language) =>
        language == SystemLanguage.ChineseSimplified ? totalPayCn : totalPayUs;

    public void GetAllData(List<RechargeData> result) => result.AddRange(RechargeLoginDatas.Values);

    /// <summary>
    /// Stays true while a day is still unclaimed, even if it cannot be claimed yet.
    /// </summary>
    public bool Available() =>
        FunctionServices.Instance.IsFunctionOpen(FeatureId.RechargeLogin)
        && Days.Any(day => day != (int)BoxStateType.IsGet);
}
