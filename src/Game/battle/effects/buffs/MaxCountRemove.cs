/*
 * Adds TriCount at each firing until CurCount reaches MaxCount; later firings apply no effects,
 * though the buff stays held.
 */
namespace Caromancer.Game;

/// <summary>A buff that counts its own firings and falls silent at its cap.</summary>
public sealed class MaxCountRemove(BuffConfig config) : BuffBase(config)
{
    /// <summary>
    /// Only arms, so a renewal restarts the rounds but keeps the count.
    /// </summary>
    public override void SetOwnerTarget(IEffectOwner source, GobjBase target, bool force) => Arm(source, target);

    public override void TriggerBuff()
    {
        if (CurCount >= Config.MaxCount)
            return;
        AddCount(force: false);
        // With TriCount 1, successive firings pass 1, 1, 1 under Cover and otherwise 1, 2, 3.
        var count = Config.IncreaseType == IncreaseType.Cover ? 1 : CurCount;
        if (BuffEffects.Count > 0)
            BuffEffects[0].TriggerEffects(count, Config.EffectType[0], Config.EffectValue[0]);
        Play(Config.SucceedSound);
    }

    protected override void AddCount(bool force) => CurCount += Config.TriCount;
}
