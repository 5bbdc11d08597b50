/*
 * Runs one battle at a time, using mode objects that the constructor builds once and later battles
 * reuse. BeginBattle and RestoreBattle both pass through Start, which resets the battle-wide
 * additions, selects and scales the mode, starts it and then records that a battle is under way.
 * Update, PauseFlow and ResumeFlow forward to the current mode and do nothing when there is none.
 * StopBattle forgets the current mode first and lets the mode's own coroutine finish the work.
 */
namespace Caromancer.Game;

/// <summary>Owns one object for each battle mode, and begins, resumes, drives and stops the current battle.</summary>
public sealed partial class BattleServices : Singleton<BattleServices>
{
    public const int OneMapChapterNumber = 25;

    const int RejectedTitleText = 302156;
    const int RejectedText = 302176;

    readonly Dictionary<BattleType, BattleBase> battles;
    /// <summary>
    /// Filled in configuration order and not changed after the constructor, so GetChapterIndexs
    /// lists indexes in that order.
    /// </summary>
    readonly OrderedDictionary<int, ChapterConfig> chapterConfigs = [];

    public BattleServices()
    {
        // Add throws on a key it already holds, so two chapters with the same Index would stop the
        // service from being built.
        foreach (var chapter in ConfigService.sharedInstance.GetAllList<ChapterConfig>())
            chapterConfigs.Add(chapter.Index, chapter);
        BattleBase[] modes =
        [
            new CommonBattle(),
            new ReelBattle(),
            new CavernBattle(),
            new ChallengeBattle(),
            new RankBattle(),
            new PagodaBattle(),
        ];
        // The battles field is still null while InitBattle runs, so a mode must not call GetBattle
        // from there.
        foreach (var mode in modes)
            mode.InitBattle();
        battles = modes.ToDictionary(mode => mode.BattleType);
        // Registered once for the life of the service. The handler reads OnBattleData at the time
        // of the hit, so damage goes to the statistics then in place.
        EventServices.AddListener<Monster, float>(CustomEventType.MonsterOnHurt, MonsterOnHurt);
    }

    public BattleBase? CurrentBattle { get; private set; }
    public OnBattleData OnBattleData { get; set; } = new();
    public BattleType NowBattleType => CurrentBattle?.BattleType ?? BattleType.N;
    public bool InBattle => CurrentBattle is not null;

    /// <summary>The daily challenge as it was when the battle began; the day may change during the battle.</summary>
    public ChallengeDayConfig? SelectChallengeDayConfig { get; set; }
    public List<SelectChallengeMeg> CanSelectChallengeMeg { get; private set; } = [];

    /// <summary>The first battle's drag tutorial is showing.</summary>
    public bool isInOperatGuide { get; private set; }

    public int RollCount
    {
        get => OnBattleData.RollCount;
        set => OnBattleData.RollCount = value;
    }

    static PlayerDataServices Player => PlayerDataServices.Instance;

    /// <summary>
    /// Throws for a type that none of the modes reports as its BattleType.
    /// </summary>
    public BattleBase GetBattle(BattleType battleType) => battles[battleType];

    public ChapterConfig? GetChapterConfig(int index) => chapterConfigs.GetValueOrDefault(index);

    public List<int> GetChapterIndexs(int type) =>
        [.. chapterConfigs.Values.Where(chapter => chapter.Type == type).Select(chapter => chapter.Index)];

    public void BeginBattle(BattleType battleType, int chapterIndex)
    {
        // A new object, not a reset of the old one, so a reference kept to the last battle's
        // statistics retains its numbers.
        OnBattleData = new OnBattleData();
        // A battle with no wheel must not report, or resume with, the last battle's prize.
        Player.TurnplateAwardID.Value = 0;
        Start(battleType, chapterIndex, restore: false);
    }

    /// <summary>
    /// Unlike BeginBattle, leaves OnBattleData and the wheel's prize as they are. The mode is
    /// started with restore set and only then asked to restore itself.
    /// </summary>
    public void RestoreBattle()
    {
        var battleType = (BattleType)RestoreGameService.Instance.SaveBattleType.Value;
        Start(battleType, Player.ChapterIndex.Value, restore: true);
        battles[battleType].RestoreBattle();
    }

    /// <summary>Recycles the battle, then runs <paramref name="com"/>; a player who is sent to the login has none.</summary>
    public void StopBattle(Action? com)
    {
        if (CurrentBattle is not { } battle)
            return;
        // Cleared before the coroutine starts, so InBattle turns false at once, Update no longer
        // reaches the mode, and a second call returns early without running its callback.
        CurrentBattle = null;
        CoroutineMonoHelper.Instance.StartTask(battle.StopBattle(com));
    }

    public void Update() => CurrentBattle?.UpdateBattle();

    public void PauseFlow() => CurrentBattle?.Pause(true);

    public void ResumeFlow() => CurrentBattle?.Pause(false);

    public void AddHeroKillCount() => OnBattleData.AddKillCount();

    public void SetPropertityMax(PropertityType type, float value) => OnBattleData.SetPropertityMax(type, value);

    public bool CheckSkillClose() => !UIServices.Instance.IsWindowOpen(UiEnum.Panel_SelectSkill);

    /// <summary>The server has rejected a battle report.</summary>
    public void OnVeriftBackError(long code)
    {
        UIServices.Instance.OpenCommonPopWindow(
            LanguageHelper.GetLanguage(RejectedTitleText),
            LanguageHelper.GetLanguage(RejectedText),
            OnTrue,
            style: UIPopWindowController.Style.OK
        );

        static void OnTrue()
        {
            GameController.Instance.BackToLogin();
            RestoreGameService.Instance.ClearSaveData(false);
        }
    }

    void MonsterOnHurt(Monster monster, float hurtValue) => OnBattleData.AddHarmValue(monster, hurtValue);

    void Start(BattleType battleType, int chapterIndex, bool restore)
    {
        // Has to precede StartBattle, because it zeroes the additions and the owed skill choices
        // and would wipe what the mode sets up.
        RegisterBattleEvent();
        (SelectChallengeDayConfig, CanSelectChallengeMeg) = Player.CopyChallengeMeg();
        var battle = CurrentBattle = battles[battleType];
        bool isChapter = battleType == BattleType.Main;
        // Chapters run at full scale. Other modes use the whole percentages that BeginActivity
        // stored, so 150 becomes 1.5.
        if (isChapter)
            battle.SetScale(1, 1);
        else
            battle.SetScale(Player.BattleHpScale.Value * 0.01f, Player.BattleAtkScale.Value * 0.01f);
        battle.StartBattle(chapterIndex, isChapter ? 0 : Player.ActivityDifficultyChapterID.Value, restore);
        OnBattleBegin(battleType);
    }

    void OnBattleBegin(BattleType battleType)
    {
        TrackCustom.StartGameTrack(battleType.ToString(), "1");
        // RestoreBattle reads this value back to choose the mode.
        RestoreGameService.Instance.SaveBattleType.Value = (int)battleType;
        MonsterServices.Instance.CanCreateMonster = true;
        RestoreGameService.Instance.InBattle.Value = true;
        // Comes after StartBattle because it also passes the chosen speed on to the monsters and
        // the hero.
        RestoreSpeed();
        if (!Player.CoustomData.FightGuide)
            ShowOperatGuide();
    }

    void ShowOperatGuide()
    {
        isInOperatGuide = true;
        Action onDone = () =>
        {
            // Runs when the tutorial reports that it is done. Until FightGuide is set, a later
            // battle shows the tutorial again and InitPlayerData does not offer to resume a
            // battle.
            isInOperatGuide = false;
            Player.CoustomData.FightGuide = true;
            Player.CoustomData.SaveToServer();
        };
        UIServices.Instance.OpenWindow(
            UiEnum.Panel_Operat,
            UiLayer.High,
            UiPackageEnum.Public,
            false,
            WindowAnimationType.None,
            [onDone]
        );
    }
}
