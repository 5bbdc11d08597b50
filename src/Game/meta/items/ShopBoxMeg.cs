namespace Caromancer.Game;

/// <summary>The preview of what a shop box holds.</summary>
/// <param name="UpEquiptGroup">The item that stands for the featured equipment, if the box has any.</param>
public sealed record ShopBoxMeg(
    ItemConfig? UpEquiptGroup,
    ShopBoxConfig ShopBoxConfig,
    List<ShopBoxQualityMeg> QualityMegs,
    List<EquipConfigMeg> EquiptGroup
);

/// <summary>One quality group of a box and its chance.</summary>
public sealed record ShopBoxQualityMeg(ItemConfig Config, float ShowValue);

/// <summary>One featured piece of a box.</summary>
public sealed record EquipConfigMeg(EquipConfig Config, int EquipQuality);
