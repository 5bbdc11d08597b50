/*
 * Joins a gift's configured candidates with the player's stored choices to tell whether its three
 * slots are decided.
 */
using System.Text.Json.Serialization;

namespace Caromancer.Game;

public sealed partial class OptionalGiftMeg
{
    [JsonIgnore]
    public OptionalGiftConfig Config => ConfigService.sharedInstance.Require<OptionalGiftConfig>(configId);

    [JsonIgnore]
    public bool SelectOver =>
        IsSettled(1, Config.Award_Op1) && IsSettled(2, Config.Award_Op2) && IsSettled(3, Config.Award_Op3);

    /// <summary>The stored choice for slot 1, 2 or 3; 0 until the player chooses.</summary>
    public int GetOptionalShopItem(int slot) => PlayerDataServices.Instance.GetOptionalGiftItem(configId, slot);

    /// <summary>
    /// A slot without candidates has nothing to choose, so it must not hold back SelectOver.
    /// </summary>
    bool IsSettled(int slot, List<int> candidates) => candidates.Count == 0 || GetOptionalShopItem(slot) != 0;
}
