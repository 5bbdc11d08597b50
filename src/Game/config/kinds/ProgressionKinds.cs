namespace Caromancer.Game;

/// <summary>The two lines of talents.</summary>
public enum TalentType
{
    Normal,
    Advanced,
}

/// <summary>The list that a task belongs to.</summary>
public enum TaskGroup
{
    None,
    Mian,
    Daily,
    Week,
    Carnival,
}

/// <summary>What a task counts.</summary>
public enum TaskType
{
    None,
    PassChapter,
    DailyLogin,
    ChallengeChapter,
    ExpendGem,
    ExpendGold,
    GetHighTalent,
    GetNormalTalent,
    GetTalent,
    KillMonster,
    OpenBox,
    ExpendEnergy,
    EquipUpgrade,
    AllDressedEquipLevel,
    DressGradeEquip,
    PlayerLevel,
    BuyGoods,
    FinishDailyTask,
    GetGradeEquip,
    GetHonorValue,
    UpgradeEquip,
    LoginGame,
    DayChallenge,
    WatchAd,
    OpenHighGradeBox,
}

/// <summary>The tabs of the monster chart.</summary>
public enum MonsterCharType
{
    Boss,
    Attend,
}
