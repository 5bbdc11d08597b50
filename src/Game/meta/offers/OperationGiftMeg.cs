using System.Text.Json.Serialization;

namespace Caromancer.Game;

/// <summary>A gift that the server puts on sale for a limited time.</summary>
public sealed class OperationGiftMeg
{
    public int giftId;
    public long endTime;
    public int discount;
    public float price;

    /// <summary>Purchases left.</summary>
    public int buyCount;
    public string payId = "";
    public int maxCount;
    public List<GiftSelectSlotMeg> giftInfo = [];

    [JsonIgnore]
    public bool SelectOver => giftInfo.TrueForAll(slot => slot.IsSettled);
}
