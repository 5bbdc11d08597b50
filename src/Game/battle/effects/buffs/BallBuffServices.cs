namespace Caromancer.Game;

/// <summary>The kinds of buff holder, in the order in which they are aged each round.</summary>
public enum BuffObjType
{
    Hero = 0,
    Monster = 1,
    Ball = 2,
    Scene = 3,
}

/// <summary>Makes and pools buffs, ages them each round and keeps those that lie on board cells.</summary>
public sealed partial class BallBuffServices : Singleton<BallBuffServices>
{
    readonly KeyedPool<int, BuffBase> buffPool = new();
    readonly List<BuffState> ticked = [];

    public OrderedDictionary<BoardPos, SceneBuff> SceneBuffs { get; } = [];

    public void InitData() => ticked.Clear();

    public BuffState InitBuffState(GobjBase holder) => new(holder);

    public BuffBase? CreateBuff(int id)
    {
        if (ConfigService.sharedInstance.Get<BuffConfig>(id) is not { } config)
        {
            LogHelper.LogError($"没有找到当前的Buff{id}");
            return null;
        }
        return config.LifeCycle switch
        {
            LifeCycle.Rounds => new RoundBuff(config),
            LifeCycle.Scene => new SceneBuff(config),
            LifeCycle.CountMaxRemove => new MaxCountRemove(config),
            _ => new BuffBase(config),
        };
    }

    public BuffBase? GetBallBuff(int id) => buffPool.TryTake(id, out var buff) ? buff : CreateBuff(id);

    public void Return2Pool(BuffBase buff) => buffPool.Put(buff.Config.Id, buff);

    /// <summary>Ages every buff in the battle by one round.</summary>
    public bool CheckAllBuff()
    {
        // Gathered first, because a firing can take monsters off the board.
        ticked.Clear();
        foreach (var kind in Enum.GetValues<BuffObjType>())
            ticked.AddRange(HoldersOf(kind).Where(state => state.HaveBuff()));
        foreach (var state in ticked)
            state.CheckAllBuffs();

        foreach (var (cell, buff) in SceneBuffs.ToArray())
        {
            if (buff.CheckBuff())
                EndSceneBuff(cell);
        }
        return true;
    }

    public bool TriMoveBeforeBuff()
    {
        HeroServices.Instance.TriHeroPassive(EffectTriType.MoveBefore);
        return true;
    }

    public bool CheckMoveBeforeBuffCom() => VFXServices.Instance.CheckVfxComplet();

    /// <summary>Lays a buff on a cell, or renews the one that lies there whatever its id.</summary>
    public void AddSceneBuff(BoardPos cell, int id, IEffectOwner owner)
    {
        if (owner.ElementEffectOwer is not { } hero)
            return;
        if (!SceneBuffs.TryGetValue(cell, out var buff))
        {
            if (GetBallBuff(id) is not SceneBuff fresh)
                return;
            SceneBuffs.Add(cell, buff = fresh);
        }
        buff.ScenePos = cell;
        buff.SetOwnerTarget(owner, hero, force: false);
    }

    public void ClearSceneBuff()
    {
        while (SceneBuffs.Count > 0)
            EndSceneBuff(SceneBuffs.GetAt(0).Key);
    }

    void EndSceneBuff(BoardPos cell)
    {
        if (!SceneBuffs.Remove(cell, out var buff))
            return;
        buff.Recycle();
        Return2Pool(buff);
    }

    static IEnumerable<BuffState> HoldersOf(BuffObjType kind) =>
        kind switch
        {
            BuffObjType.Hero => HeroServices.Instance.AllHero.Select(hero => hero.MyBuffState),
            BuffObjType.Monster => MonsterServices.Instance.CurMonsters.Select(monster => monster.MyBuffState),
            BuffObjType.Ball => BallServices.Instance.GetAllBallStates(),
            _ => [],
        };
}
