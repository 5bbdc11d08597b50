/*
 * Lists the activities as cards and can jump to one of them. UpdatePanel refills and sorts
 * activities, then sets the list's count; the provider picks a layout and the renderer passes the
 * data, both by index into that same list. JumpActivity looks up a type there, scrolls to its card
 * and may press its start button.
 */
namespace Caromancer.Game;

/// <summary>The hub of the activities: a card for each, the open ones first.</summary>
public sealed class UIActivityController : BaseUi, IUpdateTime, INewDayUpdateUI
{
    const float TipSeconds = 0.1f;

    readonly List<ActivityDataBase> activities = [];
    ListView list = null!;

    /// <param name="onStart">Whether its start button is then pressed.</param>
    public void JumpActivity(ActivityType activityType, bool onStart)
    {
        var index = activities.FindIndex(activity => activity.Config.ActivityType == activityType);
        if (index < 0)
        {
            LogHelper.LogError($"UIActivityController.JumpActivity Find Can't Find {activityType}");
            return;
        }
        list.ScrollToItem(index);
        if (onStart)
            InterStartByIndex(index);
    }

    public override void UpdatePanel(bool isOpen)
    {
        activities.Clear();
        ActivityServices.Instance.GetAllActivitys(activities);
        activities.Sort(ActivityServices.Instance.SortActivity);
        // Set after the sort, since the cards are looked up by their place in activities.
        list.Count = activities.Count;
    }

    public void UpdateTime()
    {
        foreach (var card in list.Items.OfType<Com_ActivityBase>())
            card.Refresh();
    }

    protected override void GetAllComponent()
    {
        list = Content.Get<ListView>("List_Activity");
        (list.ItemProvider, list.ItemRenderer) = (OnProviderActivity, OnRendererActivity);
    }

    protected override void OpenPanel_Complete() => list.ScrollToStart();

    /// <summary>
    /// With the list emptied, UpdateTime finds no cards to refresh.
    /// </summary>
    protected override void DoClosePanel_Derive() => list.Count = 0;

    void InterStartByIndex(int index)
    {
        (list.ItemAt(index) as Com_ActivityBase)?.PressStart();
        // A challenge card can pop up its first box's tip after a delay of 0.05, so hiding at 0.1
        // comes later and clears that tip too.
        TimerService.Instance.Decrease(TipSeconds, () => UIServices.Instance.TipsUI.HideTip());
    }

    string OnProviderActivity(int index) =>
        activities[index].Config.ActivityType switch
        {
            ActivityType.Challenge => Com_ChallengeActivity.URL,
            ActivityType.Rank => Com_RankingActivity.URL,
            ActivityType.Pagoda => Com_PagodaActivity.URL,
            _ => Com_CommonActivity.URL,
        };

    void OnRendererActivity(int index, Container item) => (item as Com_ActivityBase)?.SetData(activities[index]);
}
