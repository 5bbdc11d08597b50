/*
 * Takes a battle apart: units go back to their pools, the shared lists are emptied and, in a
 * browser, pooled objects and assets are freed over several frames. RecycleAllCellObj must recycle
 * the units before it calls ClearCacheData, which empties the very lists it walks.
 */
using System.Collections;

namespace Caromancer.Game;

public sealed partial class MonsterServices
{
    /// <summary>
    /// The pool is keyed by configuration id, so a monster is reused only for its own kind.
    /// </summary>
    public void Recycle(Monster monster) => MonsterPool.Put(monster.Config.Id, monster);

    public void RecycleAllCellObj()
    {
        // A child left in mid-birth would finish it on the next battle's board.
        foreach (var unit in CurCellObjects.Concat(beingBorn).Union(splitMonsters).ToArray())
            unit.ForceRecycle();
        loopingEffects.ForEach(effect => effect.StartDelayRecycle(0));
        MsterOrderIndex = 1;
        ClearCacheData();
        MapServices.Instance.ClearMapInfos();
    }

    public void ClearCacheData()
    {
        // The clock's queue holds its own groups of monsters, so clearing the lists alone would
        // not stop the remaining columns from attacking.
        attackClock?.isTerminate = true;
        CurBossLst.Clear();
        CurMonsters.Clear();
        CurCellObjects.Clear();
        DieMsterLst.Clear();
        PreviewMsterLst.Clear();
        acting.Clear();
        splitMonsters.Clear();
        beingBorn.Clear();
    }

    /// <summary>In a browser, where memory is short, frees the battle's pools and assets a little at a time.</summary>
    public IEnumerator RecycleMonsterWhenEndGame(Action? com)
    {
        LogHelper.Log("RecycleMonsterWhenEndGame0");
        if (SDKConfig.Instance.SdkConfigData.SdkPlatform != SDKPlatform.WebGL)
        {
            com?.Invoke();
            yield break;
        }

        LogHelper.Log("RecycleMonsterWhenEndGame1");
        UIServices.Instance.OpenLoadMask();
        yield return null;

        MissileService.Instance.RecycleWhenEndGame();
        MapServices.Instance.RecycleWhenEndGame();
        ObstacleService.Instance.RecycleWhenEndGame();
        yield return null;

        DgeUiService.Instance.Clear();
        // The keys are copied because taking monsters out, and the yields between ids, leave room
        // for the pool to change during the walk.
        foreach (var id in MonsterPool.Keys.ToArray())
        {
            while (MonsterPool.TryTake(id, out var monster))
                monster.GObj.Destroy();
            yield return null;
        }

        yield return ResourcesService.Instance.UnloadAssetWhenEndGame();
        com?.Invoke();
        UIServices.Instance.CloseLoadMask();
    }
}
