using System.Collections;

namespace Caromancer.Game;

/// <summary>The base of every screen. It fixes the order of opening and closing, so that a screen only fills in hooks.</summary>
public abstract partial class BaseUi : Window
{
    readonly List<HintController> hintControllers = [];

    public UiEnum UiEnum { get; internal set; }
    public WindowAnimationType AnimationType { get; internal set; }

    /// <summary>It stays open when all screens are closed.</summary>
    public bool IsMustSelfClose { get; protected set; }

    /// <summary>True from the first step of closing until the next opening.</summary>
    public bool IsClose { get; private set; }

    /// <summary>True from the end of the opening animation until it starts to close.</summary>
    public bool IsListening { get; private set; }

    public virtual WinType WinType => WinType.Window;

    /// <summary>The goods that the resource bar shows over it, if any.</summary>
    public virtual IReadOnlyList<int>? ShowTopRes => null;

    internal UiPackageEnum Package { get; set; }

    protected Widget? AdaptivePanel { get; private set; }
    protected Button? Btn_Close { get; private set; }
    protected Widget? Com_BlackBG { get; private set; }

    /// <summary>Receives the opener's arguments. The first time, children aren't bound yet: only store them.</summary>
    public virtual void SetValues(object?[] values) { }

    /// <param name="isOpen">True during the opening, false for a later refresh.</param>
    public virtual void UpdatePanel(bool isOpen) { }

    /// <summary>Scrolls so that a guide's target can be seen.</summary>
    public virtual IEnumerator GuideScroll(List<int> scrollTargets)
    {
        yield return null;
    }

    public virtual Widget? GetGuideTarget(List<int> targetArgs) => null;

    public void ClosePanel() => UIServices.Instance.CloseWindow(UiEnum);

    /// <summary>Binds a badge, which follows its hint while the screen is open.</summary>
    public void AddHint(HintController hint) => hintControllers.Add(hint);

    /// <summary>Binds a click for good; it is heard only while the screen <see cref="IsListening"/>.</summary>
    public T OnClick<T>(T widget, Action handler)
        where T : Widget
    {
        widget.Clicked.Add(() =>
        {
            if (IsListening)
                handler();
        });
        return widget;
    }

    internal void OpenPanel()
    {
        IsClose = false;
        Show();
        RefreshTexts();
        SetText();
        OpenPanel_Derive();
        foreach (var hint in hintControllers)
            HintServices.Instance.RegisterController(hint);
        UpdatePanel(true);
        OpenPanel_Complete();
        // One of its own hooks may have closed it already.
        if (IsClose)
            return;
        if (this is IUpdateTime)
            TimerService.Instance.OneSecondIncrease += SecondIncrease;
        SecondIncrease();
    }

    internal void DoClosePanel()
    {
        (IsClose, IsListening) = (true, false);
        DelEvent();
        TimerService.Instance.OneSecondIncrease -= SecondIncrease;
        Log.Guard(DoClosePanel_Derive);
        foreach (var hint in hintControllers)
            HintServices.Instance.UnRegisterController(hint);
        Hide();
    }

    internal void SetAllText()
    {
        SetText();
        RefreshTexts();
    }

    protected Button OnClick(string button, Action handler) => OnClick(Content.Get<Button>(button), handler);

    protected sealed override void OnInit()
    {
        Content.Size = UiRoot.Instance.Size;
        AdaptivePanel = Content.Find("AdaptivePanel");
        AdaptivePanel?.Height -= UIServices.UiMoveDis;
        AdaptivePanel?.Y += UIServices.HalfUiMoveDis;
        if ((Btn_Close = Content.Find<Button>("Btn_Close")) is not null)
            OnClick(Btn_Close, OnClickBtn_Close);
        if ((Com_BlackBG = Content.Find("Com_BlackBG")) is not null)
            OnClick(Com_BlackBG, OnClickCom_BlackBG);
        GetAllComponent();
    }

    protected override void OnShown()
    {
        if (IsClose)
            return;
        IsListening = true;
        AddEvent();
    }

    protected override void OnHide()
    {
        IsModal = false;
        UIServices.Instance.OnWindowClose(UiEnum);
    }

    /// <summary>Once, at the first opening: binds children, clicks and badges.</summary>
    protected virtual void GetAllComponent() { }

    /// <summary>When the opening animation has ended: subscribes to the game's events.</summary>
    protected virtual void AddEvent() { }

    protected virtual void DelEvent() { }

    /// <summary>Writes the texts that the layout doesn't give; also after a change of language.</summary>
    protected virtual void SetText() { }

    protected virtual void OpenPanel_Derive() { }

    /// <summary>After the opening's refresh.</summary>
    protected virtual void OpenPanel_Complete() { }

    protected virtual void DoClosePanel_Derive() { }

    protected virtual void OnClickBtn_Close() => ClosePanel();

    protected virtual void OnClickCom_BlackBG() => OnClickBtn_Close();

    protected virtual void AutoClose()
    {
        ClosePanel();
        UIServices.Instance.UpdateWindow(UiEnum.Panel_Home);
    }

    void SecondIncrease()
    {
        if (this is IAutoClose { AutoCloseState: true })
            AutoClose();
        else
            (this as IUpdateTime)?.UpdateTime();
    }
}
