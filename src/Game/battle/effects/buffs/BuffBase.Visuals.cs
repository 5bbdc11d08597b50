/*
 * Drives a buff's visuals from three config rows: a looping one while it is held, one at a firing
 * and one when the base CheckBuff ends it. Arm calls ShowAddingVfx, and Trigger calls ShowTriVfx
 * on success and ShowCharge after every test. Recycle calls ClearEffect, so a pooled buff keeps no
 * running visual.
 */
namespace Caromancer.Game;

public partial class BuffBase
{
    readonly EffectVFXConfig? addingVfxConfig;
    readonly EffectVFXConfig? triVfxConfig;
    readonly EffectVFXConfig? completeVfxConfig;

    CustomEffect? addingEffect;
    CustomEffect? triEffect;

    /// <summary>Puts the visual that is shown while the buff is held in its place.</summary>
    protected virtual void PlaceAddingVfx(CustomEffect effect, EffectVFXConfig row, GobjBase holder)
    {
        Attach(effect, holder);
        if (holder is not Monster monster)
            return;
        // Comes after Attach, which sets the local scale to one.
        effect.SetScale(new Vector2(monster.Config.SizeX, monster.Config.SizeY));
        effect.SetLayerOrder(Constant.SortLayer.Monster, monster.RigHandler.GetSortOrder() + row.OrderOffset);
    }

    protected virtual void ShowTriVfx()
    {
        // A SelfVfxPos visual loops on the holder and starts only once until HideTriVfx; otherwise
        // each firing plays one at the holder's position, and a missing row shows nothing.
        if (triVfxConfig?.PosType != PosType.SelfVfxPos)
            ShowTriVfxAtHolder();
        else if (
            triEffect is null
            && BuffOwner is { } holder
            && (triEffect = EffectVisuals.ShowLooping(triVfxConfig)) is not null
        )
            Attach(triEffect, holder);
    }

    protected void ShowTriVfxAtHolder() => ShowAtHolder(triVfxConfig);

    void ShowCompleteVfx() => ShowAtHolder(completeVfxConfig);

    void ShowAtHolder(EffectVFXConfig? row)
    {
        if (row is not null && BuffOwner is { } holder)
            VFXServices.Instance.PlayVFX(row)?.SetPostion(holder.Position);
    }

    void ShowAddingVfx()
    {
        // Renewals come here too through Arm, so a visual that is already showing is kept, not
        // doubled.
        if (addingVfxConfig is null || addingEffect is not null || BuffOwner is not { IsActive: true } holder)
            return;
        addingEffect = EffectVisuals.ShowLooping(addingVfxConfig);
        if (addingEffect is not null)
            PlaceAddingVfx(addingEffect, addingVfxConfig, holder);
    }

    // A buff that fires on every n-th test shows how near the next firing is.
    void ShowCharge()
    {
        // With a current value of 1, a ConditionValue of 4 and a MatMaxValue of 2 the gauge scale
        // is 0.5; the cast keeps the fraction.
        if (Conditions is TriCount && addingVfxConfig is not null)
            SetGauge((float)Conditions.GetCurValue() / Config.ConditionValue * addingVfxConfig.MatMaxValue);
    }

    void SetGauge(float value)
    {
        if (string.IsNullOrWhiteSpace(addingVfxConfig?.MatValue))
            return;
        if (addingEffect?.EffectObject?.Find(addingVfxConfig.MatValue) is { } gauge)
            gauge.LocalScale = new Vector2(value);
    }

    void ClearEffect()
    {
        if (addingEffect is not null)
        {
            // Must run before addingEffect is set to null, because SetGauge finds the gauge
            // through it.
            SetGauge(0);
            addingEffect.StartDelayRecycle(0);
            addingEffect = null;
            Play(Config.CompleteSound);
        }
        HideTriVfx();
    }

    void HideTriVfx()
    {
        triEffect?.StartDelayRecycle(0);
        triEffect = null;
    }

    static void Attach(CustomEffect effect, GobjBase holder)
    {
        if (effect.EffectObject is not { } shown)
            return;
        shown.SetParent(holder.GetVFXRoot() ?? holder.GObj);
        shown.LocalPosition = Vector2.Zero;
        shown.LocalScale = Vector2.One;
    }
}
