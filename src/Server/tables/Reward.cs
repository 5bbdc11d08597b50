namespace Caromancer.Server;

/// <summary>An amount of goods, or of one design at one quality.</summary>
readonly record struct Reward(int Id, int Count, int Quality = ItemData.GoodsQuality)
{
    /// <summary>Reads an entry written as id, quality and count.</summary>
    public static Reward Parse(string entry, char separator)
    {
        var fields = Tables.Numbers(entry, separator);
        return new(fields[0], fields[2], fields[1]);
    }

    public Item3 ToWire() => new(Id, Count, Quality);
}
