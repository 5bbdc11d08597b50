/*
 * Interprets a slot's stored choice, which counts from 1 and is 0 until the player chooses.
 */
using System.Text.Json.Serialization;

namespace Caromancer.Game;

/// <summary>Which kind of gift a reward slot belongs to.</summary>
public enum SaveGiftSelectType
{
    OptionalGift = 0,
    TimeOperateGift = 1,
    OperationGift = 2,
}

public sealed partial class GiftSelectSlotMeg
{
    [JsonIgnore]
    public bool IsCanSelect => itemInfo.Count > 1;

    [JsonIgnore]
    public bool IsSettled => !IsCanSelect || select != 0;

    /// <summary>
    /// Needs a choice of at least 1: a choice of 2 reads itemInfo[1], while 0 would index -1 and
    /// throw.
    /// </summary>
    [JsonIgnore]
    public ItemData SelectItemData => itemInfo[select - 1].ToItemData();

    [JsonIgnore]
    public ItemData DefaultItemData => itemInfo[0].ToItemData();

    public List<ItemData> GetAwardItemMeg() => itemInfo.ConvertAll(item => item.ToItemData());
}
