/*
 * Declares the settings kept in the installation's document, so they are shared by every account
 * on the device. Each handle pairs a storage key with the default used while nothing is saved.
 */
namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    public LocalDataInt IsOpenSpatialBlend { get; } = new(PlayerDataKey.IsOpenSpatialBlend, LocalDataType.System, 0);
    public LocalDataInt CurrentVolume { get; } = new(PlayerDataKey.CurrentVolume, LocalDataType.System, 100);
    /// <summary>
    /// The key differs from the property's name; changing it would orphan the saved value.
    /// </summary>
    public LocalDataBool IsEffectMute { get; } = new(PlayerDataKey.IsSoundMute, false, LocalDataType.System);
    public LocalDataBool IsBGMMute { get; } = new(PlayerDataKey.IsBGMMute, false, LocalDataType.System);
    public LocalDataString LastLoadDataGameVersion { get; } =
        new(PlayerDataKey.LastLoadDataGameVersion, LocalDataType.System, Device.AppVersion);
    /// <summary>
    /// The default of -1 keeps "nothing saved" distinct from a stored 0.
    /// </summary>
    public LocalDataInt LastLoginType { get; } = new(PlayerDataKey.LastLoginType, LocalDataType.System, -1);
    public LocalDataInt CurEquipSort { get; } = new(PlayerDataKey.CurEquipSort, LocalDataType.System, 0);
    public LocalDataBool IsShowPrivacyPolicy { get; } =
        new(PlayerDataKey.IsShowPrivacyPolicy, true, LocalDataType.System);
    public LocalDataString RoleName { get; } = new(PlayerDataKey.RoleName, LocalDataType.System, "");
}
