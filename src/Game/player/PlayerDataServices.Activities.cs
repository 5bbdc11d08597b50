/*
 * Holds what the server last reported on activities, the daily challenge and the trial shop, for
 * other code to look up. A full sync replaces a whole set, while the count setters and the
 * two-argument SyncWeb_PagodaShop patch a single entry between syncs. A patch for an id that isn't
 * held is dropped without a message, so the full sync has to come first.
 */
using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    public LocalDataInt SelectChallenge { get; } = new(PlayerDataKey.SelectChallenge, LocalDataType.Player, 1);
    public Dictionary<int, ActivityMeg_Web> ActivityMegs { get; } = [];
    public ChallengeMeg_Web ChallengeMeg { get; private set; } = new();
    public List<SelectChallengeMeg> CanSelectChallengeMeg { get; } = [];
    public ChallengeDayConfig? SelectChallengeDayConfig { get; set; }
    public List<PagodaShopMeg> PagodaShopMegs { get; private set; } = [];

    public void SyncWeb_ActivityMeg(IEnumerable<ActivityMeg_Web> data)
    {
        // Refilled in place, so an activity missing from the new data disappears; if an id comes
        // twice, the later entry wins.
        ActivityMegs.Clear();
        foreach (var activity in data)
            ActivityMegs[activity.configId] = activity;
    }

    public bool TryGetActivityMeg(int activityId, [NotNullWhen(true)] out ActivityMeg_Web? activity) =>
        ActivityMegs.TryGetValue(activityId, out activity);

    public void SetActivityJoinCount(int key, int value) => ActivityMegs.GetValueOrDefault(key)?.count = value;

    public void SetActivityCanBuyCountCount(int key, int value) =>
        ActivityMegs.GetValueOrDefault(key)?.leftBuyCount = value;

    public void SyncWeb_ChallengeMeg(ChallengeMeg_Web challengeMeg)
    {
        var tables = ConfigService.sharedInstance;
        CanSelectChallengeMeg.Clear();
        CanSelectChallengeMeg.AddRange(
            challengeMeg
                .bufferPS.Select(offer => new SelectChallengeMeg(
                    tables.Require<ChallengeDayConfig>(offer.configId),
                    offer.bufferIds
                ))
                .OrderBy(offer => offer.Challenge.Difficulty)
        );
        ChallengeMeg = challengeMeg;
        // Stays null while the id matches no challenge, which is how NeedSelect_Challenge knows
        // that the player still has to choose.
        SelectChallengeDayConfig = tables.Get<ChallengeDayConfig>(challengeMeg.configId);
    }

    public bool NeedSelect_Challenge() => SelectChallengeDayConfig is null;

    /// <summary>Today's challenge as it is now, for a battle that may outlast the day.</summary>
    public (ChallengeDayConfig? Selected, List<SelectChallengeMeg> Offers) CopyChallengeMeg() =>
        (SelectChallengeDayConfig, [.. CanSelectChallengeMeg]);

    /// <summary>
    /// Builds a new list, so a reference to the earlier one goes stale. Entries with equal Sort
    /// keep the order they came in.
    /// </summary>
    public void SyncWeb_PagodaShop(IEnumerable<PagodaShopMeg> pagodaShopMegs) =>
        PagodaShopMegs = [.. pagodaShopMegs.OrderBy(entry => entry.Config.Sort)];

    public void SyncWeb_PagodaShop(int id, int buyCount) =>
        PagodaShopMegs.Find(entry => entry.trialShopItemId == id)?.buyCount = buyCount;

    public PagodaShopMeg? GetPagodaShopMeg(int pagodaShopItemID)
    {
        var found = PagodaShopMegs.Find(entry => entry.trialShopItemId == pagodaShopItemID);
        // An unknown id is only logged, so callers must handle null.
        if (found is null)
            LogHelper.LogError("未知试炼商品");
        return found;
    }
}
