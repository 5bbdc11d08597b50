namespace Caromancer.Game;

// The pay plan rewards the total that the player pays before it resets.
public sealed partial class SpecialActivityServices
{
    (float Yuan, float Dollars) payPlan;

    public long PayPlanEndTime { get; private set; }
    public Dictionary<int, PayPlanItemMeg> PayPlanMegs { get; } = [];

    public bool CanShow_PayPlan => TimeHelper.FutureTimeInterval(PayPlanEndTime) && IsOpen(FeatureId.PayPlan);

    public void SyncWeb_PayPlan(PayPlanModel? plan)
    {
        plan ??= new();
        Sync_PayPlan(plan.totalPayCn, plan.totalPayUs);
        PayPlanEndTime = plan.resetTime;
        PayPlanMegs.Clear();
        foreach (var step in plan.infos ?? [])
        {
            if (step.nameId == 0)
                LogHelper.LogError("构建错误:SyncWeb_PayPlan");
            else
                PayPlanMegs[step.configId] = new PayPlanItemMeg(step);
        }
    }

    public void Sync_PayPlan(float yuan, float dollars) => payPlan = (yuan, dollars);

    /// <summary>Completes the steps that are paid for, in the currency of the build's store.</summary>
    public void Update_PayPlan()
    {
        var isMainland = SDKConfig.Instance.SdkConfigData.AreaInfo == AreaInfo.Mainland;
        foreach (var step in PayPlanMegs.Values.Where(step => step.State == TaskState.Doing))
            if (isMainland ? payPlan.Yuan >= step.Price_cn : payPlan.Dollars >= step.Price_us)
                step.State = TaskState.Completed;
    }

    public bool HasAnyPayPlanComplete() => PayPlanMegs.Values.Any(step => step.State == TaskState.Completed);

    public List<PayPlanItemMeg> GetShowPayPlan() => [.. PayPlanMegs.Values.OrderBy(step => step.ListOrder)];

    /// <summary>The paid total in the currency of the player's language, capped unless the cap is 0.</summary>
    public float GetPayPlanNowMax(float max)
    {
        var total = LanguageHelper.IsCN ? payPlan.Yuan : payPlan.Dollars;
        return max == 0 ? total : Math.Clamp(total, 0, max);
    }

    public void SetOver_PayPlan(IEnumerable<int> ids) => MarkClaimed(PayPlanMegs.Values, ids);
}
