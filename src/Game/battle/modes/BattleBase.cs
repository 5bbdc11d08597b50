using System.Collections;

namespace Caromancer.Game;

/// <summary>A battle mode. One object serves every battle of the mode: it runs the rounds and decides the outcome.</summary>
public abstract partial class BattleBase(BattleType battleType)
{
    readonly OrderedDictionary<FlowType, BattleFsmState> flowStates = [];
    IFsm<BattleBase>? fsm;
    bool hasAnyMonsterDie;

    public BattleType BattleType => battleType;
    public GameStatus GameStatus { get; private set; }
    public bool isRestore { get; private set; }

    /// <summary>For an activity: the id of the chapter whose strength it takes.</summary>
    public int DifficultyID { get; private set; }

    public float HPScale { get; private set; } = 1;
    public float AtkScale { get; private set; } = 1;
    public ChapterConfig ChapterConfig { get; private set; } = null!;

    /// <summary>Those made in this battle and not yet put away.</summary>
    public List<Monster> AllMonsters { get; } = [];

    /// <summary>The step of the round. While a step is being entered it is still the one before.</summary>
    public FlowType CurrentFlow { get; private set; }

    public virtual bool ShowTurnplateAward => true;
    public virtual bool CanRevive => true;

    protected static PlayerDataServices Player => PlayerDataServices.Instance;
    protected static MonsterServices Monsters => MonsterServices.Instance;
    protected static LevelService Levels => LevelService.Instance;

    /// <summary>The states that the mode has in place of, or besides, the common ones.</summary>
    protected virtual BattleFsmState[] OwnStates => [];

    protected virtual int MapId => ChapterConfig.MapId;

    public void InitBattle()
    {
        foreach (var state in GetAllStatus())
            flowStates[state.FlowType] = state;
    }

    public virtual void SetScale(float hpScale, float atkScale) => (HPScale, AtkScale) = (hpScale, atkScale);

    public void StartBattle(int chapterIndex, int difficultyID, bool restore)
    {
        ChapterConfig = BattleServices.Instance.GetChapterConfig(chapterIndex)!;
        (hasAnyMonsterDie, isRestore, DifficultyID, GameStatus) = (false, restore, difficultyID, GameStatus.Playing);
        CurrentFlow = FlowType.BornPlayer;
        fsm = FsmService.Instance.CreateFsm<BattleBase>(GetType().Name, this, [.. flowStates.Values]);
        OnPreStartBattle();
        AddEvent();
        fsm.Start(flowStates[FlowType.BornPlayer].GetType());
        OnStartBattle();
    }

    /// <summary>After a resumed battle has started.</summary>
    public virtual void RestoreBattle() { }

    public void UpdateBattle()
    {
        if (GameStatus != GameStatus.Playing)
            return;
        TryFightRecord();
        if (hasAnyMonsterDie)
            OnMonsterDeath();
        if (HeroServices.Instance.MyHero is { isGameOver: true })
            Decide(GameStatus.Failure);
    }

    /// <summary>Ends the battle, unless it is already decided.</summary>
    public void Decide(GameStatus outcome)
    {
        if (GameStatus != GameStatus.Playing)
            return;
        GameStatus = outcome;
        ChangeState(FlowType.GameOver);
    }

    /// <summary>A paused machine is resumed by it.</summary>
    public void ChangeState(FlowType flowType)
    {
        if (flowType == FlowType.None)
            return;
        Pause(false);
        fsm!.ChangeState(flowStates[flowType].GetType());
        // Entering may have led straight on to a further state.
        CurrentFlow = (fsm?.CurrentState as BattleFsmState)?.FlowType ?? FlowType.None;
    }

    public void Pause(bool isPause) => fsm?.Pause(isPause);

    /// <summary>The player gives up this round's shot.</summary>
    public void ForceChangeToMove()
    {
        if (CurrentFlow == FlowType.PlayerReadyAttack)
            ChangeState(FlowType.MonsterMove);
    }

    public virtual bool CheckChapterVictory() => Monsters.CheckGameVictory();

    public virtual void CreateMonster() => Monsters.CreateNextRoundMonster(HPScale, AtkScale);

    /// <summary>Makes the escort of a boss that is on the board.</summary>
    public void RandomCreateMonster() => Monsters.CreateMonsters(Levels.GetRandomSpawnMonsterData(), HPScale, AtkScale);

    public virtual void OnMonsterBornEnd() { }

    public virtual void OnRollUp(int rollCount) { }

    /// <param name="com">Runs when all is recycled; there is none when the player is being sent to the login.</param>
    public IEnumerator StopBattle(Action? com)
    {
        // The machine goes first: its states must not step while the hero and the board are being taken away.
        FsmService.Instance.DestroyFsm(fsm!);
        (fsm, CurrentFlow) = (null, FlowType.None);
        yield return GameController.Instance.RecycleAllTarget(com);
        DelEvent();
        if (com is not null)
            OnStopBattle();
    }

    protected virtual void OnPreStartBattle()
    {
        Levels.InitChapterData(ChapterConfig.Index, !isRestore);
        Levels.MonsterBuffData.IsAnyPos = false;
        if (isRestore)
            RestoreDataBeforeMonster();
        else
            BattleServices.Instance.RollCount = 1;
        MapServices.Instance.SetCurUseMapToBattle(MapId);
        MapServices.Instance.ClearMapInfos();
        Levels.InitMapObstacle(ChapterConfig.MapId);
        if (!isRestore)
            TalentServices.Instance.TriTalentFunc();
    }

    protected virtual void OnStartBattle()
    {
        if (isRestore)
            HeroServices.Instance.GetMyHero().ShotBallAttack.ShowCurHaveBallCount();
        else
            HeroServices.Instance.SetHeroDefaultBallData(ChapterConfig.BeginBall);
    }

    protected virtual void OnStopBattle() { }

    protected virtual void AddEvent()
    {
        EventServices.AddListener<Monster>(CustomEventType.MonsterCreate, MonsterCreated);
        EventServices.AddListener<Monster>(CustomEventType.MonsterDestroy, MonsterDestroyed);
        EventServices.AddListener<Monster>(CustomEventType.MonsterDeath_AniEnd, MonsterDeath);
        EventServices.AddListener<Monster>(CustomEventType.MonsterDeath_AniBegin, OnMonsterDeathDrop);
    }

    protected virtual void DelEvent()
    {
        EventServices.RemoveListener<Monster>(CustomEventType.MonsterCreate, MonsterCreated);
        EventServices.RemoveListener<Monster>(CustomEventType.MonsterDestroy, MonsterDestroyed);
        EventServices.RemoveListener<Monster>(CustomEventType.MonsterDeath_AniEnd, MonsterDeath);
        EventServices.RemoveListener<Monster>(CustomEventType.MonsterDeath_AniBegin, OnMonsterDeathDrop);
        AllMonsters.Clear();
    }

    protected virtual void OnMonsterDeathDrop(Monster monster)
    {
        if (monster.IsKilled)
            DropAt(monster);
    }

    protected static void DropAt(Monster monster) =>
        DropService.Instance.DropSomething(
            monster.MonsterType,
            monster.Position,
            monster.HpDropRatio,
            monster.HpDropNum
        );

    static void RestoreDataBeforeMonster()
    {
        BattleServices.Instance.OnBattleData = RestoreGameService.Instance.OnBattleData.Value.Clone();
        if (Player.RollCount.Value <= 1)
            return;
        BattleServices.Instance.RollCount = Player.RollCount.Value;
        Player.RollCount.Value = 0;
    }

    BattleFsmState[] GetAllStatus() =>
        [
            new BornPlayer(),
            new TurnplateAward(),
            new StartSelectSkill(),
            new BornMonster(),
            new EquipChioseSkill(),
            new PlayerReadyAttack(),
            new PlayerShot(),
            new WaitBall(),
            new MoveBall(),
            new RecycleBall(),
            new WaitMonsterDie(),
            new PickUp(),
            new ChioseSkill(),
            new MonsterAttack(),
            new CheckPlayerStatus(),
            new MonsterPreMove(),
            new MonsterMove(),
            new LevelUp(),
            new GameOver(),
            .. OwnStates,
        ];

    void MonsterCreated(Monster monster) => AllMonsters.Add(monster);

    void MonsterDestroyed(Monster monster) => AllMonsters.Remove(monster);

    void MonsterDeath(Monster monster) => hasAnyMonsterDie = true;

    void OnMonsterDeath()
    {
        hasAnyMonsterDie = false;
        if (CurrentFlow != FlowType.MonsterAttack && CheckChapterVictory())
            Decide(GameStatus.Success);
    }
}
