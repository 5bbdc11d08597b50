using System.Text.Json.Serialization;

namespace Caromancer.Game;

/// <summary>One floor of the trial tower.</summary>
public sealed class Pagoda(TrialTowerConfig config)
{
    public TrialTowerConfig Config => config;

    /// <summary>The server's state of the first-clear reward; 0 until it is earned.</summary>
    public int FirstAwardStatus { get; set; }

    public bool IsPass() => config.Chapter <= PagodaServices.Instance.PassPagodaIndex;

    public bool IsOpen() => config.Chapter == PagodaServices.Instance.PassPagodaIndex + 1;
}

public sealed partial class PagodaShopMeg
{
    [JsonIgnore]
    public TrialShopConfig Config => ConfigService.sharedInstance.Require<TrialShopConfig>(trialShopItemId);
}
