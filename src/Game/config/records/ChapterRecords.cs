namespace Tellmar;

/// <summary>A chapter: its battlefield, monsters, bosses, rewards and skill pools.</summary>
public sealed class ChapterConfig : IConfig
{
    public string Icon { get; init; } = "";

    /// <summary>The chapter's number, unique in the table; levels refer to it.</summary>
    public int Index { get; init; }

    [RowOf<ChapterConfig>]
    public int NextChapterID { get; init; }

    /// <summary>0: listed on the chapter map.</summary>
    public int Type { get; init; }

    [RowOf<MapConfig>]
    public int MapId { get; init; }

    /// <summary>Obstacles as "x,y".</summary>
    public List<string> ObsLst { get; init; } = [];
    public int LevelNum { get; init; }
    public int SkillGroup { get; init; }

    /// <summary>Energy to start a battle.</summary>
    public int Use { get; init; }
    public int ADSweepUse { get; init; }

    [TextId]
    public int Name { get; init; }
    public int UnlockCondition { get; init; }

    /// <summary>Overwritten by an activity battle with its difficulty's value, like <see cref="BaseATK"/>.</summary>
    public int BaseHp { get; set; }
    public int BaseATK { get; set; }

    [RowOf<MonsterConfig>]
    public List<int> Monster { get; init; } = [];

    /// <summary>Special levels as "level-monster,monster".</summary>
    public List<string> SLMonster { get; init; } = [];
    public List<bool> SMHasChild { get; init; } = [];

    [RowOf<MonsterConfig>]
    public List<int> Boss { get; init; } = [];
    public bool HasChild { get; init; }

    /// <summary>Spawn steps between two batches once the boss has come.</summary>
    public int CreateInterval { get; init; }

    /// <summary>Boss HP factors as "level:factor".</summary>
    public List<string> BossHp { get; init; } = [];

    /// <summary>Offline gold, then offline experience.</summary>
    public List<int> earningsAwards1 { get; init; } = [];
    public List<int> earningsAwards2 { get; init; } = [];

    [RowOf<AwardConfig>]
    public List<int> AwardId { get; init; } = [];
    public List<int> TurntableReward { get; init; } = [];

    /// <summary>Bounds of the result screen's share of players, in hundredths of a percent.</summary>
    public List<int> Progress { get; init; } = [];
    public int BeginBall { get; init; }
    public int BeginRow { get; init; }

    /// <summary>For each difficulty, boxes as "levels_award:levels_award".</summary>
    public List<string> BattleDayAward { get; init; } = [];

    /// <summary>Skill redraws by ad; 0 is unlimited, below 0 none.</summary>
    public int SkillADTimes { get; init; }
    public List<int> SkillGroupLimit { get; init; } = [];
    public int MinAttack { get; init; }
}

/// <summary>One level of a chapter: how many monsters a roll spawns, and which.</summary>
public sealed class LevelConfig : IConfig
{
    public int NextId { get; init; }
    public int ChapterIndex { get; init; }
    public int LevelType { get; init; }
    public int Level { get; init; }

    /// <summary>1 marks a special level.</summary>
    public int SpLevel { get; init; }

    /// <summary>Board objects to place: 1 an extra ball, 2 a skill box.</summary>
    public List<int> BallType { get; init; } = [];
    public int MonsterHpRatio { get; init; }

    /// <summary>Monsters in a batch as "min,max".</summary>
    public string NumRange { get; init; } = "";

    /// <summary>Quotas as "monster:min,max".</summary>
    public List<string> MonsterLst { get; init; } = [];

    /// <summary>Skill groups as "group:weight".</summary>
    public List<string> SkillGroup { get; init; } = [];
    public List<string> TaskSkillGroup { get; init; } = [];
}

/// <summary>The template of a battlefield.</summary>
public sealed class MapConfig : IConfig
{
    public string ABName { get; init; } = "";
    public string PrefabName { get; init; } = "";
}

/// <summary>A fixed monster layout of the cavern.</summary>
public sealed class FormationConfig : IConfig
{
    /// <summary>Monsters as "monster:x,y".</summary>
    public List<string> Formation { get; init; } = [];
}

/// <summary>A progress box on the chapter map.</summary>
public sealed class ChapterAwardsConfig : IConfig
{
    public int Index { get; init; }
    public int Level { get; init; }

    /// <summary>Items as "id:count:quality".</summary>
    public List<string> Rewards { get; init; } = [];
}

/// <summary>One slot of the prize wheel; the id is 10001 plus the slot's index.</summary>
public sealed class TurnplateAwardConfig : IConfig
{
    /// <summary>0: gold; otherwise gems.</summary>
    public int TargetType { get; init; }
    public int RateValue { get; init; }
    public int Weight { get; init; }
}
