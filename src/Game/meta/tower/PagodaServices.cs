/*
 * Builds one Pagoda for each tower row and indexes the same objects by id, floor number and
 * chapter, so a change to a floor is seen through every index. InitData copies the server's run
 * into the properties through the setters, which can also be called one by one. Pagoda.IsPass and
 * IsOpen compare against PassPagodaIndex, so SetPassLevel alone decides which floor is open.
 * StartPagoda asks the server first and begins the battle from its reply.
 */
namespace Caromancer.Game;

/// <summary>Knows the trial tower's floors and skills, and mirrors the player's run.</summary>
public sealed class PagodaServices : Singleton<PagodaServices>
{
    /// <summary>
    /// Keeps the order of the config rows, which GetViewShowPagodas relies on when it takes floors
    /// from the front.
    /// </summary>
    readonly List<Pagoda> allPagodas = [.. Tables.GetAll<TrialTowerConfig>().Select(row => new Pagoda(row))];

    public PagodaServices()
    {
        // ToDictionary throws on a duplicate, so floor ids and floor numbers must each be unique
        // in the config.
        AllPagodaIDDic = allPagodas.ToDictionary(floor => floor.Config.Id);
        AllPagodaIndexDic = allPagodas.ToDictionary(floor => floor.Config.Chapter);
        // A floor with chapters 11 and 12 gives two entries that lead to the same Pagoda. A
        // chapter listed twice would throw here.
        ChapterPagodaMapDic = allPagodas
            .SelectMany(floor => floor.Config.ChapterId, (floor, chapterId) => (chapterId, floor))
            .ToDictionary();
        // Each list runs from the lowest Rank to the highest.
        TowerSkillGroups = Tables
            .GetAll<TowerSkillConfig>()
            .GroupBy(skill => skill.Type)
            .ToDictionary(family => family.Key, family => family.OrderBy(skill => skill.Rank).ToList());
    }

    public Dictionary<int, Pagoda> AllPagodaIDDic { get; }

    /// <summary>The floors by their number.</summary>
    public Dictionary<int, Pagoda> AllPagodaIndexDic { get; }

    /// <summary>The floors by the id of each chapter that is fought on them.</summary>
    public Dictionary<int, Pagoda> ChapterPagodaMapDic { get; }

    public Dictionary<int, List<TowerSkillConfig>> TowerSkillGroups { get; }

    /// <summary>Floors passed in the current run.</summary>
    public int PassPagodaIndex { get; private set; }

    /// <summary>The best floor ever passed.</summary>
    public int PassPagodaIndex_Max { get; private set; }

    public List<int> UnLockSkills { get; private set; } = [];
    public List<int> EquipedSkills { get; private set; } = [];

    /// <summary>Skills on offer that the tower screen has not shown yet.</summary>
    public List<int>? RandomSkills { get; private set; }

    /// <summary>First-clear rewards that the tower screen has not shown yet.</summary>
    public List<ItemData>? FirstAwards { get; set; }

    static ConfigService Tables => ConfigService.sharedInstance;

    public void InitData(ServerHelper.TrailTowerInfo? run)
    {
        // A missing run is replaced by a blank one, so that values left from an earlier run are
        // overwritten as well.
        run ??= new();
        SetPassPagodaIndex_Max(run.maxLevel);
        // This broadcasts TowerLevelChange at once, when the best floor is already new but awards
        // and skills still hold their earlier values.
        SetPassLevel(run.level);
        SetAwardStatus(run.towerAward);
        SetEquipSkills(run.equipSkills);
        SetUnLockSkills(run.unLockSkills);
        SetRandomSkills(run.skillIds);
    }

    public void SetPassLevel(int level)
    {
        // Stored before the broadcast, so listeners that ask IsPass or IsOpen get the new answer.
        PassPagodaIndex = level;
        EventServices.Broadcast(CustomEventType.TowerLevelChange);
    }

    public void SetPassPagodaIndex_Max(int level) => PassPagodaIndex_Max = level;

    public void SetEquipSkills(List<int>? skillIds) => EquipedSkills = skillIds ?? [];

    /// <summary>
    /// A null list becomes an empty one, so IsSkillUnLock can search it without a check.
    /// RandomSkills, in contrast, may stay null.
    /// </summary>
    public void SetUnLockSkills(List<int>? skillIds) => UnLockSkills = skillIds ?? [];

    public void SetRandomSkills(List<int>? skillIds) => RandomSkills = skillIds;

    public void SetAwardStatus(int[]? states)
    {
        // Floor numbers start at 1 and the array at 0, so floor 3 reads states[2]. A null array,
        // or one too short for the floor, gives 0.
        foreach (var floor in allPagodas)
            floor.FirstAwardStatus = states?.ElementAtOrDefault(floor.Config.Chapter - 1) ?? 0;
    }

    /// <summary>The passed floors and a number of those above them.</summary>
    public List<Pagoda> GetViewShowPagodas(int passBackCount) => [.. allPagodas.Take(PassPagodaIndex + passBackCount)];

    public bool IsSweepOpen() => FunctionServices.Instance.IsFunctionOpen(FeatureId.TowerSweep);

    public bool IsSkillUnLock(int skillId) => UnLockSkills.Contains(skillId);

    public void ShowReplaceDialog(
        TowerSkillConfig oldSkill,
        TowerSkillConfig newSkill,
        Action? onOK,
        Action? onCancel
    ) =>
        UIServices.Instance.Open(
            UiEnum.Panel_DialogSkillReplace,
            UiLayer.High,
            UiPackageEnum.Pagoda,
            oldSkill,
            newSkill,
            onOK,
            onCancel
        );

    /// <summary>
    /// The floor number only travels to the server, inside the JSON text. The battle opens with the
    /// Index of the chapter passed in, and the chapter id that the reply delivers is ignored. The
    /// caller's onComplete goes on to BeginActivity and isn't called here.
    /// </summary>
    public void StartPagoda(ActivityDataBase activity, int pagodaIndex, int chapterId, Action? onComplete) =>
        ServerHelper.startChallengeDay(
            activity.Config,
            $$"""{"trialLevel":{{pagodaIndex}},"trialChapter":{{chapterId}}}""",
            false,
            _ =>
                GameController.Instance.BeginActivity(
                    activity.Config.Id,
                    BattleType.Activity_Gagoda,
                    Tables.Require<ChapterConfig>(chapterId).Index,
                    0,
                    1,
                    1,
                    onComplete
                )
        );
}
