namespace Caromancer.Game;

/// <summary>Why items changed.</summary>
public enum Reason
{
    BuyProp = 1,
    Purchasing = 2,
    Reward = 3,
    ResetEquip = 4,
    Battle = 5,
    Recharge = 6,
}

/// <summary>Where items changed.</summary>
public enum ChangeScene
{
    GameComplete = 1,
    Gameing = 2,
    Shop = 3,
    MainMenu = 4,
}

/// <summary>Why and where a reply changed the player's items.</summary>
public readonly record struct PropChangeReason(Reason ReasonData, ChangeScene SceneData);
