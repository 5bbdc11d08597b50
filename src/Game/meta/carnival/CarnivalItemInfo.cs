/*
 * Works out what one shop trade costs and whether it can be made. The constructor parses the price
 * once, while Refresh takes the remaining count and sets State from it and the player's holdings.
 */
namespace Caromancer.Game;

/// <summary>A trade of the carnival's shop.</summary>
public sealed class CarnivalItemInfo
{
    public const int Affordable = 0;
    public const int TooDear = 1;
    public const int SoldOut = 2;

    readonly CarnivalShopConfig config;

    public CarnivalItemInfo(int shopId)
    {
        config = ConfigService.sharedInstance.Require<CarnivalShopConfig>(shopId);
        // The price reads as item and amount, so "5:20" gives ItemID 5 and NeedNum 20. Text that
        // is not a number becomes 0, as does a missing amount.
        var price = Array.ConvertAll(config.Price.Split(':'), text => int.TryParse(text, out var number) ? number : 0);
        ItemID = price[0];
        NeedNum = price.ElementAtOrDefault(1);
    }

    public int shopId => config.Id;
    public int LimitedCount => config.limitedNum;
    public int AwardID => config.AwardId;
    public int FunId => config.FunctionId;
    public int ItemID { get; }
    public int NeedNum { get; }
    public int LeftCount { get; private set; }
    public int State { get; private set; }

    int Held => PlayerDataServices.Instance.GetItemNum(ItemID);

    public void Refresh(int leftCount)
    {
        LeftCount = leftCount;
        // Sold out wins over too dear. State then stays as it is until the next Refresh, even if
        // the holdings change.
        State =
            leftCount <= 0 ? SoldOut
            : Held < NeedNum ? TooDear
            : Affordable;
    }

    /// <summary>How many times the player can make the trade now.</summary>
    public int GetMaxRechargeNum() => NeedNum == 0 ? 0 : Math.Min(LeftCount, Held / NeedNum);
}

/// <summary>The trade that the player is setting up.</summary>
public sealed class ShopRechargeData
{
    public int ShopId { get; set; }
    public int RechNum { get; set; } = 1;
    public Action? OnGetItemEnd { get; set; }
}
