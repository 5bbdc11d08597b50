/*
 * Shows the talent tree in a virtual list, with one hint panel whose buy button acts on the shared
 * field `selected`. Opening picks the talent to work on next, centres its row and shows its hint;
 * ShowHint sets `selected`, and Buy reads it. Once a purchase succeeds, OnLearned either fills the
 * path to the new talent or goes straight to redrawing the list. Buttons are looked up by id among
 * the rows in view, so a row has to be scrolled to before its button is used.
 */
namespace Caromancer.Game;

/// <summary>The talent tree, climbed from the bottom: a row for each player level.</summary>
public sealed class UITalentController : BaseUi
{
    const int TalentTarget = 1;
    const int BuyTarget = 2;
    const float PathSeconds = 0.5f;

    // An advanced talent that hangs less than this above the normal one counts as being reached first.
    const float SameHeight = 20;

    ListView list = null!;
    TalentHint hint = null!;
    TalentConfig selected = null!;

    static List<TalentData> Rows => TalentServices.Instance.TalentDatas;

    /// <summary>
    /// The virtual list holds items just for the rows around the view, so a talent scrolled away is
    /// not found here and ButtonOf gives null for it.
    /// </summary>
    IEnumerable<TalentLevelData> RowsInView => list.Items.Select(item => item.Data).OfType<TalentLevelData>();

    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs switch
        {
            [TalentTarget, var id, ..] => ButtonOf(id)?.View,
            [BuyTarget, ..] => Content.Get("Com_Hint/Btn_Buy"),
            _ => null,
        };

    protected override void GetAllComponent()
    {
        hint = new TalentHint(Content.Get<Container>("Com_Hint"));
        list = Content.Get<ListView>("List_Talents");
        (list.IsVirtual, list.ItemProvider) = (true, index => Rows[index].Url);
        list.ItemRenderer = (index, item) =>
            UIHelper.GetGListChild(item, view => new TalentLevelData(view, ShowHint)).SetData(Rows[index]);
        // The hint is placed against a button, which moves with the list; hence it goes at a touch
        // or a scroll, and is shown after CentreOn has done its scrolling.
        list.TouchBegan.Add(hint.Hide);
        list.Scrolled.Add(hint.Hide);
        OnClick("Com_Hint/Btn_Buy", Buy);
    }

    protected override void OpenPanel_Derive()
    {
        list.Count = Rows.Count;
        if (TalentInFocus() is { } talent)
            ShowHint(CentreOn(talent));
        else
            list.ScrollToStart();
        SetMainBars(TopBarStatus.Status2, showTabs: false);
    }

    protected override void DoClosePanel_Derive()
    {
        SetMainBars(TopBarStatus.Status1, showTabs: true);
        hint.Hide();
    }

    static void SetMainBars(TopBarStatus status, bool showTabs)
    {
        if (!UIServices.Instance.TryGetOpeningWindow<UIMainController>(UiEnum.Panel_Main, out var main))
            return;
        main.SetBottonBarVisiable(showTabs);
        main.TopBar.SetStatus(status);
    }

    /// <summary>
    /// Relies on ids running on without gaps inside a line: after 1004 comes 1005. Null when the
    /// table has no such row.
    /// </summary>
    static TalentConfig? NextOf(TalentType line) =>
        ConfigService.sharedInstance.Get<TalentConfig>(TalentStandings.LastLearned(line) + 1);

    TalentConfig? TalentInFocus()
    {
        var (normal, advanced) = (NextOf(TalentType.Normal), NextOf(TalentType.Advanced));
        if (normal is null || advanced is null)
            return normal ?? advanced;
        // If just one of the two can be learned, it wins at once; if both or neither can, the
        // lower required level decides.
        var canLearnNormal = normal.Standing() == TalentStanding.Learnable;
        if (canLearnNormal != (advanced.Standing() == TalentStanding.Learnable))
            return canLearnNormal ? normal : advanced;
        if (normal.NeedLv != advanced.NeedLv)
            return normal.NeedLv < advanced.NeedLv ? normal : advanced;
        // With equal levels both calls land on the same row, so the heights compare. Y grows
        // downwards: with the normal talent at 300, an advanced one at 285 passes 280 and is
        // chosen, while one at exactly 280 is not.
        return CentreOn(advanced).View.Y > CentreOn(normal).View.Y - SameHeight ? advanced : normal;
    }

    BtnTalent? ButtonOf(int talentId) =>
        RowsInView.Select(row => row.ButtonOf(talentId)).OfType<BtnTalent>().FirstOrDefault();

    BtnTalent CentreOn(TalentConfig talent)
    {
        // Each row is known by the level of its first normal talent, so a row needs at least one.
        var index = Rows.FindIndex(row => row.NorConfigs[0].NeedLv == talent.NeedLv);
        // This first scroll brings the row into view, so that its button exists and can be
        // measured. The second one centres on the button's middle, and may draw the row in another
        // item, so the button is looked up anew for the caller.
        list.ScrollToItem(index);
        var button = ButtonOf(talent.Id)!.View;
        list.CentreOnItem(index, point: button.TopLeft + button.Size / 2);
        return ButtonOf(talent.Id)!;
    }

    void ShowHint(BtnTalent button) => hint.Show(selected = button.Config!, button.View, ceiling: list.Y);

    void Buy()
    {
        // Kept in a local, because `selected` may name another talent by the time the purchase is
        // confirmed.
        var talent = selected;
        var standing = talent.Standing();
        if (standing is TalentStanding.Learnable or TalentStanding.Learned)
        {
            PlayerDataServices.Instance.BuyTalent(talent, () => OnLearned(talent));
            return;
        }
        UIServices.Instance.ShowToast(TalentHint.Obstacle(talent));
        if (standing == TalentStanding.CostShort)
            EventServices.Broadcast(CustomEventType.UpTalent_NoItem);
    }

    void OnLearned(TalentConfig talent)
    {
        // The confirmation can arrive after the screen has closed.
        if (IsClose)
            return;
        hint.Hide();
        if (ButtonOf(talent.Id) is null)
        {
            list.Refresh();
            // A missing button is normal for a row out of view, and an error for a row that is in
            // view.
            if (RowsInView.Any(row => row.Level == talent.NeedLv))
                LogHelper.LogError($"当前子对象中没有这个Config{talent.Id}");
        }
        else if (talent.TalentType == TalentType.Advanced)
            Celebrate(talent);
        else if (
            RowsInView.Select(row => row.BarAfter(talent.Id - 1)).OfType<ProgressBar>().FirstOrDefault() is { } path
        )
            LightPath(path, talent);
        else
            list.Refresh();
    }

    void LightPath(ProgressBar path, TalentConfig talent)
    {
        UiRoot.Instance.Touchable = false;
        path.TweenTo(path.Max, PathSeconds);
        // On a tween of its own, so that touches return even if the row is drawn anew meanwhile.
        Tween.After(
            PathSeconds,
            () =>
            {
                UiRoot.Instance.Touchable = true;
                Celebrate(talent);
            }
        );
    }

    void Celebrate(TalentConfig talent)
    {
        // Redrawn first, so that the star plays on the button as it stands after the refresh.
        list.Refresh();
        ButtonOf(talent.Id)?.PlayStar();
    }
}
