namespace Caromancer.Game;

/// <summary>Whether a group loads its other units although one is ready (Waste).</summary>
public enum GroupLoadType
{
    Normal,
    Waste,
}

/// <summary>The platform that an ad group is for.</summary>
public enum AdUsePlatform
{
    IOS,
    ANDROID,
}

/// <summary>The price tier of an ad unit, dearest first.</summary>
public enum AdPrice
{
    Top = 1,
    High = 2,
    Middle = 3,
    Low = 4,
    Auto = 5,
}

/// <summary>The ad network; only the publishing SDK's is served.</summary>
public enum AdPlatform
{
    None = 0,
    QRV = 12,
}

/// <summary>The kinds of advertisement.</summary>
public enum AdType
{
    Video = 1,
    Screen = 2,
    Native = 3,
    Other = 4,
}
