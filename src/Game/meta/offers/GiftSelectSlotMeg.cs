using System.Text.Json.Serialization;

namespace Caromancer.Game;

/// <summary>Which kind of gift a reward slot belongs to.</summary>
public enum SaveGiftSelectType
{
    OptionalGift = 0,
    TimeOperateGift = 1,
    OperationGift = 2,
}

/// <summary>The player's choice for one slot, as a purchase sends it.</summary>
public struct SlotSelectMeg_Web
{
    public int index;
    public int awardIndex;
}

/// <summary>A reward slot of a gift, which may offer a choice.</summary>
public sealed class GiftSelectSlotMeg
{
    public int index;
    public List<ItemData_Web> itemInfo = [];
    public int bgState;

    /// <summary>The chosen candidate, counted from 1; 0 until the player chooses.</summary>
    public int select;

    [JsonIgnore]
    public bool IsCanSelect => itemInfo.Count > 1;

    [JsonIgnore]
    public bool IsSettled => !IsCanSelect || select != 0;

    [JsonIgnore]
    public ItemData SelectItemData => itemInfo[select - 1].ToItemData();

    [JsonIgnore]
    public ItemData DefaultItemData => itemInfo[0].ToItemData();

    public List<ItemData> GetAwardItemMeg() => itemInfo.ConvertAll(item => item.ToItemData());
}
