namespace Caromancer.Game;

/// <summary>The element of a ball, a hit or an effect.</summary>
public enum ElementType
{
    None = -1,
    Normal = 0,
    Fire = 1,
    Ice = 2,
    Thunder = 3,
    Dark = 4,
    Laser = 5,
    Bomb = 6,
    Missile = 7,
    Closest = 8,
    Spilt = 9,
    Sniper = 10,
    SecKill = 11,
    Drill = 12,
    Assassin = 13,
    Poison = 14,
    Other = 99,
}

/// <summary>The caption shown with a hit.</summary>
public enum DamageState
{
    None = -1,
    Dodge = 0,
    Block = 1,
    Immune = 3,
    Absorb = 4,
    Break = 5,
    NewSkill = 6,
    Crit = 7,
    SuperCrit = 8,
}

/// <summary>How an element effect finds its targets.</summary>
public enum EffectFindType
{
    Self,
    Once,
    NinePalace,
    Vertical,
    Horzontal,
    TriVerFourHor,
    LastHpCurOut,
    Random,
    Cross,
    ThickNinePalace,
    AllMonsters,
    Clostes,
    ClostesNinePalace,
    GetFrozenRoundMonster,
    RowMonsters,
    ThickSixteenPalace,
    AllCellObj,
}

/// <summary>Where a visual effect is placed.</summary>
public enum PosType
{
    Target,
    Collision,
    MapBottom,
    SelfVfxPos,
    MapBottomCenter,
}

/// <summary>The animated visual whose end applies an element effect.</summary>
public enum ElementVFXType
{
    Normal = 0,
    Connect = 1,
    Down = 2,
    PlayComplete = 3,
    ConnectSelf = 4,
    Up = 5,
    SoulToSoar = 6,
    MoveToTarget = 7,
    ReBorn = 100,
}
