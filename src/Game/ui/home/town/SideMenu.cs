namespace Caromancer.Game;

/// <summary>A column of entries at the side of the home screen, which its arrow folds up to the first.</summary>
public sealed class SideMenu
{
    readonly Container view;
    readonly ListView list;
    readonly Controller collapsed;
    readonly List<FuncBtn> buttons = [];
    readonly GListDoMove entrance = new() { CloseNeedReverse = true };

    /// <param name="transition">The name of each entry's way in.</param>
    public SideMenu(BaseUi screen, Container view, IReadOnlyList<BtnInfo> entries, string transition)
    {
        this.view = view;
        list = view.Get<ListView>("List_Btns");
        collapsed = view.GetController("Status");
        collapsed.Changed.Add(OnMenuChange);
        screen.OnClick(view.Get("Btn_Arrow"), () => collapsed.IsOn = !collapsed.IsOn);
        foreach (var (entry, item) in entries.Zip(list.Items.Cast<Button>()))
        {
            var hint = new HintController(entry.HintId, item.GetController("IsHint"), UpdateArrowHintStatus);
            buttons.Add(new FuncBtn(screen.OnClick(item, entry.Open), entry, hint, item.GetTransition(transition)));
            entrance.AddTransition(buttons[^1], useReset: true);
            screen.AddHint(hint);
        }
    }

    public Button ButtonAt(int index) => buttons[index].Button;

    /// <summary>Unfolds the menu, so that an entry can be pointed at.</summary>
    public Button Reveal(int index)
    {
        collapsed.IsOn = false;
        return ButtonAt(index);
    }

    /// <param name="beginPos">Whether the entries come in again.</param>
    public void UpdateMenu(bool beginPos)
    {
        foreach (var button in buttons)
            button.Button.Visible = button.Entry.GetFunctionBtnStatus();
        var shown = buttons.FindAll(button => button.Button.Visible);
        view.Visible = shown.Count > 0;
        if (shown.Count == 0)
            return;
        if (beginPos)
            shown.ForEach(button => button.DoMove.Play());
        list.Height = collapsed.IsOn
            ? shown[0].Button.Height
            : shown.Sum(button => button.Button.Height) + (shown.Count - 1) * list.Gap.Y;
        view.Get("Btn_Arrow").Visible = shown.Count > 1;
        UpdateArrowHintStatus();
    }

    public void OnFunctionOpen(int functionId)
    {
        if (buttons.Exists(button => button.Entry.FunctionId == functionId))
            UpdateMenu(beginPos: true);
    }

    public void PlayEntrance() => entrance.PlayDoMove(null);

    public void Close() => entrance.Close();

    // An entry that has only now become available is still waiting off the screen.
    void OnMenuChange() =>
        UpdateMenu(buttons.Exists(button => button.Entry.GetFunctionBtnStatus() && !button.Button.Visible));

    void UpdateArrowHintStatus() => view.GetController("IsHint").IsOn = CheckHintController();

    // The first entry shows its own badge even when the menu is folded.
    bool CheckHintController() =>
        buttons.SkipWhile(button => !button.Button.Visible).Skip(1).Any(button => button.Hint.ShowStatus);

    sealed record FuncBtn(Button Button, BtnInfo Entry, HintController Hint, Transition DoMove) : IGListItemDoMove;
}
