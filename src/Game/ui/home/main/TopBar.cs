/*
 * Gathers the slots of the resource bar under their goods and passes refreshes, subscriptions and
 * taps on to them. Energy and talent stones take turns in the layout, as SetStatus decides. The
 * owner pairs AddEvent with DelEvent, and calls ClosePanel to end the energy slot's timer.
 */
namespace Caromancer.Game;

/// <summary>What the resource bar shows beside the level, gold and gems.</summary>
public enum TopBarStatus
{
    /// <summary>Energy.</summary>
    Status1,

    /// <summary>Talent stones.</summary>
    Status2,
}

/// <summary>The main screen's resource bar.</summary>
public sealed class TopBar
{
    readonly OrderedDictionary<GoodsId, TopBarItemBase> items = [];
    readonly EnergyItem energy;

    public TopBar(Container view, Action<GoodsId> onClickItem)
    {
        TopBarItemBase[] slots =
        [
            new ExpBarItem(view.Get<ProgressBar>("EXP")),
            energy = new EnergyItem(view.Get<Container>("Energy")),
            new TopBarItem(view.Get<Container>("Gold"), GoodsId.Gold),
            new TopBarItem(view.Get<Container>("Diamond"), GoodsId.Gem),
            new TopBarItem(view.Get<Container>("Talent"), GoodsId.TalentMat),
        ];
        foreach (var slot in slots)
        {
            // Slots are keyed by goods, so two for the same goods would make Add throw, and
            // GetItem throws for goods without a slot.
            items.Add(slot.GoodId, slot);
            slot.Com.Clicked.Add(() => onClickItem(slot.GoodId));
        }
    }

    public TopBarItemBase GetItem(GoodsId goods) => items[goods];

    /// <summary>The layout last applied.</summary>
    public TopBarStatus CurStatus { get; private set; }

    public void SetStatus(TopBarStatus status)
    {
        CurStatus = status;
        energy.Com.Visible = status == TopBarStatus.Status1;
        GetItem(GoodsId.TalentMat).Com.Visible = status == TopBarStatus.Status2;
        // Visibility is set first, because only visible slots are refreshed: one that was hidden
        // gets its current number as it appears.
        foreach (var slot in items.Values.Where(slot => slot.Com.Visible))
            slot.Refresh();
    }

    public void Refresh()
    {
        foreach (var slot in items.Values)
            slot.Refresh();
    }

    public void AddEvent()
    {
        foreach (var slot in items.Values)
            slot.AddEvent();
    }

    public void DelEvent()
    {
        foreach (var slot in items.Values)
            slot.DelEvent();
    }

    /// <summary>
    /// Refreshing the energy slot hooks it to the one-second timer, which DelEvent does not undo.
    /// </summary>
    public void ClosePanel() => energy.RemoveSecondCall();
}
