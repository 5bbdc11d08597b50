/*
 * Holds the state of the chapter being played: its level rows, the current level and the outcome.
 * InitChapterData sets it up for a new or resumed battle; after that OnLevelUp closes a round and
 * moves one level on when the born row is clear. The current level is kept both here and in the
 * player data, from which a resumed battle reads it back. Wave composition reads LvConfig, so a
 * change of CurLevelID must be followed by InitCurLevelConfig, which brings the two into line.
 */
namespace Caromancer.Game;

/// <summary>Runs a chapter inside a battle: its levels, their waves and the arrival of the boss.</summary>
public sealed partial class LevelService : Singleton<LevelService>
{
    const int BossMusic = 10004;
    const int BossWarningText = 130165;
    const int DefaultBossHpRatio = 100;
    const int SpecialLevel = 1;

    readonly Dictionary<string, int> chapterBossHpDic = [];
    int startLevelID;
    int endLevelID;

    public int Level { get; private set; } = 1;
    public ChapterConfig ChapterConfig { get; private set; } = null!;
    public List<LevelConfig> LevelCfgLst { get; private set; } = [];
    public int CurLevelID { get; private set; }
    public LevelConfig LvConfig { get; private set; } = null!;
    public GameStatus GameWin { get; private set; }
    public MonsterBuffData MonsterBuffData { get; } = new();

    /// <summary>The chapter's boss is on the board.</summary>
    public bool existBoss { get; set; }

    static PlayerDataServices Player => PlayerDataServices.Instance;

    public void InitChapterData(int index, bool isNew)
    {
        // The order matters: the steps below read ChapterConfig, the start and end ids come from
        // LevelCfgLst, and InitLevelData compares a resumed level with endLevelID.
        ChapterConfig = Player.SetLocalChapter_Index(index);
        InitSpLevelData();
        InitChapterBossHpLst();
        InitLevelCFGLst();
        startLevelID = LevelCfgLst[0].Id;
        // LevelNum counts levels, so 10 makes the row at index 9 the last. The list must hold at
        // least that many rows or this throws.
        endLevelID = LevelCfgLst[ChapterConfig.LevelNum - 1].Id;
        GameWin = GameStatus.Playing;
        bsCurCreateItvl = ChapterConfig.CreateInterval;

        InitLevelData(isNew);
    }

    public void InitChapterBossHpLst()
    {
        chapterBossHpDic.Clear();
        // "3:150" gives level 3 a ratio of 150; a text without a readable number after the colon
        // gets 100. A repeated level keeps its last ratio.
        foreach (string[] parts in ChapterConfig.BossHp.Select(text => text.Split(':')))
        {
            if (!int.TryParse(parts.ElementAtOrDefault(1), out int ratio))
            {
                LogHelper.Log("BOSS血量解析错误！");
                ratio = DefaultBossHpRatio;
            }
            chapterBossHpDic[parts[0]] = ratio;
        }
    }

    public void InitMapObstacle(int mapId)
    {
        ObstacleService.Instance.ClearObstacles();
        foreach (string text in ChapterConfig.ObsLst)
            ObstacleService.Instance.LoadObstacle(mapId, BoardPos.Parse(text));
        MapServices.Instance.InitBronPosLst();
    }

    /// <summary>Ends a round; the next level begins only when the born row is clear.</summary>
    public void OnLevelUp(bool isLevelUp)
    {
        var battles = BattleServices.Instance;
        battles.RollCount++;
        // Can be true on the end level too, where no further step is taken. RollCount goes up
        // whether or not the level does.
        bool advanced = isLevelUp && !MapServices.Instance.IsBronRowHaveMonster();
        if (advanced && CurLevelID != endLevelID)
        {
            // Level ids must run on without gaps, since the next is found by adding 1. SetLevel
            // comes first because InitCurLevelConfig looks up CurLevelID.
            SetLevel(CurLevelID + 1, Level + 1);
            InitCurLevelConfig();
            Player.ChangeMaxLevelIndex(ChapterConfig.Id, Level);
            TrackCustom.ReportGameProgressTrack();
        }

        // Reel and Cavern are matched first, so they send their own tip even on the end level.
        // Elsewhere the end level gives Boss every round, and a round that did not advance gives
        // N, which is not broadcast.
        var tip = battles.NowBattleType switch
        {
            BattleType.Activity_Reel => BattleTipDataType.Boss,
            BattleType.Activity_Cavern => BattleTipDataType.Roll,
            _ when IsEndLevel() => BattleTipDataType.Boss,
            _ => advanced ? BattleTipDataType.Level : BattleTipDataType.N,
        };
        if (tip != BattleTipDataType.N)
            EventServices.Broadcast(CustomEventType.RefreshLevel, tip);
    }

    public bool CanCheckGameOver() => !existBoss && IsEndLevel();

    /// <summary>
    /// An id past the end counts as the end too, as a resumed save may hold one.
    /// </summary>
    public bool IsEndLevel() => CurLevelID >= endLevelID;

    public bool IsFirstLevel() => CurLevelID == startLevelID;

    public bool IsMapHasObstacle() => ChapterConfig.ObsLst.Count > 0;

    public bool TryGetBossHpRatio(int level, out int hpRatio)
    {
        if (chapterBossHpDic.TryGetValue($"{level}", out hpRatio))
            return true;
        hpRatio = DefaultBossHpRatio;
        return false;
    }

    public List<int> GetPreviewMsterLst() => ChapterConfig.Monster;

    public void ChapterVictory() => Decide(GameStatus.Success, TrackCustom.GameCompleteTrack);

    public void ChapterFailed() => Decide(GameStatus.Failure, TrackCustom.GameFailTrack);

    public void ResetDailyActivityData() => MonsterBuffData.Reset();

    void Decide(GameStatus outcome, Action report)
    {
        // The first outcome stands: a later call is ignored, so the flow is paused and the result
        // tracked once per run of the chapter.
        if (GameWin != GameStatus.Playing)
            return;
        BattleServices.Instance.PauseFlow();
        GameWin = outcome;
        report();
    }

    void InitLevelCFGLst() =>
        LevelCfgLst = [
            .. ConfigService
                .sharedInstance.GetAllList<LevelConfig>()
                .Where(level => level.ChapterIndex == ChapterConfig.Index),
        ];

    void InitLevelData(bool newGame)
    {
        // A resumed battle learns of its boss when the board is restored.
        existBoss = false;
        if (newGame)
            SetLevel(startLevelID, 1);
        else
            ResumeLevel();
        InitCurLevelConfig();
        BattleSkillServices.Instance.InitChapterSkillGroup(ChapterConfig.SkillGroupLimit);
    }

    void SetLevel(int id, int number)
    {
        Player.CurLevelID.Value = CurLevelID = id;
        Player.LevelIndex.Value = Level = number;
    }

    void ResumeLevel()
    {
        CurLevelID = Player.CurLevelID.Value;
        Level = Player.LevelIndex.Value;
        LogHelper.LogRed($"继续挑战第{ChapterConfig.Index}章节：{ChapterConfig.Name}");
        if (!IsEndLevel())
            return;
        LogHelper.Log("当前关卡：首领");
        AudioServices.Instance.PlayBGM(BossMusic, true);
    }

    void InitCurLevelConfig()
    {
        if (FindLevel(CurLevelID) is not { } level)
        {
            // A save from another version of the tables: the battle goes on from the first level.
            LogHelper.LogError($"获取关卡数据失败!关卡id:{CurLevelID}");
            level = LevelCfgLst[0];
            SetLevel(level.Id, 1);
        }
        LvConfig = level;
        ShowBossComing();
    }

    void ShowBossComing()
    {
        // Warns one level ahead: with an endLevelID of 110 the screen opens on reaching 109. There
        // is no warning when the next id has no row.
        if (FindLevel(CurLevelID + 1) is not { } next || (next.SpLevel != SpecialLevel && next.Id != endLevelID))
            return;
        if (
            BattleServices.Instance.NowBattleType
            is BattleType.Activity_Reel
                or BattleType.Activity_Cavern
                or BattleType.Rank
        )
            return;
        BattleScreens.Open(UiEnum.Panel_BossComeFuture, UiLayer.Middle, BossWarningText);
    }

    LevelConfig? FindLevel(int id) => LevelCfgLst.Find(level => level.Id == id);
}
