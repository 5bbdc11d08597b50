namespace Caromancer.Game;

/// <summary>An entry of a battle's reward tally, with id and quality packed into one key.</summary>
public struct ItemInfo(int id, int quality, int num)
{
    public long Identify = (long)id << 32 | (uint)quality;
    public int Num = num;

    public ItemInfo(ItemData item)
        : this(item.Id, item.Quality, item.Num) { }

    public readonly int Id => (int)(Identify >> 32);
    public readonly int Quality => (int)Identify;
}
