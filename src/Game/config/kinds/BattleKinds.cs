namespace Caromancer.Game;

/// <summary>The battle modes.</summary>
public enum BattleType
{
    N = -1,
    Main = 0,
    Activity_Reel = 1,
    Activity_Cavern = 2,
    ChallengeDay = 3,
    Rank = 4,
    Activity_Gagoda = 5,
}

/// <summary>The kinds of activity.</summary>
public enum ActivityType
{
    Reel = 1,
    Cavern = 2,
    Challenge = 3,
    Rank = 4,
    Pagoda = 5,
}

/// <summary>The difficulties of the daily challenge.</summary>
public enum DifficultyType
{
    T0,
    T1,
    T2,
}

/// <summary>The grades of the rank battle, lowest first.</summary>
public enum RankGradeType
{
    T0 = 101,
    T1 = 102,
    T2 = 103,
    T3 = 104,
    T4 = 105,
    T5 = 106,
    T7 = 107,
}

/// <summary>The class of a monster's footprint on the board.</summary>
public enum BaseCellType
{
    Base = 1,
    Boss = 2,
    SuperBoss = 3,
    SuperMonster = 4,
}

/// <summary>The attributes of a combatant.</summary>
public enum PropertityType
{
    Hp = 100,
    ATK = 200,
    DEF = 300,
    Dodge = 400,
    CureAdd = 500,
    Hemophagia = 600,
    Shield = 700,
    GetSkillRecover = 800,
    Crit = 900,
    SuperCrit = 1000,
    EquipAddition = 1100,
}
