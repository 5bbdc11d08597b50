/*
 * Carries an id, an amount and a quality between tables, server replies and screens. The id alone
 * decides whether it is equipment.
 */
namespace Caromancer.Game;

/// <summary>An amount of one kind of goods, or of one equipment design at one quality.</summary>
public sealed class ItemData(int id, int num, int quality)
{
    /// <summary>The quality of everything that is not equipment.</summary>
    public const int GoodsQuality = -1;

    /// <summary>
    /// Both ends are included: 5000 and 5999 are equipment, 6000 is not.
    /// </summary>
    public const int FirstEquipId = 5000;
    public const int LastEquipId = 5999;

    public int Quality = quality;
    public int Num = num;
    public int Id = id;

    public ItemData()
        : this(0, 0, 0) { }

    /// <summary>
    /// Gives a caller its own copy to change, which the shared lists of AwardServices call for.
    /// </summary>
    public ItemData(ItemData other)
        : this(other.Id, other.Num, other.Quality) { }

    public ItemData(ServerHelper.Item3 item)
        : this(item.configId, item.count, item.qualityId) { }

    /// <summary>
    /// For goods only, since it fixes the quality at GoodsQuality.
    /// </summary>
    public ItemData(GoodsId id, int num)
        : this((int)id, num, GoodsQuality) { }

    public bool IsEquip => IsEquipId(Id);

    public static bool IsEquipId(int id) => id is >= FirstEquipId and <= LastEquipId;

    public ItemData_Web ToWebData() =>
        new()
        {
            configId = Id,
            quality = Quality,
            count = Num,
        };

    public ItemInfo GetItemInfo() => new(this);

    public void Log() => LogHelper.Log(ToString(), ColorTyep.Orange);

    /// <summary>
    /// An id without a GoodsId name prints as its number.
    /// </summary>
    public override string ToString() =>
        IsEquip ? $"装备ID:{Id} 数量:{Num} 品质:{Quality} " : $"物品ID:{(GoodsId)Id} 数量:{Num} ";
}
