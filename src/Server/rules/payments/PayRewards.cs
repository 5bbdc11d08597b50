/*
 * Rewards a player for money spent, fed by Orders, which calls Add for each order it books. Two
 * totals are kept: the month's, which drives the pay plan and is cleared by Days, and the lifetime
 * one, which unlocks recharge tiers. A tier remembers the login day on which it was reached, and
 * its rewards open one by one from there. The Describe methods and the claim methods share
 * IsReached and Claims, so what is shown and what can be claimed agree.
 */
namespace Caromancer.Server;

/// <summary>Rewards for the total paid: the month's pay plan, and the recharge tiers that pay on each login day.</summary>
sealed class PayRewards(Player player) : Rules(player)
{
    const int Cents = 100;

    PaymentState Paid => Account.Payments;

    /// <summary>
    /// The totals go up first, because the tier check reads them. TryAdd keeps the login day of the
    /// first payment that reached a tier, so later payments do not move its schedule.
    /// </summary>
    public void Add(Money price)
    {
        Paid.Total += price;
        Paid.ThisMonth += price;
        foreach (
            var tier in Tables.All<RechargeLoginConfig>().Where(tier => Paid.Total.Reaches(tier.Price, tier.Price_CN))
        )
            Paid.TiersReached.TryAdd(tier.Id, Account.LoginDays);
    }

    /// <summary>
    /// Step prices go out in hundredths, so 4.99 is sent as 499, while the paid totals stay in
    /// whole units.
    /// </summary>
    public PayPlanModel DescribePlan() =>
        new()
        {
            resetTime = Now.StartOf(Moment.FirstOfNextMonth(Account.Day)),
            totalPayUs = (float)Paid.ThisMonth.Dollars,
            totalPayCn = (float)Paid.ThisMonth.Yuan,
            infos =
            [
                .. Tables
                    .All<PayPlanConfig>()
                    .Select(step => new PayPlanItemMeg_Web
                    {
                        configId = step.Id,
                        nameId = step.Name,
                        awardIds = step.AwardIds,
                        usPrice = MathF.Round(step.Price * Cents),
                        cnPrice = MathF.Round(step.Price_CN * Cents),
                        state = (int)Claims(step).State(IsReached(step)),
                    }),
            ],
        };

    /// <summary>
    /// A reward's position in AwardId is its day number, the same index that ClaimDay expects back.
    /// </summary>
    public RechargeLogin DescribeTiers() =>
        new()
        {
            totalPayUs = (float)Paid.Total.Dollars,
            totalPayCn = (float)Paid.Total.Yuan,
            rechargeInfo =
            [
                .. Tables
                    .All<RechargeLoginConfig>()
                    .Select(tier => new RechargeInfo
                    {
                        id = tier.Id,
                        awardState =
                        [
                            .. tier.AwardId.Select((_, day) => (int)Claims(tier, day).State(IsReached(tier, day))),
                        ],
                    }),
            ],
        };

    [Answers("getPayInfo")]
    public GetPayInfo__RecvData Totals()
    {
        // The month's total fills the "re" fields, and the lifetime total fills both of the other
        // pairs.
        var (plan, tiers) = (DescribePlan(), DescribeTiers());
        return new()
        {
            totalPayUs = tiers.totalPayUs,
            totalPayCn = tiers.totalPayCn,
            reTotalPayUs = plan.totalPayUs,
            reTotalPayCn = plan.totalPayCn,
            totalRechargePayUs = tiers.totalPayUs,
            totalRechargePayCn = tiers.totalPayCn,
            rechargeInfo = tiers.rechargeInfo,
        };
    }

    [Answers("receivePayAward")]
    public OnlyAward_RecvData ClaimSteps(ReceivePayAward__SendData request)
    {
        RequireFeature(FeatureId.PayPlan);
        Require(request.awardConfigIds.Length > 0, Code.Malformed);
        foreach (var step in request.awardConfigIds.Select(Tables.Row<PayPlanConfig>))
        {
            // The claim is made before the awards are given, so a step that is refused adds
            // nothing to the Bag.
            Claims(step).Claim(IsReached(step));
            Bag.GiveAwards(step.AwardIds);
        }
        return Bag.Report();
    }

    [Answers("receiveRechargeLogin")]
    public receiveRechargeLogin_RecvData ClaimDay(receiveRechargeLogin_SendData request)
    {
        RequireFeature(FeatureId.RechargeLogin);
        var tier = Tables.Row<RechargeLoginConfig>(request.configId);
        // Checked first, as the index is used on the award list below.
        Require(request.index >= 0 && request.index < tier.AwardId.Count, Code.NotFound);
        Claims(tier, request.index).Claim(IsReached(tier, request.index));
        Bag.GiveAwards(tier.AwardId[request.index]);
        // Described after the claim, so the reply already shows its new state.
        return Bag.Report(new receiveRechargeLogin_RecvData { rechargeInfos = DescribeTiers().rechargeInfo });
    }

    bool IsReached(PayPlanConfig step) => Paid.ThisMonth.Reaches(step.Price, step.Price_CN);

    /// <summary>
    /// Counts login days, not calendar days. A tier reached on login day 10 opens reward 0 at once
    /// and reward 1 on login day 11. A tier not yet reached opens nothing.
    /// </summary>
    bool IsReached(RechargeLoginConfig tier, int day) =>
        Paid.TiersReached.TryGetValue(tier.Id, out var since) && Account.LoginDays >= since + day;

    /// <summary>
    /// Days drops the month's tallies, so each step can be claimed again in a new month.
    /// </summary>
    Tally Claims(PayPlanConfig step) => Tally(Period.Month, $"pay plan {step.Id}");

    /// <summary>
    /// The key holds tier and day, so each day's reward is claimed separately. Changing its wording
    /// would lose track of earlier claims.
    /// </summary>
    Tally Claims(RechargeLoginConfig tier, int day) => Tally(Period.Ever, $"recharge {tier.Id} {day}");
}
