/*
 * Hosts the tabs outside battles and keeps one tab's screen open at a time. A tap goes through
 * ChangeMainState to ChangeState, which refuses locked tabs, then to UpdateState, which sets music
 * and selection, opens the screen and lets pop-ups in. CurMenu is the chosen tab, while lastOpened
 * is the screen really open; the two can differ while the map's assets download. The enum's number
 * serves as index into the tab table, the buttons and the bottom bar, so their orders must agree.
 */
namespace Caromancer.Game;

/// <summary>The frame outside battles: the resource bar, the five tabs, and the current tab's screen beneath both.</summary>
public sealed partial class UIMainController : BaseUi, IFlyTarget
{
    const int LockedText = 130109;
    const int CollectAward = 1;

    /// <summary>
    /// Shared by all instances, and emptied by CloseLast, so a screen is registered anew each time
    /// it opens.
    /// </summary>
    static readonly List<BaseUi> onOpenUI = [];

    readonly List<BottomBtn> bottomBtns = [];
    ListView bottomBar = null!;
    MainMenuType needOpenMenu;
    BaseUi? lastOpened;

    public TopBar TopBar { get; private set; } = null!;
    public MainMenuType CurMenu { get; private set; }

    static UIServices Screens => UIServices.Instance;

    Transition SlideOut => Content.GetTransition("FadeInOut");

    /// <summary>Has a screen closed together with the current tab.</summary>
    public static void AddOnOpenUI(BaseUi baseUi) => onOpenUI.Add(baseUi);

    public override void SetValues(object?[] values) => needOpenMenu = (MainMenuType)values[0]!;

    public override void UpdatePanel(bool isOpen) => TopBar.Refresh();

    /// <summary>
    /// The first argument is a tab's index in the bottom bar; an empty list gives no target.
    /// </summary>
    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs is [var tab, ..] ? bottomBar.ItemAt(tab) : null;

    /// <param name="force">Whether the current tab is opened anew.</param>
    /// <returns>False for a locked tab.</returns>
    public bool ChangeState(MainMenuType mainMenuType, bool force)
    {
        if (!bottomBtns[(int)mainMenuType].IsOpen)
        {
            Screens.ShowToast(LockedText);
            return false;
        }
        // Choosing the current tab without force does nothing but still returns true, so callers
        // can go on as if it had just been opened.
        if (force || mainMenuType != CurMenu)
            UpdateState(mainMenuType);
        return true;
    }

    /// <summary>Lets the waiting pop-ups open, unless the player is shopping or dressing.</summary>
    public void CheckWin()
    {
        if (CurMenu is MainMenuType.Shop or MainMenuType.Equip)
            return;
        TimeOperateGiftServices.Instance.TryOpenPopGift(PopGiftType.N);
        Screens.UpdatePopupPanel();
    }

    public void SetBottonBarVisiable(bool visiable)
    {
        // Touch is switched at once and not when the slide ends, so tabs that are sliding away
        // cannot be pressed.
        bottomBar.Touchable = visiable;
        if (visiable)
            SlideOut.PlayReverse();
        else
            SlideOut.Play();
    }

    public void SetShowConut(bool bottom) => bottomBar.Visible = bottom;

    protected override void GetAllComponent()
    {
        TopBar = new TopBar(Content.Get<Container>("Com_Top"), OnClickTopBarItem);
        bottomBar = Content.Get<ListView>("List_Bottom");
        InitBottomBtns();
    }

    protected override void AddEvent()
    {
        TopBar.AddEvent();
        EventServices.AddListener<bool>(CustomEventType.ShowMainBottom, SetShowConut);
        EventServices.AddListener<FlyItemMoveTargetType, int>(CustomEventType.AddResourceEffect, UseRefreshEffect);
        EventServices.AddListener<FlyItemMoveTargetType>(CustomEventType.FlyOnResourceEffect, FlyOnResourceEffect);
    }

    protected override void DelEvent()
    {
        TopBar.DelEvent();
        EventServices.RemoveListener<bool>(CustomEventType.ShowMainBottom, SetShowConut);
        EventServices.RemoveListener<FlyItemMoveTargetType, int>(CustomEventType.AddResourceEffect, UseRefreshEffect);
        EventServices.RemoveListener<FlyItemMoveTargetType>(CustomEventType.FlyOnResourceEffect, FlyOnResourceEffect);
    }

    protected override void OpenPanel_Derive()
    {
        if (SDKHelper.Instance.HaveCollectUI(CollectAward))
            Screens.SetCheckPanel(false, WaitOpenUIType.Collect, CollectAward);
        // The bar and the locks are brought up to date before ChangeState, which reads IsOpen from
        // the buttons and would otherwise judge by an old state.
        RestoreBottom();
        RefreshBottonStatus();
        // Forced, because CurMenu may already equal the wanted tab, from its default or an earlier
        // opening, while no screen is open for it.
        ChangeState(needOpenMenu, force: true);
        TopBar.SetStatus(TopBarStatus.Status1);
        FunctionServices.Instance.onOpen += OnFunctionOpen;
    }

    protected override void DoClosePanel_Derive()
    {
        CloseLast();
        TopBar.ClosePanel();
        FunctionServices.Instance.onOpen -= OnFunctionOpen;
    }

    void InitBottomBtns()
    {
        // Tabs and buttons are paired by position, and Zip stops at the shorter of the two, so a
        // tab without a button in the layout would be left out silently.
        foreach (var (tab, view) in MainTab.All.Zip(bottomBar.Items))
        {
            bottomBtns.Add(new BottomBtn(OnClick(view, () => ChangeMainState(tab.MenuType)), tab));
            AddHint(new HintController(tab.HintId, view.GetController("pointStatus")));
        }
    }

    // A screen that hid the tabs, or slid them away, may have been closed after this one.
    void RestoreBottom()
    {
        SlideOut.Rewind();
        bottomBar.Visible = bottomBar.Touchable = true;
    }

    void RefreshBottonStatus() => bottomBtns.ForEach(button => button.RefreshStatus());

    /// <summary>
    /// A feature that no tab depends on finds no button and is ignored.
    /// </summary>
    void OnFunctionOpen(int functionId) =>
        bottomBtns.Find(button => button.Tab.FunctionId == functionId)?.RefreshStatus();

    bool ChangeMainState(MainMenuType menu)
    {
        if (!ChangeState(menu, force: false))
            return false;
        // The talent window is closed only after a successful change; tapping a locked tab leaves
        // it open.
        Screens.CloseWindow(UiEnum.Panel_Talent);
        return true;
    }

    void UpdateState(MainMenuType menu)
    {
        var tab = MainTab.All[(int)menu];
        AudioServices.Instance.PlayBGM(tab.Music);
        // Set before CheckWin below, which reads it to hold pop-ups back in the shop and equipment
        // tabs.
        CurMenu = menu;
        bottomBar.SelectedIndex = (int)menu;
        OpenCurStateUI(tab);
        CheckWin();
    }

    void OpenCurStateUI(MainTab tab)
    {
        // The map waits for the monsters of the newest unlocked chapter. OpenTab is the download's
        // callback, so the former screen stays open until then.
        if (tab.MenuType == MainMenuType.MainBattle)
            DownloadServices.Instance.DownLoadAssets(
                LoadAssetTypes.MonsterAsset,
                true,
                BattleServices.Instance.GetChapterConfig(PlayerDataServices.Instance.UnlockMaxChapterIndex.Value),
                OpenTab
            );
        else
            OpenTab();

        void OpenTab()
        {
            // The old screen must go first, since lastOpened is its only reference here and is
            // overwritten next.
            CloseLast();
            lastOpened = Screens.Open(tab.Screen, UiLayer.Low, tab.Package);
        }
    }

    void CloseLast()
    {
        lastOpened?.ClosePanel();
        // The loop runs over a copy, because a closing screen that calls AddOnOpenUI would change
        // the list and make the enumeration throw.
        foreach (var screen in onOpenUI.ToList())
            screen.ClosePanel();
        onOpenUI.Clear();
    }
}
