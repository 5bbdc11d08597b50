namespace Caromancer.Game;

/// <summary>An attribute of a chart entry, which grows evenly with its level.</summary>
public sealed record Propertity_MonsterChartMeg(PropertityType PropertityType, int ValueBegin, int ValueAdd)
{
    public int GetPropertity(int level) => ValueBegin + ValueAdd * (level - 1);
}

/// <summary>The step from one star to the next, and the fragments that it costs.</summary>
public sealed record Star_MonsterChartMeg(int BreakExpend, MonsterChartStarConfig StarConfig);

/// <summary>A skill that a star step unlocks.</summary>
public sealed record Skill_MonsterChartMeg(bool IsLock, MonsterChartSkillConfig SkillConfig);

/// <summary>How one entry of the monster chart grows with its level and its stars.</summary>
public sealed class MonsterChartMeg(MonsterChartConfig config)
{
    public MonsterChartConfig Config => config;

    public List<Star_MonsterChartMeg> AllStar { get; } =
    [
        .. config.StarExpend.Zip(
            config.StarID,
            (cost, id) => new Star_MonsterChartMeg(cost, Tables.Require<MonsterChartStarConfig>(id))
        ),
    ];

    public Dictionary<PropertityType, Propertity_MonsterChartMeg> AllPropertity { get; } =
        config
            .PropertyType.Zip(config.PropertyBeginValue, config.PropertyAddValue)
            .Select(row => new Propertity_MonsterChartMeg((PropertityType)row.First, row.Second, row.Third))
            .ToDictionary(attribute => attribute.PropertityType);

    public int ID => config.Id;
    public int MaxStar => AllStar.Count + 1;

    static ConfigService Tables => ConfigService.sharedInstance;

    public bool IsMaxLevel(int level) => level >= config.MaxLevel;

    public bool IsMaxStar(int star) => star >= MaxStar;

    public int GetUpGradeExpend(int level) => config.LevelBeginExpend + config.LevelAddExpend * level - 1;

    /// <summary>The step that leads from a star to the next.</summary>
    public Star_MonsterChartMeg GetStar(int star) => AllStar[star - 1];

    public List<Skill_MonsterChartMeg> GetAllSkill(int star)
    {
        List<Skill_MonsterChartMeg> skills = [];
        for (var from = 1; from < MaxStar; from++)
            if (GetStar(from).StarConfig.SkillID is var id and not 0)
                skills.Add(new(IsLock: star <= from, Tables.Require<MonsterChartSkillConfig>(id)));
        return skills;
    }
}
