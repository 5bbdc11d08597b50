using System.Text.Json.Serialization;

namespace Caromancer.Game;

/// <summary>A pop-up gift: a cash offer that the server makes for a short time at a moment of need.</summary>
public sealed class TimeOperateGift
{
    public int giftId;
    public int name;
    public int discount;
    public float price;
    public int endTime;

    /// <summary>The kind as the server numbers it, from 0.</summary>
    public int type;
    public int adName;
    public int payId;
    public List<GiftSelectSlotMeg> giftInfo = [];

    [JsonIgnore]
    public PopGiftType PopGiftType => (PopGiftType)(type + 1);

    [JsonIgnore]
    public bool HaveTime => TimeHelper.FutureTimeInterval(endTime);

    [JsonIgnore]
    public bool SelectOver => giftInfo.TrueForAll(slot => slot.IsSettled);
}
