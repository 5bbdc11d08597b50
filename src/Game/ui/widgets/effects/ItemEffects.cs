/*
 * Gives the list effect its different looks. The base class sets the pace: it calls ShowItem for
 * one item after another, ItemSeconds plus a pause apart, and ends the run when the last item's
 * tween completes. Each class here supplies that tween, and GListDoMoveVertical also replaces the
 * way a run begins.
 */
namespace Caromancer.Game;

/// <summary>Each item pops in, along the settings' scale curve.</summary>
public sealed class GListDoScale(ListView list, Action<int, Container>? renderer, Action? onComplete)
    : GListOnItemEffectBase(list, renderer, onComplete)
{
    const int PopSound = 11018;

    protected override Tween ShowItem(Container item)
    {
        // Without settings there is no curve to follow, so the item fades in. The fade is needed
        // because the base class has set its alpha to 0.
        if (GameConfigService.Instance.UIEffect is not { } effect)
            return item.FadeTo(1, ItemSeconds);
        AudioServices.Instance.Play2DSound(PopSound);
        (item.Alpha, item.Scale) = (1, new(effect.ScaleFilterValue.Evaluate(0)));
        // Lasts ScaleTime and not ItemSeconds, so neighbours overlap when ScaleTime is the longer.
        // Linear easing leaves the shape to the curve alone.
        return Tween
            .Between(0, 1, effect.ScaleTime, progress => item.Scale = new(effect.ScaleFilterValue.Evaluate(progress)))
            .Eased(Ease.Linear);
    }
}

/// <summary>Each item fades in when the one before it has.</summary>
public sealed class GListDoFade(ListView list, Action<int, Container>? renderer, Action? onComplete)
    : GListOnItemEffectBase(list, renderer, onComplete)
{
    protected override Tween ShowItem(Container item) => item.FadeTo(1, ItemSeconds);

    /// <summary>
    /// Called when the list no longer holds the item that is due; the base class then makes the
    /// items visible and lifts the mask.
    /// </summary>
    protected override void OnItemMissing(int showCount, int index) =>
        LogHelper.LogError($"GListDoFade错误\nnumChildren{List.Items.Count}  showCount:{showCount}   index:{index}");
}

/// <summary>Each item comes in with a flash, along the settings' brightness curve.</summary>
public sealed class GListDoFilter(ListView list, Action<int, Container>? renderer, Action? onComplete)
    : GListOnItemEffectBase(list, renderer, onComplete)
{
    /// <summary>
    /// The item is opaque from its first frame, and only its brightness moves, for FilterTime
    /// seconds.
    /// </summary>
    protected override Tween ShowItem(Container item)
    {
        if (GameConfigService.Instance.UIEffect is not { } effect)
            return item.FadeTo(1, ItemSeconds);
        (item.Alpha, item.Brightness) = (1, effect.ColorFilterValue.Evaluate(0));
        return Tween
            .Between(0, 1, effect.FilterTime, progress => item.Brightness = effect.ColorFilterValue.Evaluate(progress))
            .Eased(Ease.Linear);
    }
}

/// <summary>The group "MoveVertical" of each item but the first slides up into its place.</summary>
public sealed class GListDoMoveVertical(ListView list, Action<int, Container>? renderer)
    : GListOnItemEffectBase(list, renderer, null)
{
    const float Drop = 20;
    const float Seconds = 0.5f;

    /// <summary>
    /// Doesn't hide the items as the base class does: the first stands still, and the others wait
    /// 20 lower. A lone item has no tween to end the run, so it is ended here, or the mask would
    /// stay.
    /// </summary>
    protected override void BeginShowItem(Container[] items)
    {
        foreach (var item in items.Skip(1))
            item.Get("MoveVertical").Y = Drop;
        if (items.Length > 1)
            ShowFrom(items, 1);
        else
            OnAllEffectEnd();
    }

    /// <summary>
    /// Each slide takes 0.5 seconds whatever the pace. With five items at the default 0.1, four
    /// slides start at 0 to 0.3 seconds and the run ends at 0.8.
    /// </summary>
    protected override Tween ShowItem(Container item) => item.Get("MoveVertical").MoveTo(Vector2.Zero, Seconds);
}
