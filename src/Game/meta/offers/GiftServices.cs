namespace Caromancer.Game;

/// <summary>A daily, weekly or monthly pack with the purchases and advertisements used on it.</summary>
public sealed class GameGift(GiftConfig config)
{
    public int buyCount;
    public int adCount;
    public int maxBuyCount;
    public int maxAdCount;

    public GiftConfig Config => config;
}

/// <summary>Mirrors the gift packs that are on offer.</summary>
public sealed class GiftServices : Singleton<GiftServices>
{
    const int Daily = 1;
    const int Weekly = 2;
    const int Monthly = 3;

    public Dictionary<int, GameGift> Gifts { get; } = [];
    public List<GameGift> DayGift => OfType(Daily);
    public List<GameGift> WeakGift => OfType(Weekly);
    public List<GameGift> MonthGift => OfType(Monthly);

    public void InitGift(GiftData[]? packs)
    {
        Gifts.Clear();
        foreach (var pack in packs ?? [])
        {
            // A pack that the tables do not know could be neither shown nor bought, and must not stop the login.
            if (ConfigService.sharedInstance.Get<GiftConfig>(pack.configId) is { } row)
                Gifts[pack.configId] = new GameGift(row);
            else
                LogHelper.LogError($"The server offers gift pack {pack.configId}, which has no row.");
        }
        RefreshGift(packs);
    }

    /// <summary>Takes new counters. A pack that the login did not list waits for the next login.</summary>
    public void RefreshGift(GiftData[]? packs)
    {
        foreach (var pack in packs ?? [])
        {
            if (!Gifts.TryGetValue(pack.configId, out var gift))
                continue;
            (gift.buyCount, gift.maxBuyCount) = (pack.buyCount, pack.maxBuyCount);
            (gift.adCount, gift.maxAdCount) = (pack.adCount, pack.maxAdCount);
        }
    }

    List<GameGift> OfType(int type) => [.. Gifts.Values.Where(gift => gift.Config.Type == type)];
}
