namespace Caromancer.Game;

// The pop-ups that wait for a good moment, and are shown one at a time.
public sealed partial class UIServices
{
    readonly SortedDictionary<WaitOpenUIType, WaitOpenUIBase> allWaitOpenUI = [];

    public WaitOpenUIBase? NowWaitOpenUI { get; private set; }

    public bool HaveWaitUI => NowWaitOpenUI is not null || allWaitOpenUI.Count > 0;

    /// <summary>Registers a pop-up, or replaces the data of a pending one. One that is showing takes no notice.</summary>
    /// <param name="update">Whether to advance the queue at once.</param>
    public void SetCheckPanel(bool update, WaitOpenUIType waitOpenUI, params object?[] data)
    {
        if (NowWaitOpenUI?.MyType == waitOpenUI)
            return;
        if (!allWaitOpenUI.TryGetValue(waitOpenUI, out var popup))
            allWaitOpenUI[waitOpenUI] = popup = WaitOpenUIBase.Create(waitOpenUI);
        popup.SetData(data);
        if (update)
            UpdatePopupPanel();
    }

    /// <returns>Whether it opened a pop-up.</returns>
    public bool UpdatePopupPanel()
    {
        if (
            NowWaitOpenUI is not null
            || allWaitOpenUI.Values.FirstOrDefault(popup => popup.CheckOpen()) is not { } next
        )
            return false;
        allWaitOpenUI.Remove(next.MyType);
        NowWaitOpenUI = next;
        next.DoOpen();
        return true;
    }

    public bool HaveTargetWaitUI(WaitOpenUIType type) =>
        NowWaitOpenUI?.MyType == type || allWaitOpenUI.ContainsKey(type);

    /// <param name="must">Whether to drop it even if it has been opened.</param>
    public void OutCheckPanel(WaitOpenUIType type, bool update, bool must)
    {
        if (must && NowWaitOpenUI?.MyType == type)
            NowWaitOpenUI = null;
        allWaitOpenUI.Remove(type);
        if (update)
            UpdatePopupPanel();
    }

    public void ClearWaitUI()
    {
        allWaitOpenUI.Clear();
        NowWaitOpenUI = null;
    }

    /// <summary>The main screen shows one of these tabs (by default the home tab), and no battle is running.</summary>
    public bool InMainUI(params ReadOnlySpan<MainMenuType> tabs) =>
        TryGetOpeningWindow<UIMainController>(UiEnum.Panel_Main, out var main)
        && BattleServices.Instance.NowBattleType == BattleType.N
        && (tabs.IsEmpty ? main.CurMenu == MainMenuType.Home : tabs.Contains(main.CurMenu));

    void OnCloseUI_UpdatePopup(UiEnum closed)
    {
        if (NowWaitOpenUI?.MyUi != closed)
            return;
        NowWaitOpenUI = null;
        UpdatePopupPanel();
    }
}
