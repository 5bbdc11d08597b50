/*
 * Reports whether every slot is settled; without slots it is true.
 */
using System.Text.Json.Serialization;

namespace Caromancer.Game;

public sealed partial class OperationGiftMeg
{
    [JsonIgnore]
    public bool SelectOver => giftInfo.TrueForAll(slot => slot.IsSettled);
}
