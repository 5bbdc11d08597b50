/*
 * Runs the monthly pass on the state in Account.Pass, which Days replaces when a month ends.
 * Experience comes in through AddExperience, whether from battles, from goods the Bag hands out or
 * from a level bought with gems, and is turned into levels there. Claim then pays a level's reward
 * once per track, and the tracks other than the common one also need the purchase made in Buy.
 */
namespace Caromancer.Server;

/// <summary>The month's battle pass: levels from battles and tasks, a free and a paid track, and the bank beyond.</summary>
sealed class BattlePass(Player player) : Rules(player)
{
    const int ExperiencePerGem = 20;
    const int ListedLevel = 1;

    public int ExtraEnergy => Perk(0);
    public int ExtraEarningsPercent => Perk(1);

    PassState State => Account.Pass;
    WarBaseConfig Config => Tables.Row<WarBaseConfig>(1);
    int Needed => Tables.Row<WarLevelConfig>(State.Level).ExpCon;
    bool IsAtTop => State.Level >= Tables.All<WarLevelConfig>().Count;

    /// <summary>
    /// Each entry pairs a battle type with its experience; a type without an entry earns 0.
    /// </summary>
    public void AddBattle(BattleType mode) =>
        AddExperience(
            Config
                .WarExpType.Select(entry => Tables.Numbers(entry, '_'))
                .FirstOrDefault(entry => entry[0] == (int)mode)
                ?[1]
                ?? 0
        );

    public void AddExperience(int amount)
    {
        State.Experience += amount;
        // Needed belongs to the current level, so it is subtracted before the level rises. If
        // levels 1 and 2 need 100 and 150, then 260 experience at level 1 leads to level 3 with 10
        // left.
        for (; !IsAtTop && State.Experience >= Needed; State.Level++)
            State.Experience -= Needed;
        if (IsAtTop)
            State.Experience = 0;
    }

    [Answers("getWarInfo")]
    public getWarInfo_RecvData Describe() =>
        new()
        {
            warLevel = State.Level,
            warExp = State.Experience,
            month = DateOnly.FromDayNumber(Account.Day).Month,
            seniorState = State.IsBought ? 1 : 0,
            rewardsLevel = [.. Claimed(BPAwardType.Common)],
            seniorRewardsLevel = [.. Claimed(BPAwardType.High)],
            bankRewardsLevel = [.. Claimed(BPAwardType.Bank)],
        };

    [Answers("openSeniorWar")]
    public openSeniorWar_RecvData Buy(openSeniorWar_SendData request)
    {
        // Energy is brought up to date before the purchase changes ExtraEnergy.
        Player.Energy.Recover();
        // A second purchase is not on sale, so Redeem pays that order out in gems.
        if (Player.Orders.Redeem(request.buyToken, Config.PayID, isOnSale: !State.IsBought))
        {
            State.IsBought = true;
            Bag.GiveAwards([BattlePassServices.PurchaseAward]);
        }
        return Bag.Report(new openSeniorWar_RecvData());
    }

    [Answers("getWarAwards")]
    public getWarAwards_RecvData Claim(getWarAwards_SendData request)
    {
        RequireFeature(FeatureId.BattlePass);
        // The request counts tracks from 1, the enum from 0.
        var (track, level) = ((BPAwardType)(request.warType - 1), Tables.Row<WarLevelConfig>(request.warLevel));
        // Levels marked as listed belong to the common and high tracks, and the rest to the bank
        // alone.
        Require(Enum.IsDefined(track) && (track == BPAwardType.Bank) == (level.IsShowUp != ListedLevel), Code.NotFound);
        Require(level.Id <= State.Level && (track == BPAwardType.Common || State.IsBought), Code.NotEarned);
        Require(!Claimed(track).Contains(level.Id), Code.AlreadyClaimed);
        // The first level's paid reward came with the purchase.
        Require(track != BPAwardType.High || level.Id > 1, Code.AlreadyClaimed);
        Claimed(track).Add(level.Id);

        if (track == BPAwardType.Bank)
            Bag.Give(
                GoodsId.Gold,
                BattlePassServices.BankGold(Config, level, Tables.Row<ChapterConfig>(Account.ChapterId).Index)
            );
        else
            Bag.GiveAwards(track == BPAwardType.High ? level.AwardId : level.CommonAward);
        return Bag.Report(
            new getWarAwards_RecvData
            {
                rewardsLevel = [.. Claimed(track)],
                warLevel = State.Level,
                warExp = State.Experience,
            }
        );
    }

    [Answers("levelUpByDiamond")]
    public levelUpByDiamond_RecvData BuyLevel()
    {
        RequireFeature(FeatureId.BattlePass);
        Require(!IsAtTop, Code.SoldOut);
        // Above zero, since AddExperience leaves less than Needed behind.
        var missing = Needed - State.Experience;
        // Rounds up to whole gems: 45 missing experience costs (45 + 19) / 20 = 3.
        Bag.Take(GoodsId.Gem, (missing + ExperiencePerGem - 1) / ExperiencePerGem);
        AddExperience(missing);
        return Bag.Report(new levelUpByDiamond_RecvData { warLevel = State.Level });
    }

    /// <summary>
    /// Hands out the stored list itself, so adding to it records the claim.
    /// </summary>
    List<int> Claimed(BPAwardType track) => State.Claimed[(int)track];

    /// <summary>
    /// Reads the second number of the chosen entry: from "1_10|2_20", index 0 gives 10 and index 1
    /// gives 20.
    /// </summary>
    int Perk(int index) => State.IsBought ? Tables.Numbers(Config.PayGet.Split('|')[index], '_')[1] : 0;
}
