namespace Caromancer.Game;

/// <summary>The shop's sections.</summary>
public enum ShopModelType
{
    GiftTyro,
    GiftChapter,
    GiftDaily,
    BoxTime,
    BoxGeneral,
    Resource_Diamond,
    Resource_Gold,
    DailyShop,
}

/// <summary>The period of a shop entry's ad limit.</summary>
public enum ShopADMaxType
{
    N = -1,
    OneDay = 0,
    SevenDay = 1,
}

/// <summary>What triggers a time-limited gift.</summary>
public enum PopGiftType
{
    N,
    UpLevel_Player,
    UpEquip_NoItem,
    BattleOver,
}
