namespace Caromancer.Game;

/// <summary>How an offer is paid.</summary>
public enum BuyShopType
{
    UseResource = 0,
    IsPay = 1,
    IsAD = 2,
}

/// <summary>A cell of the shop screen, as far as a purchase needs it.</summary>
public interface IShopCell
{
    ShopItemConfig ItemConfig { get; }

    /// <summary>Plays the cell's rewarded advertisement and tells whether it was watched to the end.</summary>
    void ClickPlayAD(Action<bool> onEnd);
}

/// <summary>How many advertisement views an offer allows, and in what period.</summary>
public readonly record struct ShopItemMeg(ShopADMaxType ShopADMaxType, int ADMaxCount)
{
    public static ShopItemMeg Of(ShopItemConfig offer)
    {
        if (string.IsNullOrEmpty(offer.ADMaxCount))
            return default;

        var fields = StringHelper.ToIntArr(offer.ADMaxCount, '_');
        return new ShopItemMeg((ShopADMaxType)fields[0], fields[1]);
    }
}
