namespace Caromancer.Game;

/// <summary>Lets a list's items appear one after another, with input blocked until the last is there.</summary>
public abstract class GListOnItemEffectBase
{
    const int MostAnimated = 30;
    const float ShortestStep = 0.03f;
    const float LeastItemTime = 0.05f;

    readonly bool useRender;
    readonly Action? onComplete;
    (float Item, float Pause, float All) times = (0.1f, 0, 3);
    float stride;
    int run;

    /// <param name="renderer">If given, the effect sets the list's count itself; otherwise the owner fills it first.</param>
    protected GListOnItemEffectBase(ListView list, Action<int, Container>? renderer, Action? onComplete)
    {
        (List, useRender, this.onComplete) = (list, renderer is not null, onComplete);
        list.ItemRenderer = renderer ?? list.ItemRenderer;
    }

    protected ListView List { get; }

    /// <summary>Seconds from one item to the next, a further pause between them, and the limit for all.</summary>
    public void SetTimeData(float oneItem, float nextItem, float maxShowAll) => times = (oneItem, nextItem, maxShowAll);

    public void SetTimeData(float maxShowAll) => times.All = maxShowAll;

    public void SetData(int number)
    {
        run++;
        if (useRender)
            List.Count = number;
        Container[] items = [.. List.Items.Take(MostAnimated)];
        if (number <= 0 || items.Length == 0)
        {
            OnAllEffectEnd();
            return;
        }
        UIServices.Instance.OpenHideMask();
        if (List.Count != number)
            LogHelper.LogError("GListOnItemEffectBase在SetData出现不可接受的错误");
        stride = Stride(items.Length);
        Begin(items);
    }

    /// <summary>Seconds between the starts of two items, shortened so that all start within the limit.</summary>
    public float Stride(int count)
    {
        var (item, pause, all) = times;
        if ((item + pause) * count <= all)
            return item + pause;
        if (item * count >= all)
            return all / count <= ShortestStep ? LeastItemTime : all / count;
        pause = (all - item * count) / count;
        return item + (pause <= ShortestStep ? 0 : pause);
    }

    protected virtual void Begin(Container[] items)
    {
        foreach (var item in items)
            item.Alpha = 0;
        ShowFrom(items, 0);
    }

    protected abstract Tween ShowItem(Container item);

    protected void ShowFrom(Container[] items, int index)
    {
        var current = run;
        var showing = ShowItem(items[index]);
        if (index + 1 == items.Length)
            showing.OnComplete(() => IfStillRunning(OnAllEffectEnd));
        else
            TimerService.Instance.Decrease(stride, () => IfStillRunning(() => ShowFrom(items, index + 1)));

        void IfStillRunning(Action step)
        {
            if (run == current)
                step();
        }
    }

    protected void OnAllEffectEnd()
    {
        UIServices.Instance.CloseHideMask();
        onComplete?.Invoke();
    }
}

/// <summary>Each item pops in, along the settings' scale curve.</summary>
public sealed class GListDoScale(ListView list, Action<int, Container>? renderer, Action? onComplete)
    : GListOnItemEffectBase(list, renderer, onComplete)
{
    const int PopSound = 11018;

    protected override Tween ShowItem(Container item)
    {
        var effect = GameConfigService.Instance.UIEffect;
        AudioServices.Instance.Play2DSound(PopSound);
        (item.Alpha, item.Scale) = (1, new(effect.ScaleFilterValue.Evaluate(0)));
        return Tween
            .Between(0, 1, effect.ScaleTime, progress => item.Scale = new(effect.ScaleFilterValue.Evaluate(progress)))
            .Eased(Ease.Linear);
    }
}

/// <summary>The group "MoveVertical" of each item but the first slides up into its place.</summary>
public sealed class GListDoMoveVertical(ListView list, Action<int, Container>? renderer)
    : GListOnItemEffectBase(list, renderer, null)
{
    const float Drop = 20;
    const float Seconds = 0.5f;

    protected override void Begin(Container[] items)
    {
        foreach (var item in items.Skip(1))
            item.Get("MoveVertical").Y = Drop;
        if (items.Length > 1)
            ShowFrom(items, 1);
        else
            OnAllEffectEnd();
    }

    protected override Tween ShowItem(Container item) => item.Get("MoveVertical").MoveTo(Vector2.Zero, Seconds);
}
