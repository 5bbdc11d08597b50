namespace Caromancer.Game;

/// <summary>Lets a list's items appear one after another, with input blocked until the last is there.</summary>
public abstract class GListOnItemEffectBase
{
    const int MostAnimated = 30;
    const float ShortestStep = 0.03f;
    const float LeastItemTime = 0.05f;

    static readonly (float Item, float Pause, float All) DefaultTimes = (0.1f, 0, 3);

    readonly bool useRender;
    readonly Action? onComplete;
    (float Item, float Pause, float All) times = DefaultTimes;
    float pause;
    int run;

    /// <param name="renderer">If given, the effect sets the list's count itself; otherwise the owner fills it first.</param>
    protected GListOnItemEffectBase(ListView list, Action<int, Container>? renderer, Action? onComplete)
    {
        (List, useRender, this.onComplete) = (list, renderer is not null, onComplete);
        list.ItemRenderer = renderer ?? list.ItemRenderer;
    }

    protected ListView List { get; }

    /// <summary>The seconds that each item has in this run.</summary>
    protected float ItemSeconds { get; private set; }

    /// <summary>Seconds from one item to the next, a further pause between them, and the limit for all.</summary>
    public void SetTimeData(float oneItem, float nextItem, float maxShowAll) => times = (oneItem, nextItem, maxShowAll);

    public void SetTimeData(float maxShowAll) => times.All = maxShowAll;

    public void SetDefaultTimeData() => times = DefaultTimes;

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
        (ItemSeconds, pause) = FitTimes(items.Length);
        BeginShowItem(items);
    }

    protected virtual void BeginShowItem(Container[] items)
    {
        foreach (var item in items)
            item.Alpha = 0;
        ShowFrom(items, 0);
    }

    protected abstract Tween ShowItem(Container item);

    protected virtual void OnItemMissing(int showCount, int index) { }

    protected void ShowFrom(Container[] items, int index)
    {
        var current = run;
        var showing = ShowItem(items[index]);
        if (index + 1 == items.Length)
            showing.OnComplete(() => GoOn(index, OnAllEffectEnd));
        else
            TimerService.Instance.Decrease(
                ItemSeconds + pause,
                () => GoOn(index + 1, () => ShowFrom(items, index + 1))
            );

        void GoOn(int needed, Action step)
        {
            if (run != current)
                return;
            if (List.Items.Contains(items[needed]))
                step();
            else
                Abandon(items, needed);
        }
    }

    protected void OnAllEffectEnd()
    {
        UIServices.Instance.CloseHideMask();
        onComplete?.Invoke();
    }

    // The list was emptied under the run, as when its screen closes. Its items will be used again, so none stays hidden.
    void Abandon(Container[] items, int missing)
    {
        OnItemMissing(items.Length, missing);
        foreach (var item in items)
            item.Alpha = 1;
        UIServices.Instance.CloseHideMask();
    }

    /// <summary>Shortens the pause, and then the items' own time, so that all start within the limit.</summary>
    (float Item, float Pause) FitTimes(int count)
    {
        var (item, gap, all) = times;
        if ((item + gap) * count <= all)
            return (item, gap);
        if (item * count >= all)
            return (all / count <= ShortestStep ? LeastItemTime : all / count, 0);
        gap = (all - item * count) / count;
        return (item, gap <= ShortestStep ? 0 : gap);
    }
}
