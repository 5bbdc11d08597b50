namespace Caromancer.Game;

/// <summary>Pools the monsters' missiles and knows which are in flight.</summary>
public sealed class MissileService : Singleton<MissileService>
{
    readonly KeyedPool<string, MissileData> missilePools = new();
    readonly List<MissileData> curMissile = [];

    public bool HasMissile => curMissile.Count > 0;

    /// <summary>An inactive missile, which counts as in flight from now on.</summary>
    public MissileData GetMissile(MonsterConfig config)
    {
        if (!missilePools.TryTake(config.Missile, out var missile))
            missile = Create(config);
        curMissile.Add(missile);
        return missile;
    }

    public void RecycleMissile(MissileData missile)
    {
        missile.Missile.SetActive(false);
        missilePools.Put(missile.Name, missile);
        curMissile.Remove(missile);
    }

    /// <summary>Takes back the missiles in flight before they hit, and stops every tweened move.</summary>
    public void RecycleAllMissile()
    {
        while (HasMissile)
            RecycleMissile(curMissile[0]);
        TweenMove.ClearMoveLst();
    }

    public void RecycleWhenEndGame() => missilePools.Clear(missile => missile.Missile.Destroy());

    static MissileData Create(MonsterConfig config)
    {
        var model = ResourcesService.Instance.GetSceneObject(config.Package, config.Missile);
        if (model == null)
            LogHelper.LogError("创建发射物出错：" + config.Missile);
        model ??= new SceneObject(config.Missile);
        model.SetParent(Define.Missile);
        model.SetActive(false);
        return new(config.Missile, model);
    }

    /// <summary>One missile and the name of its template.</summary>
    public sealed record MissileData(string Name, SceneObject Missile)
    {
        // Missiles are drawn pointing down.
        const float DrawnAngle = -90;

        public void Init(Vector2 start, SceneObject target)
        {
            Missile.Teleport(start);
            Missile.Rotation = (target.Position - start).Angle - DrawnAngle;
            Missile.SetActive(true);
        }
    }
}
