namespace Caromancer.Game;

/// <summary>The running carnival as the server sends it; id 0 means none. Times are Unix seconds.</summary>
public sealed class CarnivalLoginData
{
    public int carnivalId;
    public long carnivalStartTime;
    public long carnivalTaskEndTime;
    public long carnivalGiftEndTime;
    public long carnivalShopEndTime;
    public CarnivalShopData[]? carnivalShopItems;
    public CarnivalShopData[]? carnivalGiftItems;
}

/// <summary>A trade or a gift of the carnival, and how often it can still be had.</summary>
public struct CarnivalShopData
{
    public int configId;
    public int leftCount;
}
