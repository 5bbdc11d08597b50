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

/// <summary>The opens of a box that count towards its big and its small guarantee.</summary>
public sealed class BoxGeneralMeg_Web
{
    public int configId;
    public int bdUseCount;
    public int minBdCount;
}

/// <summary>A box that is on sale until a Unix second.</summary>
public sealed class ShopModelItem_Web
{
    public int itemId;
    public int endTime;
}

/// <summary>An offer of today's shop and whether it is bought.</summary>
public sealed class DailyshopMeg_Web
{
    public int configId;
    public bool state;
}

/// <summary>The advertisement views used on an offer, and the Unix second at which their period ends.</summary>
public struct ShopAdData
{
    public int configId;
    public int count;
    public int SeeADSecondTime;
}
