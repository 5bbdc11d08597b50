namespace Caromancer.Game;

/// <summary>The ids of the items that the code knows by name.</summary>
public enum GoodsId
{
    Gold = 1000,
    Gem = 1001,
    Energy = 1002,
    TalentMat = 1003,
    BoxKeyNormal = 1004,
    BoxKeyAdvanced = 1005,
    EXP = 1006,
    Glory = 1007,
    TrialMedal = 1008,
    Torch = 1009,
    Advertising = 1022,
    WarMakesExp = 1023,
    WeaponMat = 2000,
    RingMat = 2001,
    BraceletMat = 2002,
    CapMat = 2003,
    ClothesMat = 2004,
    ShoeMat = 2005,
}

/// <summary>The colour of an item or of an equipment quality.</summary>
public enum Quality
{
    Brown = -1,
    Gray = 0,
    Green = 1,
    Blue = 2,
    Purple = 3,
    Orange = 4,
    Red = 5,
    _6 = 6,
}

/// <summary>The group that an item is listed in.</summary>
public enum ShowBagType
{
    General,
    EquipGradeMat,
    AdvanceStone,
}

/// <summary>The slot that a piece is worn in.</summary>
public enum EquipPart
{
    Weapon,
    Ring,
    Bracelet,
    Cap,
    Clothes,
    Shoe,
}

/// <summary>Whether a piece is ordinary or of the rare, stronger line.</summary>
public enum EquipGrade
{
    Normal,
    Deity,
}

/// <summary>The steps that a piece advances through.</summary>
public enum EquipQuality
{
    Gray,
    Green,
    Blue,
    Purple,
    PurpleA1,
    PurpleA2,
    Orange,
    OrangeA1,
    OrangeA2,
    OrangeA3,
    Red,
    RedA1,
    RedA2,
    RedA3,
    RedA4,
}
