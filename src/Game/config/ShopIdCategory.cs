using System.Globalization;

namespace Tellmar;

/// <summary>The table of store products, which can also be searched by a store's own product id.</summary>
public sealed class ShopIdCategory : ACategory<ShopId>
{
    static readonly Dictionary<string, ShopId> byPayId = [];

    public static ShopId? GetConfigByPayId(string payId)
    {
        if (byPayId.TryGetValue(payId, out var known))
            return known;
        var found = ConfigService
            .sharedInstance.GetAllList<ShopId>()
            .Find(row => row.CNID.ToString(CultureInfo.InvariantCulture) == payId || row.GPID == payId);
        if (found is not null)
            byPayId[payId] = found;
        return found;
    }
}
