/*
 * Base for tests that need a live battle: the constructor starts the services in dependency order,
 * and helpers spawn monsters and move time forward. All time passes through Step, which updates
 * the services, runs one engine frame and fails the test if a fault was logged. Run and RunUntil
 * repeat Step, and MonstersTurn chains the phases of a monster round with them. The services are
 * singletons, so tests built on this class run isolated.
 */
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

/// <summary>
/// The real hero and monsters on an empty board, with no server and no round states. The chapter has round numbers:
/// a monster starts from 1000 HP and 100 attack, and the hero has 1000 HP and 100 attack and never crits.
/// </summary>
public abstract class Arena : IDisposable
{
    protected const int SlimeId = 100;
    /// <summary>
    /// One step is a fiftieth of a second, so Run(1) takes about 50 steps.
    /// </summary>
    const float FrameSeconds = 0.02f;

    /// <summary>
    /// The 1000 HP of a monster come from BaseHp 100 times MonsterHpRatio 10. Attribute 10100 is HP
    /// and 10200 is attack. Derived tests rely on these numbers, so a change here shifts their
    /// expected values.
    /// </summary>
    static readonly Dictionary<Type, string[]> Tables = new()
    {
        [typeof(ChapterConfig)] =
        [
            "Id=10001 Index=1 MapId=1000 LevelNum=1 BaseHp=100 BaseATK=100 Boss=120 HasChild=false BossHp=1:50 SkillGroupLimit=1 TurntableReward=100|5",
        ],
        [typeof(LevelConfig)] = ["Id=100101 ChapterIndex=1 Level=1 MonsterHpRatio=10"],
        [typeof(HeroConfig)] = ["Id=1000 BasePropertity=10100:1000|10200:100"],
        [typeof(DropConfig)] =
        [
            "Id=10001 CoinNum=10 CoinMax=25 DropExp=30 ExpMax=100 HpValue=80",
            "Id=10002 EquipMax=10 ItemList=2001:1 BossDropRange=2_2 BossDropList=0:1",
            "Id=10003 EquipMax=10 ItemList=2001:1 BossDropRange=2_2 BossDropList=3:1",
        ],
    };

    readonly TempFolder folder = new();
    readonly List<LogEntry> exceptions = [];
    readonly Dictionary<Type, string[]> tables;

    /// <param name="ownTables">Small tables that replace the real or the arena's ones, such as a season's.</param>
    protected Arena(params (Type Record, string[] Rows)[] ownTables)
    {
        // A copy is changed, so that a test's own tables never end up in the shared defaults.
        tables = new(Tables);
        foreach (var (record, rows) in ownTables)
            tables[record] = rows;
        // The folder and the random seed are set before any service starts, so that saves stay
        // inside the test and random choices repeat.
        Device.DataFolder = folder.Path;
        Chance.Seed(1);
        // Faults are only collected here; Step reports the first one. IsFault is virtual and can
        // be called while this constructor is still running, so an override must not depend on
        // fields set in a derived constructor's body.
        Log.Written += entry =>
        {
            if (IsFault(entry))
                exceptions.Add(entry);
        };
        Camera.Main = new SceneObject().Add<Camera>();
        new SceneObject().Add<ResourcesService>();
        // Resources become ready only while frames run, so the engine is stepped by hand until
        // they are.
        while (!ResourcesService.Instance.IsInit)
            World.RunFrame(FrameSeconds);
        // The bundle has to be loaded before InitConfig, because TableNamed reads from it each
        // table that has no small version.
        ResourcesService.Instance.LoadBundle(nameof(AssetsBundles.Config));
        ConfigService.sharedInstance.InitConfig(TableNamed);
        DataSaveHelper.LoadData(LocalDataType.System);
        DataSaveHelper.LoadData(LocalDataType.Player);
        PlayerDataServices.Instance.InitData();
        GameConfigService.Instance.InitData();
        EquipServices.Instance.InitData();
        PropertityServices.Instance.RefreshData();
        BallServices.Instance.InitData();
        MapServices.Instance.InitData();
        BallBuffServices.Instance.InitData();
        // From here the battle itself is built: the chapter first, then the birth positions and
        // drops that belong to it, and the hero last.
        LevelService.Instance.InitChapterData(1, isNew: true);
        MapServices.Instance.InitBronPosLst();
        Drops.InitByChapterID(DropSrcType.Common, 10001);
        Drops.InitDropScale(1, 1, 1, 1, 1);
        HeroServices.Instance.CreateMyHero();
    }

    protected static Hero Hero => HeroServices.Instance.GetMyHero();
    protected static MonsterServices Monsters => MonsterServices.Instance;
    protected static DropService Drops => DropService.Instance;

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Applies attribute entries such as "10200:50 -10300:20", as a buff would.</summary>
    protected static void Give(IPropertity owner, string entries)
    {
        // Empty parts are dropped, so extra spaces do no harm and an empty string gives nothing. A
        // negative key raises the attribute by a percentage, a positive one by a flat amount.
        foreach (var entry in entries.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, value) = StringHelper.ToIntTuple(entry, ':');
            PropertityServices.Instance.AddData(owner.Propertity, key, value, isRecal: true);
        }
    }

    /// <summary>
    /// A missing animation is logged below exception level but still fails the test. Override this
    /// where a test expects such an entry.
    /// </summary>
    protected virtual bool IsFault(LogEntry entry) =>
        entry.Level == LogLevel.Exception || entry.Text.Contains("has no animation");

    /// <summary>A monster that is through its birth.</summary>
    protected Monster Spawn(int id, int x = 5, int y = 9)
    {
        var monster = Monsters.CreatMonster(new(id, new(x, y)), 1, true);
        // Birth takes several frames, and a test that acted earlier would meet a monster that is
        // not yet idle.
        RunUntil(() => monster.State == BattleState.Idle);
        return monster;
    }

    protected void Run(float seconds)
    {
        // A part of a frame counts as a whole one; zero or negative seconds run nothing.
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
            Step();
    }

    protected void RunUntil(Func<bool> condition)
    {
        // The condition is tested before the first step, so one that already holds costs no time.
        // The limit is 10 / 0.02 = 500 steps, which turns an endless wait into a failure.
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 10 / FrameSeconds, "The wait did not end within ten seconds.");
            Step();
        }
    }

    /// <summary>The monsters' half of a round, with the waits of the round states.</summary>
    protected void MonstersTurn()
    {
        // Each phase starts only when the one before has finished; overlapping them would let
        // monsters move while they still attack. RoundUpdate is followed by a fixed second and not
        // by a condition.
        Monsters.Ready();
        RunUntil(Monsters.IsAllHideSkillComplete);
        Monsters.RoundUpdate();
        Run(1);
        Monsters.Attack();
        RunUntil(Monsters.IsAllAttackComplete);
        Monsters.AtkSkill();
        RunUntil(Monsters.IsAllSkillsComplete);
        Monsters.AllCellMove();
        RunUntil(Monsters.IsAllCellMoveComplete);
        Monsters.MoveSkill();
        RunUntil(Monsters.IsAllSkillsComplete);
        RunUntil(Monsters.IsAllSplitMonsterBronEnd);
        RunUntil(Monsters.IsAllMonsterDieEnd);
    }

    /// <summary>
    /// A small table wins over the real one of the same name. The result is null when neither
    /// exists.
    /// </summary>
    string? TableNamed(string name) =>
        tables.Keys.FirstOrDefault(record => record.Name == name) is { } small
            ? SmallTable.Text(small, tables[small])
            : ResourcesService.Instance.GetAsset(nameof(AssetsBundles.Config)).GetObject(name)?.Text;

    void Step()
    {
        TimerService.Instance.FixedUpdate();
        TweenMove.FixedUpdate();
        BallServices.Instance.FixedUpdate();
        Monsters.FixedUpdate();
        HeroServices.Instance.Update();
        ParticleService.Instance.Update();
        VFXServices.Instance.Update();
        World.RunFrame(FrameSeconds);
        // Checked after everything has been updated, so a fault stops the test in the very step
        // that caused it.
        if (exceptions is [var first, ..])
            Assert.Fail($"{first}");
    }
}
