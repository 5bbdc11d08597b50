/*
 * Lists the floors around the player's progress and starts a battle on the chosen one. UpdatePanel
 * fetches the floors and sets the list's count, which has the renderer bind a UIPagoda row to
 * each; a TowerLevelChange event repeats this while the screen listens. After opening, rewards and
 * skill offers left waiting in PagodaServices are passed on to their own windows. Closing clears
 * the rows before the list is emptied.
 */
namespace Caromancer.Game;

/// <summary>The trial tower, highest floor first, and the ways to its sweep, skills and shop.</summary>
public sealed class UIPagodaController : BaseUi
{
    const int FloorsAhead = 5;
    const int ChooseMonsterText = 302180;
    const int ResetTitleText = 302141;
    const int ResetText = 302142;

    /// <summary>
    /// Keeps the rows made by NewRow, so that closing can remove their monsters.
    /// </summary>
    readonly List<UIPagoda> rows = [];
    ActivityDataBase activity = null!;
    List<Pagoda> floors = [];
    ListView list = null!;

    /// <summary>
    /// The values are page indexes of the BtnType controller, so their order matters.
    /// </summary>
    enum BottomAction
    {
        None,
        Sweep,
        Reset,
    }

    public override IReadOnlyList<int> ShowTopRes { get; } =
    [(int)GoodsId.Torch, (int)GoodsId.TrialMedal, (int)GoodsId.Gem];

    static PagodaServices Tower => PagodaServices.Instance;

    static UIServices Screens => UIServices.Instance;

    public override void SetValues(object?[] values) => activity = (ActivityDataBase)values[0]!;

    public override void UpdatePanel(bool isOpen)
    {
        floors = Tower.GetViewShowPagodas(FloorsAhead);
        // Reversed before the count is set, since the renderer reads floors by index; the search
        // for the open floor below uses the same order.
        floors.Reverse();
        list.Count = floors.Count;
        // A nonzero passed index offers the reset, even if a sweep would be open as well.
        var action =
            Tower.PassPagodaIndex != 0 ? BottomAction.Reset
            : Tower.IsSweepOpen() ? BottomAction.Sweep
            : BottomAction.None;
        Content.Get<Container>("PagodaBottom").GetController("BtnType").Page = (int)action;
        list.CentreOnItem(floors.FindIndex(floor => floor.IsOpen()));
    }

    protected override void GetAllComponent()
    {
        list = Content.Get<ListView>("List");
        list.ItemRenderer = (index, item) => UIHelper.GetGListChild(item, NewRow).SetPagoda(floors[index]);
        OnClick("Btn_Shop", () => Screens.Pop(UiEnum.Panel_TrialShop, UiLayer.Middle, UiPackageEnum.Pagoda));
        OnClick("PagodaBottom/Btn_Back", ClosePanel);
        OnClick("PagodaBottom/Btn_Reset", AskToReset);
        OnClick(
            "PagodaBottom/Btn_Sweep",
            () => Screens.Open(UiEnum.Panel_ClearanceSkillSelect, UiLayer.Middle, UiPackageEnum.Pagoda)
        );
        OnClick(
            "PagodaBottom/Btn_SkillGroup",
            () => Screens.Open(UiEnum.Panel_PagodaSkillGroup, UiLayer.Middle, UiPackageEnum.Pagoda)
        );
    }

    protected override void AddEvent() => EventServices.AddListener(CustomEventType.TowerLevelChange, Refresh);

    protected override void DelEvent() => EventServices.RemoveListener(CustomEventType.TowerLevelChange, Refresh);

    protected override void OpenPanel_Complete()
    {
        if (Tower.FirstAwards is { Count: > 0 } awards)
            Screens.SetCheckPanel(true, WaitOpenUIType.Receive, awards);
        if (Tower.RandomSkills is { Count: > 0 } offer)
            Screens.SetCheckPanel(true, WaitOpenUIType.PagodaSkillSelect, offer);
        // Cleared once handed over, so the next opening does not show the same rewards and offer
        // again.
        Tower.FirstAwards = null;
        Tower.SetRandomSkills(null);
    }

    protected override void DoClosePanel_Derive()
    {
        rows.ForEach(row => row.Clear());
        list.Count = 0;
    }

    static void AskToReset() =>
        Screens.OpenCommonPopWindow(
            LanguageHelper.GetLanguage(ResetTitleText),
            LanguageHelper.GetLanguage(ResetText),
            () => ServerHelper.resetTower()
        );

    /// <summary>
    /// A named method gives AddEvent and DelEvent equal delegates; two separate lambdas would not
    /// match, and the listener would stay registered.
    /// </summary>
    void Refresh() => UpdatePanel(false);

    UIPagoda NewRow(Container view)
    {
        var row = new UIPagoda(view);
        // The handler is added when the row is made, not when a floor is bound, so reuse does not
        // stack handlers; Enter reads the row's floor at the click.
        OnClick(view.Get("Btn_Enter"), () => Enter(row));
        rows.Add(row);
        return row;
    }

    void Enter(UIPagoda row)
    {
        // A guardian must be chosen before the torch is checked, and only when both are there does
        // the battle start. ClosePanel is handed to StartPagoda rather than called here.
        if (row.ChosenChapterId is not { } chapterId)
            Screens.ShowToast(ChooseMonsterText);
        else if (!PlayerDataServices.Instance.HaveItemNum(GoodsId.Torch, 1))
            Screens.ShowNoItem((int)GoodsId.Torch);
        else
            Tower.StartPagoda(activity, row.Pagoda.Config.Chapter, chapterId, ClosePanel);
    }
}
