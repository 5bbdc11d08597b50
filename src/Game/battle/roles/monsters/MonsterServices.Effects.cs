/*
 * Starts particle effects for the battle and pauses, resumes or rescales the monsters' rigs. Both
 * PlayEffect overloads end in ParticleService, the shorter one supplying the monster effects
 * bundle, and they return null when no effect comes back, so callers must check. Looping effects
 * are also kept in loopingEffects, which RecycleAllCellObj walks at the end of a battle.
 */
namespace Caromancer.Game;

public sealed partial class MonsterServices
{
    /// <summary>
    /// Stands for "no layer given": PlayEffect then leaves the effect's order alone, so -1 cannot
    /// be asked for as a real layer.
    /// </summary>
    const int OwnSortLayer = -1;

    readonly List<CustomEffect> loopingEffects = [];

    public void SetPauseAni(bool isPause)
    {
        // A confined monster is paused with the rest but skipped on resume, so its rig stays
        // still.
        foreach (var monster in CurMonsters)
        {
            if (isPause)
                monster.RigHandler.Pause();
            else if (monster.State != BattleState.Confine)
                monster.RigHandler.Resume();
        }
    }

    /// <summary>
    /// Units still in birth are held in beingBorn or splitMonsters, so the board list alone could
    /// miss them when the battle speed changes.
    /// </summary>
    public void UpdateAllMonsterTimeScale()
    {
        foreach (var unit in CurCellObjects.Concat(beingBorn).Concat(splitMonsters))
            unit.RigHandler.SetTimeScale(Define.GameScacle);
    }

    /// <summary>
    /// Seconds for a distance in world units: 9 units at speed 18 take 0.5.
    /// </summary>
    public float GetBulletFlyTime(float dis) => dis / BulletSpeed;

    public CustomEffect? PlayEffect(
        string name,
        Vector2 position,
        Vector2? scale = null,
        int sortingLayer = OwnSortLayer,
        Action? onEnd = null
    ) => PlayEffect(name, position, AssetsBundles.MonsterEffects, scale, sortingLayer, onEnd);

    public CustomEffect? PlayEffect(
        string name,
        Vector2 position,
        AssetsBundles bundle,
        Vector2? scale = null,
        int sortingLayer = OwnSortLayer,
        Action? onEnd = null
    )
    {
        if (ParticleService.Instance.ShowParticle(name, bundle.ToString()) is not { } effect)
            return null;
        effect.SetScale(scale ?? Vector2.One);
        effect.SetPostion(position);
        effect.OnComplete = onEnd;
        if (sortingLayer != OwnSortLayer)
            effect.SetLayerOrder(sortingLayer, -1);
        return effect;
    }

    /// <summary>An effect that stays until its user takes it back, or the board is cleared.</summary>
    public CustomEffect? PlayEffectLoop(string name, Vector2 position)
    {
        if (ParticleService.Instance.ShowParticle(name, nameof(AssetsBundles.MonsterEffects), true) is not { } effect)
            return null;
        effect.SetPostion(position);
        // Entries whose EffectObject is null are dropped only here, so the list can hold ended
        // effects until the next loop starts.
        loopingEffects.RemoveAll(ended => ended.EffectObject is null);
        loopingEffects.Add(effect);
        return effect;
    }

    public SceneObject GetEffectObj(string name, Vector2 position, SceneObject? parent = null)
    {
        var effect = ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.MonsterEffects), name)!;
        if (parent != null)
            effect.SetParent(parent);
        effect.Position = position;
        return effect;
    }
}
