namespace Caromancer.Game;

/// <summary>A tab of the main screen: what it opens, the feature that unlocks it (0 for none), its badge and music.</summary>
public sealed record MainTab(
    MainMenuType MenuType,
    UiEnum Screen,
    UiPackageEnum Package,
    int FunctionId,
    int HintId,
    int Music
)
{
    const int HomeMusic = 10000;
    const int MapMusic = 10002;
    const int ShopMusic = 10003;

    /// <summary>In the order of <see cref="MainMenuType"/>.</summary>
    public static IReadOnlyList<MainTab> All { get; } =
    [
        new(MainMenuType.Shop, UiEnum.Panel_Shop, UiPackageEnum.Store, FeatureId.Shop, 1001, ShopMusic),
        new(MainMenuType.Equip, UiEnum.Panel_Equip, UiPackageEnum.Main, FeatureId.Equipment, 1016, HomeMusic),
        new(MainMenuType.Home, UiEnum.Panel_Home, UiPackageEnum.Main, 0, 1026, HomeMusic),
        new(MainMenuType.MainBattle, UiEnum.Panel_Map, UiPackageEnum.Main, 0, 1027, MapMusic),
        new(MainMenuType.Acticity, UiEnum.Panel_Activity, UiPackageEnum.Activity, 0, 1044, HomeMusic),
    ];
}
