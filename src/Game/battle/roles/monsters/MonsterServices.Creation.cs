/*
 * Creates monsters for waves, skills and the chapter screen. CreatMonster() is the common way in:
 * it revives a pooled monster of the same id or builds a new one, whose class is picked by rank
 * and id. CreateMonsters() makes a wave, scales it and puts it in beingBorn together with any
 * skill boxes. InitChapterMonster() instead fills PreviewMsterLst with unborn monsters, which
 * ClearPreviewMsterLst() sends back to the pool.
 */
namespace Caromancer.Game;

public sealed partial class MonsterServices
{
    const int WaveSound = 13016;
    const int PreviewCount = 8;

    public MonsterConfig? GetMonsterConfig(int id) => ConfigService.sharedInstance.Get<MonsterConfig>(id);

    /// <summary>A monster from the pool or a new one. Without <paramref name="playBron"/> it is placed but not born.</summary>
    public Monster CreatMonster(MonsterData data, int birthLevel, bool playBron, Action<Monster>? initAction = null)
    {
        // The pool is keyed by id, so a pooled monster already has the right class, model and
        // config.
        if (MonsterPool.TryTake(data.ID, out var monster))
        {
            monster.Rebirth(data, birthLevel, playBron);
        }
        else
        {
            monster = CreateMonsterFromBundle(data.ID, out var model);
            monster.Init(data, model, birthLevel, playBron);
        }
        // Runs for new and pooled monsters alike, but after MonsterCreate has been broadcast, so
        // listeners don't see its changes yet.
        initAction?.Invoke(monster);
        return monster;
    }

    public Monster CreateMonsterFromBundle(int monsterID, out SceneObject model)
    {
        // Checked before the model is loaded, so a bad id leaves no stray object in the scene.
        if (GetMonsterConfig(monsterID) is not { } row)
        {
            LogHelper.LogError("获取怪物配置错误！怪物ID:" + monsterID);
            throw new InvalidDataException($"Monster {monsterID} has no row.");
        }
        model = ResourcesService.Instance.GetSceneObject(row.Package, row.Model)!;
        return NewMonster(row);
    }

    /// <summary>A blank monster of the class that the row's id calls for.</summary>
    public static Monster NewMonster(MonsterConfig row) =>
        (MonsterType)row.MonsterType == MonsterType.Boss ? GetBossScript(row.Id) : GetMonsterScript(row.Id);

    public void CreateMonsters(List<MonsterData> dataList, float hpScale, float atkScale)
    {
        // An empty wave makes no sound and also brings no skill boxes.
        if (dataList.Count == 0)
            return;
        AudioServices.Instance.Play2DSound(WaveSound);
        foreach (var data in dataList)
        {
            var monster = CreatMonster(data, LevelService.Instance.Level, true, PutOnMonsterLayers);
            // Comes after creation, because it changes the attributes and HP bar that creation
            // sets up.
            monster.SetPropertyScale(hpScale, atkScale);
            beingBorn.Add(monster);
        }
        CreateNextLevelSkillBox();
    }

    public bool CreateNextRoundMonster(float hpScale, float atkScale)
    {
        if (CanCreateMonster)
            CreateMonsters(LevelService.Instance.GetLevelMonsterData(), hpScale, atkScale);
        // The result is true even when no monster was created.
        return true;
    }

    public void CreateNextLevelSkillBox()
    {
        if (LevelService.Instance.TryGetNextLevelSkillBox(out var objects))
            beingBorn.AddRange(objects);
    }

    /// <summary>Scatters some of the chapter's monsters over the inner cells, for the chapter screen.</summary>
    public void InitChapterMonster()
    {
        // Leaves out the first two rows and the last, and the first and last columns. With 8 rows
        // and 6 columns, 5 times 4 cells would remain; there must be at least PreviewCount of
        // them.
        var free = MapServices
            .MonRowLst.Take(2..^1)
            .Reverse()
            .SelectMany(_ => MapServices.MonColLst.Take(1..^1), (row, column) => new BoardPos(column, row))
            .ToList();
        for (var i = 0; i < PreviewCount; i++)
        {
            var data = new MonsterData(LevelService.Instance.GetPreviewMsterLst().ListRandom(), free.ListRandom());
            // Each cell is used up when drawn, so no two monsters share one.
            free.Remove(data.Pos);
            var monster = CreatMonster(data, 1, false, PutOnMonsterLayers);
            // Without a birth sequence, nothing else would place the monster or start its idle
            // animation.
            monster.SetPosition();
            monster.Idle();
            // Lasts only for the preview, as Recycle() turns the bar on again.
            monster.DisPlayHp = false;
            PreviewMsterLst.Add(monster);
        }
    }

    public void ClearPreviewMsterLst()
    {
        // Removed without dying, so no death skill runs and no kill is counted.
        PreviewMsterLst.ForEach(monster => monster.ForceRecycle());
        PreviewMsterLst.Clear();
        DropService.Instance.RecycleForce();
    }

    public static void PutOnMonsterLayers(Monster monster)
    {
        monster.SetLayer(Constant.Layer.Monster, true);
        monster.RigHandler.SetSortLayer(Constant.SortLayer.Monster);
    }

    /// <summary>
    /// Ids that need no special behaviour get the plain class. Since pooled monsters keep their
    /// class, an id must always map to the same one.
    /// </summary>
    static Monster GetMonsterScript(int id) =>
        id switch
        {
            115 or 140 => new Slime(),
            116 or 157 => new SlimeChild(),
            165 => new UltraliskPriests(),
            166 => new UltraliskChild(),
            _ => new Monster(),
        };

    /// <summary>
    /// Consulted only for rows ranked as Boss; an id listed here but ranked otherwise would go
    /// through GetMonsterScript().
    /// </summary>
    static Boss GetBossScript(int id) =>
        id switch
        {
            114 => new SpiderBoss(),
            117 or 141 => new SmileBoss(),
            156 => new WolfBoss(),
            164 => new HaidraBoss(),
            _ => new Boss(),
        };
}
