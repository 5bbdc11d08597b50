namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>Goods and a number: the new total held in a reply, an amount in a request.</summary>
    public struct Item2(int configId, int count)
    {
        public int configId = configId;
        public int count = count;
    }

    /// <summary>An item with its quality, which is -1 for goods.</summary>
    public struct Item3(int configId, int count, int qualityId)
    {
        public int configId = configId;
        public int count = count;
        public int qualityId = qualityId;
    }

    /// <summary>One equipment piece; its identity is 0 in a request.</summary>
    public struct Equip4
    {
        public int qualityId;
        public int configId;
        public long id;
        public int level;
    }

    /// <summary>A reply that carries the new totals of the currencies it changed.</summary>
    public class ResourceChanges
    {
        public Item2[] changeResources = [];
    }

    /// <summary>A reply that carries the new totals of the currencies and items it changed.</summary>
    public class GoodsChanges : ResourceChanges
    {
        public Item2[] changeItems = [];
    }

    /// <summary>A grant: new totals of goods, and new equipment pieces.</summary>
    public class ItemInfo : GoodsChanges
    {
        public Equip4[] changeEquips = [];
    }

    /// <summary>The reply of the paths that only grant.</summary>
    public sealed class OnlyAward_RecvData : ItemInfo;
}
