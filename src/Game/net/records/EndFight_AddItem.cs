/*
 * Sorts the rewards in one pass, in the constructor: each goes to the first match among gold,
 * experience and equipment, and whatever is left becomes an item.
 */
namespace Caromancer.Game;

/// <summary>A battle's rewards, split into the drop fields of its end report.</summary>
public sealed class EndFight_AddItem
{
    /// <summary>
    /// Adds up over repeated rewards, so gold of 30 and then 20 gives 50.
    /// </summary>
    public long DropGold { get; }
    public long DropExp { get; }
    /// <summary>
    /// Keeps one entry per reward in the order given; repeated ids are not merged.
    /// </summary>
    public List<ServerHelper.Item2> DropItems { get; } = [];
    /// <summary>
    /// Holds one entry per piece, so a reward with a Num of 3 adds three, each at level 1 with its
    /// id left at 0.
    /// </summary>
    public List<ServerHelper.Equip4> DropEquips { get; } = [];

    public EndFight_AddItem(IEnumerable<ItemData> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.Id == (int)GoodsId.Gold)
                DropGold += reward.Num;
            else if (reward.Id == (int)GoodsId.EXP)
                DropExp += reward.Num;
            else if (reward.IsEquip)
                for (var i = 0; i < reward.Num; i++)
                    DropEquips.Add(
                        new()
                        {
                            qualityId = reward.Quality,
                            configId = reward.Id,
                            level = 1,
                        }
                    );
            else
                DropItems.Add(new(reward.Id, reward.Num));
        }
    }
}
