/*
 * Runs the strip of chapter chests: it draws them, scrolls by arrow, claims them and keeps the
 * arrows' badges right. The state of a chest is not stored here but worked out by StateOf from the
 * player's data whenever it is needed. Badges depend on both the scroll position and those states,
 * so UpdateHintStatus runs after filling, after scrolling and after a claim. List index and row
 * index are the same number throughout.
 */
namespace Caromancer.Game;

/// <summary>The map's strip of chapter chests. An arrow has a badge while a chest can be claimed beyond that end.</summary>
public sealed class ChapterBoxStrip
{
    readonly List<ChapterAwardsConfig> rows = [.. ConfigService.sharedInstance.GetAllList<ChapterAwardsConfig>()];
    readonly BaseUi screen;
    readonly ListView list;
    readonly Controller leftHint;
    readonly Controller rightHint;

    public ChapterBoxStrip(BaseUi screen)
    {
        this.screen = screen;
        list = screen.Content.Get<ListView>("List_BOX");
        list.ItemRenderer = ItemRenderer;
        list.TouchMoved.Add(HideTip);
        list.ScrollEnded.Add(UpdateHintStatus);
        leftHint = BindArrow("Btn_Left", -1, "OnLeftArrowsClick");
        rightHint = BindArrow("Btn_Right", 1, "OnRightArrowsClick");
    }

    /// <summary>Shows the first chest that can be claimed, or else the next to be reached.</summary>
    public void InitBoxData()
    {
        list.Count = rows.Count;
        var centre = GetCenterShowBoxIndex();
        // A negative index means that no chest is claimable or locked, so the strip rests at its
        // end.
        if (centre < 0)
            list.ScrollToEnd();
        else
            list.CentreOnItem(centre, animated: true);
        // An animated scroll may still be under way here; ScrollEnded corrects the badges once it
        // stops.
        UpdateHintStatus();
    }

    public void Clear() => list.Count = 0;

    /// <summary>
    /// The enum's value is the stored number plus one: a chest without an entry gives -1 + 1 = 0,
    /// and a stored 0 gives 1. The order of BoxStateType must keep to this.
    /// </summary>
    static BoxStateType StateOf(ChapterAwardsConfig row) =>
        (BoxStateType)(PlayerDataServices.Instance.ChapterBoxData.GetValueOrDefault(row.Id, -1) + 1);

    static bool IsClaimable(ChapterAwardsConfig row) => StateOf(row) == BoxStateType.CanGet;

    static void HideTip() => UIServices.Instance.TipsUI.HideTip();

    /// <summary>
    /// A claimable chest wins over a locked one wherever it stands: for claimed, locked, claimable
    /// the result is 2, and for claimed, locked it is 1. With neither it is -1.
    /// </summary>
    int GetCenterShowBoxIndex() =>
        rows.FindIndex(IsClaimable) is >= 0 and var claimable
            ? claimable
            : rows.FindIndex(row => StateOf(row) == BoxStateType.Lock);

    Controller BindArrow(string name, int direction, string logLine) =>
        screen
            .OnClick(
                screen.Content.Get<Button>(name),
                () =>
                {
                    LogHelper.Log(logLine);
                    HideTip();
                    // Moves by one full width of the strip, to the left for -1 and to the right
                    // for 1.
                    list.ScrollTo(list.Offset + new Vector2(direction * list.Width, 0), animated: true);
                }
            )
            .GetController("IsHint");

    void ItemRenderer(int index, Container item)
    {
        var row = rows[index];
        UIHelper
            .GetGListChild(item, view => new Com_AwardBox_1(view))
            .SetData(
                index,
                $"{row.Index}-{row.Level}",
                AwardServices.Instance.GetAwardMeg_Chapter(row),
                StateOf(row),
                OnBoxClick
            );
    }

    void OnBoxClick(Btn_AwardBox box)
    {
        // The index is copied now, as the box may stand for another chest by the time the server
        // answers.
        var index = box.BoxIndex;
        var row = rows[index];
        // A locked chest shows what it holds, a claimable one is claimed, and a tap on a claimed
        // one does nothing.
        if (StateOf(row) == BoxStateType.Lock)
            UIServices.Instance.TipsUI.ShowTip(box.Awards, box.Com, false);
        else if (IsClaimable(row))
            ServerHelper.chapterAward(row.Id, () => OnClaimed(index));
    }

    // The strip may have moved meanwhile, and the widget that was tapped may show another chest.
    void OnClaimed(int index)
    {
        // The answer can arrive after the map was closed, when there is no strip left to update.
        if (screen.IsClose)
            return;
        (list.ItemAt(index)?.Data as Btn_AwardBox)?.SetBoxState(StateOf(rows[index]), isAni: true);
        UpdateHintStatus();
    }

    void UpdateHintStatus()
    {
        // A chest counts as in view when its centre lies within the strip's width. With 2, 3 and 4
        // in view, the left badge looks at rows 0 and 1 and the right one at rows from 5 on. If
        // none is in view, DefaultIfEmpty supplies 0, so that Min and Max do not throw.
        var inView = list
            .Items.Where(item => item.ToWidget(list, item.Size / 2).X is >= 0 and var x && x <= list.Width)
            .Select(list.IndexOf)
            .DefaultIfEmpty()
            .ToList();
        leftHint.IsOn = rows.Take(inView.Min()).Any(IsClaimable);
        rightHint.IsOn = rows.Skip(inView.Max() + 1).Any(IsClaimable);
    }

    /// <summary>A chest with its stretch of the progress bar.</summary>
    sealed class Com_AwardBox_1(Container view) : Btn_AwardBox(view)
    {
        const float FillSeconds = 0.5f;

        readonly Image progress = view.Get<Image>("Image_Pro");

        public override void SetBoxState(BoxStateType state, bool isAni)
        {
            base.SetBoxState(state, isAni);
            // An earlier fill must end before the portion is set, or it would go on overwriting
            // the new value when the widget shows another chest.
            Tween.KillAll(progress);
            progress.Portion = state == BoxStateType.Lock ? 0 : 1;
            if (isAni)
                Tween.Between(0f, 1f, FillSeconds, portion => progress.Portion = portion).For(progress);
        }
    }
}
