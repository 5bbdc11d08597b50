namespace Caromancer.Game;

/// <summary>What every battle reports when it ends.</summary>
public class EndFightDataBase : ServerHelper.Account_SendData
{
    /// <summary>1 for victory, 0 for defeat.</summary>
    public int fightResult;
    public long dropGold;
    public long dropExp;
    public List<ServerHelper.Item2> dropItems = [];
    public List<ServerHelper.Equip4> dropEquips = [];

    /// <summary>The prize-wheel row that was drawn.</summary>
    public int drawConfigId;
    public VerifyRoleData fightRecord = new();
}

/// <summary>The end of a chapter battle.</summary>
public sealed class EndFight_Common : EndFightDataBase
{
    /// <summary>The level reached in the chapter.</summary>
    public int leveIdx;
}

/// <summary>The end of an activity battle.</summary>
public class EndActivityDataBase : EndFightDataBase
{
    public int configId;
}

/// <summary>The end of a reel or cavern battle.</summary>
public sealed class EndActivity_Common : EndActivityDataBase;

/// <summary>The end of a daily challenge.</summary>
public sealed class EndActivity_DailyChallenge : EndActivityDataBase
{
    /// <summary>The last level cleared.</summary>
    public int maxLevel;
}

/// <summary>The end of a tower floor.</summary>
public sealed class EndActivity_Pagoda : EndActivityDataBase
{
    public int trialLevel;
}

/// <summary>The end of a ranking battle.</summary>
public sealed class EndActivity_Rank : EndActivityDataBase
{
    public double damage;
}
