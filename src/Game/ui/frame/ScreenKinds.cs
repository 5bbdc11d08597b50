namespace Caromancer.Game;

/// <summary>A screen's sort order; a higher one is drawn above a lower one.</summary>
public enum UiLayer
{
    Lowest = 0,
    Low = 20,
    GuideSpecial = 25,
    InfoPanel = 30,
    Middle = 40,
    MiddleHigh = 50,
    High = 60,
    Highest = 100,
}

/// <summary>The packages of layouts, each a folder of content/ui.</summary>
public enum UiPackageEnum
{
    Null,
    Activity,
    Battle,
    Gift,
    Login,
    Main,
    MonsterChart,
    Pagoda,
    Pet,
    PopGift,
    Public,
    Recharge,
    Season,
    Setting,
    SpecialActivity,
    Store,
}

/// <summary>How a screen without an "OpenEffect" transition comes and goes.</summary>
public enum WindowAnimationType
{
    None,
    Scale,

    /// <summary>No motion, but the screen listens only after a moment.</summary>
    Dealy,
}

/// <summary>The kinds of screen; an open dialog or full screen holds back guides and feature unlocks.</summary>
public enum WinType
{
    Window,
    Dialog,
    Tips,
    Screen,
}

/// <summary>The main screen's tabs.</summary>
public enum MainMenuType
{
    Shop,
    Equip,
    Home,
    MainBattle,
    Acticity,
}

/// <summary>The pop-ups that wait for their turn, most urgent first.</summary>
public enum WaitOpenUIType
{
    Receive,
    GradeUp,
    Collect,
    RestoreGame,
    PopGift,
    CarnivalGift,
    PagodaSkillSelect,
}

/// <summary>The counters that the icons of granted goods fly to.</summary>
public enum FlyItemMoveTargetType
{
    /// <summary>Gold.</summary>
    JinBi,

    /// <summary>Gems.</summary>
    ZuanShi,

    /// <summary>Energy.</summary>
    TiLi,

    /// <summary>Talent stones.</summary>
    TianFuShi,

    /// <summary>The bag.</summary>
    BeiBao,
    CombatJinBi,
    SettleSavingDiamond,
    Glory_SevenDay,
    CarnivalItem,
    WarMakesExp,
}
