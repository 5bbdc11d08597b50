/*
 * Derives a pop-up gift's kind, remaining validity and completeness from its stored fields.
 */
using System.Text.Json.Serialization;

namespace Caromancer.Game;

public sealed partial class TimeOperateGift
{
    /// <summary>
    /// Stored types start one lower: 0 maps to enum value 1.
    /// </summary>
    [JsonIgnore]
    public PopGiftType PopGiftType => (PopGiftType)(type + 1);

    [JsonIgnore]
    public bool HaveTime => TimeHelper.FutureTimeInterval(endTime);

    [JsonIgnore]
    public bool SelectOver => giftInfo.TrueForAll(slot => slot.IsSettled);
}
