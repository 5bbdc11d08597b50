/*
 * Keeps a battle's obstacles in a list of those in use and a pool keyed by map id. Loading takes a
 * pooled obstacle with the same id and restores it at the position, or creates one.
 */
namespace Caromancer.Game;

/// <summary>Places, pools and clears the obstacles of a battle.</summary>
public sealed class ObstacleService : Singleton<ObstacleService>
{
    readonly KeyedPool<int, Obstacle> obstaclePools = new();

    public List<Obstacle> CurObstacleLst { get; } = [];

    public void LoadObstacle(int mapId, BoardPos pos)
    {
        if (obstaclePools.TryTake(mapId, out var obstacle))
            obstacle.Restore(pos);
        else
            obstacle = CreateObstacle(mapId, pos);
        CurObstacleLst.Add(obstacle);
    }

    /// <summary>
    /// Fills the pool but leaves CurObstacleLst alone, so ClearObstacles can recycle while it walks
    /// that list.
    /// </summary>
    public void Recycle(Obstacle obstacle) => obstaclePools.Put(obstacle.MapId, obstacle);

    public void ClearObstacles()
    {
        foreach (var obstacle in CurObstacleLst)
            obstacle.Recycle();
        CurObstacleLst.Clear();
    }

    public void RecycleWhenEndGame() => obstaclePools.Clear(obstacle => obstacle.GObj.Destroy());

    static Obstacle CreateObstacle(int mapId, BoardPos pos)
    {
        var obstacle = new Obstacle();
        obstacle.Init(mapId, MapServices.Instance.LoadObstacle(mapId), pos);
        return obstacle;
    }
}
