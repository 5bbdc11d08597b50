namespace Caromancer.Game;

/// <summary>The well-known bundles; a member's name, in lower case, is the name of its bundle.</summary>
public enum AssetsBundles
{
    Config,
    Sound,
    Hero_1000,
    Indicate,
    Ball,
    ElementVFX,
    CellObjects,
    Drop,
    GameConfig,
    BuildingConfig,
    BuildingSkinConfig,
    ComEffect,
    HomeEffect,
    Video,
    Buildings,
    Guide,
    MonsterEffects,
    UIEffect,
    Font,
    DefaultEquip,
    Ui_Public,
    Ui_Main,
    Ui_Battle,
    Ui_Pagoda,
    Ui_Season,
    Shader,
}

/// <summary>The asset sets that screens and modes ask for: the ids of <see cref="AssetNeedConfig"/>.</summary>
public static class LoadAssetTypes
{
    public const int PublicAsset = 1;
    public const int FirstInBattlerAsset = 1000;
    public const int InGameAsset = 1001;
    public const int InBattleAsset = 1002;
    public const int MapAsset = 1003;
    public const int BattleUi = 1004;
    public const int PagodaUi = 1005;
    public const int SeasonUi = 1006;
    public const int FontAsset = 1007;
    public const int MonsterAsset = 1008;
    public const int SpecialActivityUi = 1009;
    public const int GiftUi = 1010;
    public const int RechargeUi = 1011;
}
