/*
 * Draws the seven-day glory bar with its reward nodes, the time left and the grand reward. The
 * constructor measures where the dots sit and prepares the two lists; SetData then sets the bar,
 * fills the nodes and may animate the change. The tasks before the last alternate between the
 * upper and the lower list.
 */
namespace Caromancer.Game;

/// <summary>The glory bar, with its rewards alternately above and below it and the grand one at its end.</summary>
sealed class Com_AwardPlan
{
    const int Dots = SpecialActivityServices.SevenDayTaskCount - 1;
    const float BarLength = 420;
    const float GrowSeconds = 1;
    const string ItemUrl = "ui://iechj3azmc0fe";
    const string EquipUrl = "ui://iechj3azmc0fk";

    readonly Container view;
    readonly Widget fill;
    readonly ListView upper;
    readonly ListView lower;

    // How far along the bar each stretch begins, and where the last ends.
    readonly float[] stops;
    int oldGlory;

    public Com_AwardPlan(Container view)
    {
        this.view = view;
        fill = view.Get("Pro");
        // Positions are measured from the bar's left edge. There are Dots + 2 of them, so
        // stretches 0 to Dots each have a start and an end.
        stops = [0, .. Enumerable.Range(0, Dots).Select(i => view.Get($"Dot_{i}").X - fill.X), BarLength];
        (upper, lower) = (NodeList("List_UpItem", first: 0), NodeList("List_DownItem", first: 1));
    }

    public Container Com_Glory => view.Get<Container>("Com_Glory");

    static SpecialActivityServices Event => SpecialActivityServices.Instance;

    public void UpdateTime() =>
        view.Get<Label>("TextTimeValue").Text = TimeHelper.GetFutureTimeText(Event.SevenDayEndTime, UITextTimeType.T4);

    public void SetData(bool isAni)
    {
        Event.GetSevenDayPro(out var stretch, out var share);
        // Taken before oldGlory is overwritten, so the animation starts from the width and number
        // shown before. One vector carries both, which keeps them in step in a single tween.
        var from = new Vector2(fill.Width, oldGlory);
        oldGlory = Event.GetTask_SevenDay(stretch).Value;
        // If a stretch runs from 100 to 160 and share is 0.5, the bar ends at 130.
        var to = new Vector2(float.Lerp(stops[stretch], stops[stretch + 1], share), oldGlory);
        // Stops a tween left from an earlier call, which would otherwise go on writing the same
        // width and number.
        Tween.KillAll(this);
        if (isAni)
            Tween.Between(from, to, GrowSeconds, ShowProgress).For(this);
        else
            ShowProgress(to);

        UpdateTime();
        (upper.Count, lower.Count) = (Dots - Dots / 2, Dots / 2);
        // The last task, at index Dots, is the grand reward and belongs to neither list.
        Com_AwartItem_SevenDay.Of(view.Get<Container>("Com_AwartItem_End")).SetData(Event.GetTask_SevenDay(Dots));
        UIServices.Instance.TipsUI.HideTip();
    }

    void ShowProgress(Vector2 widthAndGlory)
    {
        fill.Width = widthAndGlory.X;
        Com_Glory.Get<Label>("Text_Glory").Text = $"{widthAndGlory.Y:0}";
    }

    ListView NodeList(string name, int first)
    {
        var list = view.Get<ListView>(name);
        list.ItemProvider = index => TaskAt(index).GetAwardMeg(0).IsEquip ? EquipUrl : ItemUrl;
        list.ItemRenderer = (index, node) => Com_AwartItem_SevenDay.Of(node).SetData(TaskAt(index));
        return list;

        // The upper list takes tasks 0, 2, 4 and the lower 1, 3, 5, so index 2 means task 4 above
        // and task 5 below.
        TaskData TaskAt(int index) => Event.GetTask_SevenDay(first + 2 * index);
    }
}
