namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    const int OffLineHoursConstant = 5;
    const int QuickCollectPricesConstant = 10;
    const int SecondsPerHour = 3600;

    readonly Dictionary<OffLineTargetType, long> offLineData = [];
    int maxOffLineTime;

    /// <summary>Quick collections made today.</summary>
    public int UseOffLineCount { get; set; }

    /// <summary>Quick collections left today.</summary>
    public int CanUseOffLineCount => QuickCollectPrices.Length - UseOffLineCount;

    /// <summary>The gems that the next quick collection costs, while one is left.</summary>
    public int OffLineExpend => QuickCollectPrices[UseOffLineCount];

    int[] QuickCollectPrices =>
        field ??= [
            .. ConstantText(QuickCollectPricesConstant).Split(',').Select(price => price == "" ? 0 : int.Parse(price)),
        ];

    public void SyncWeb_OffLine(long time, int useOffLineCount)
    {
        foreach (var target in Enum.GetValues<OffLineTargetType>())
            offLineData[target] = time == 0 ? TimeHelper.ClientNowSeconds() : time;
        UseOffLineCount = useOffLineCount;
    }

    /// <summary>The time that has been earning, as text; it stops at the limit.</summary>
    public string GetOffLineTime(OffLineTargetType offLineTarget) =>
        TimeHelper.SencondToUI(Math.Min(SecondsAway(offLineTarget), maxOffLineTime), UITextTimeType.T4);

    public TimeSpan GetOffLineRevenueTime(OffLineTargetType offLineTarget) =>
        TimeSpan.FromSeconds(SecondsAway(offLineTarget));

    long SecondsAway(OffLineTargetType target) => TimeHelper.ClientNowSeconds() - offLineData[target];

    void InitOffLine() => maxOffLineTime = int.Parse(ConstantText(OffLineHoursConstant)) * SecondsPerHour;
}
