namespace Caromancer.Game;

/// <summary>What a drop object is; each has the template of the same name.</summary>
public enum DropType
{
    Coin,
    HpBag,
    Item,
    Equipment,
    Soul,
    SBox,
}

/// <summary>The battle mode whose drop table applies.</summary>
public enum DropSrcType
{
    Common,
    Challenge,
    Cavern,
    Reel,
    Rank,
    Pagoda,
}

/// <summary>Where a drop object is: pooled, queued to fly, flying, or lying on the board.</summary>
public enum DropState
{
    None,
    Wait,
    Fly,
    Idle,
}
